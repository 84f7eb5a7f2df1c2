using System.Globalization;
using Quillmoor.Core;

namespace Quillmoor.Meta;

// The heart countdown: caught up from the stamp when the menu starts, then one tick a second of game time
// while the hearts are below the cap. The rule itself is the shared refill's.
public sealed partial class MenuController
{
    public int maxHeart = HeartRefill.MaxHeart;
    public int maxTimeCD = HeartRefill.SecondsPerHeart;
    /// <summary>Seconds left until the next heart while the countdown runs.</summary>
    public float timeCD;

    // The start-up's catch-up has run, so a resume may run it again.
    private bool caughtUp;

    /// <summary>The refill at start-up: hearts earned since the stamp, then the countdown if any is left.</summary>
    public void SetDay()
    {
        caughtUp = true;
        var left = HeartRefill.CatchUp(State);
        SetTextHeart();
        if (left > 0)
        {
            timeCD = left;
            RunTimeInvoke();
        }
        else
        {
            timeCD = maxTimeCD;
            ShowCooldown(false);
        }
    }

    // The countdown ticks in game time, which stands still while the game is paused (minimised or in the
    // background). Back from a pause the hearts are caught up from the stamp, as at start-up: else the next
    // tick's stamp would throw away the time spent away.
    private void OnPaused(bool paused)
    {
        if (paused || !caughtUp) return;
        CancelInvoke(RunTimeSingle);
        SetDay();
    }

    /// <summary>(Re)starts the countdown: a tick at once, then one every second.</summary>
    public void RunTimeInvoke()
    {
        CancelInvoke(RunTimeSingle);
        ShowCooldown(true);
        InvokeRepeating(RunTimeSingle, 0f, 1f);
    }

    public void RunTimeSingle()
    {
        // Full again by a heart bought or won meanwhile: nothing is left to count down.
        if (State.key_heart >= maxHeart)
        {
            timeCD = maxTimeCD;
            CancelInvoke(RunTimeSingle);
            ShowCooldown(false);
            SetTextHeart();
            return;
        }
        timeCD -= 1;
        if (timeCD <= 0)
        {
            timeCD = maxTimeCD;
            if (HeartRefill.CountdownDone(State))
            {
                RunTimeInvoke();
            }
            else
            {
                CancelInvoke(RunTimeSingle);
                ShowCooldown(false);
            }
            SetTextHeart();
        }
        SetTextTimeItem();
    }

    public void SetTextTimeItem()
    {
        if (textCooldownHeart is null) return;
        var whole = (int)timeCD;
        textCooldownHeart.Text = string.Create(CultureInfo.InvariantCulture, $"{whole / 60 % 60:00}:{whole % 60:00}");
    }

    private void ShowCooldown(bool shown)
    {
        if (textCooldownHeart is not null) textCooldownHeart.SceneObject.SetActive(shown);
    }
}
