using System.Collections;
using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The time left until the next free spin, ticking once a second, calling back at zero. It keeps nothing: the
/// wheel starts it again from the stored time whenever it opens or spins, and each tick reads the clock, so it
/// never drifts from that time.
/// </summary>
public sealed class CoolDownTimeSpin : Component
{
    public const string FreeInTerm = "all/i2_freein";

    public Label? txtTime;
    public int curTime;
    public int maxTime;
    public Routine? check;
    public Action? callBack;

    // When the wait ends on the trusted clock.
    private DateTime end;

    protected override void OnCreate() => maxTime = 14400;

    /// <summary>
    /// Starts from the seconds already gone since the last free spin. A last spin that lies in the future (the
    /// clock was set back) counts as just now, or the free spin could be put off by days.
    /// </summary>
    public void Run(int elapsed, Action? callBack)
    {
        this.callBack = callBack;
        elapsed = Math.Max(0, elapsed);
        if (elapsed >= maxTime)
        {
            callBack?.Invoke();
            return;
        }
        curTime = maxTime - elapsed;
        end = TrustedTime.Now.AddSeconds(curTime);
        Write();
        StopRoutine(check);
        check = SceneObject.ActiveInHierarchy ? StartRoutine(DelayCoolDownTime()) : null;
    }

    public void StopTime() => callBack?.Invoke();

    protected override void OnDisable() => check = null;

    private IEnumerator DelayCoolDownTime()
    {
        while (true)
        {
            yield return Helper.Wait(1f);
            // Read off the clock, so time spent paused (minimised, in the background) counts too; a clock
            // set back meanwhile still takes a second a tick.
            var left = (int)Math.Round((end - TrustedTime.Now).TotalSeconds);
            curTime = Math.Min(curTime - 1, Math.Max(0, left));
            Write();
            if (curTime <= 0)
            {
                check = null;
                callBack?.Invoke();
                yield break;
            }
        }
    }

    private void Write()
    {
        // Read in the current language at every tick, so a language switch shows at the next second.
        if (txtTime is not null) txtTime.Text = string.Format(CultureInfo.InvariantCulture, Localisation.Get(FreeInTerm), Helper.FormatTimer(curTime));
    }
}
