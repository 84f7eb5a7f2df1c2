using System.Collections;
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The star burst: the icons scatter around where they start, then leave one by one for the star counter
/// that the spawner knows, and the counter is told the new total on the way and once more at the end. It all
/// runs on real time, so a slowed stage doesn't slow the reward.
/// </summary>
public sealed class StarCollect : Component
{
    public const float ScatterHalfSide = 0.7f;
    public const float LeaveGapMin = 0.03f;
    public const float LeaveGapMax = 0.07f;
    public const float EndWait = 0.7f;
    public const float CountWait = 0.5f;

    public SceneObject[] objCurrencys = [];
    public float currencySpeed_1 = 1f;
    public float currencySpeed_2 = 2f;
    public Transform? firstCurrencyPos;
    public Sequence? sequence;

    public void Init(float timeDelay)
    {
        foreach (var icon in objCurrencys) icon.SetActive(false);
        StartRoutine(Burst(timeDelay));
    }

    protected override void OnDisable()
    {
        SendTotal();
        SceneObject.Destroy();
    }

    private Vector3 StartPoint => firstCurrencyPos.IsAlive() ? firstCurrencyPos!.Position : Transform.Position;

    private IEnumerator Burst(float timeDelay)
    {
        yield return Helper.Wait(timeDelay);
        var start = StartPoint;
        var scatter = Tweens.Sequence().SetUnscaled().SetOwner(SceneObject);
        sequence = scatter;
        foreach (var icon in objCurrencys)
        {
            icon.SetActive(true);
            icon.Transform.Position = start;
            var to = Helper.GetRandomPos(new Vector2(start.X, start.Y), ScatterHalfSide);
            scatter.Join(icon.Transform.MoveTo(new Vector3(to, start.Z), currencySpeed_1).SetSpeedBased());
        }
        scatter.OnComplete(AfterScatter);
    }

    private void AfterScatter()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        StartRoutine(Collect());
        StartRoutine(Count());
    }

    private IEnumerator Collect()
    {
        foreach (var icon in objCurrencys)
        {
            yield return Wait.Realtime(Rng.Range(LeaveGapMin, LeaveGapMax));
            var target = GameSpawner.Existing?.starPos;
            var end = target.IsAlive() ? target!.Position : Vector3.Zero;
            var flying = icon;
            icon.Transform.MoveTo(end with { Z = icon.Transform.Position.Z }, currencySpeed_2).SetUnscaled()
                .OnComplete(() => flying.SetActive(false));
        }
        yield return Helper.WaitRealTime(EndWait);
        StopAllRoutines();
        SceneObject.Destroy();
    }

    private IEnumerator Count()
    {
        yield return Helper.WaitRealTime(CountWait);
        SendTotal();
    }

    private static void SendTotal() => Game.Common.Server.Get<OnStarChanged>().Dispatch(GameManager.Instance.GameInfoPrefs.star);
}
