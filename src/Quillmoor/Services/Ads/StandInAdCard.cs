using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// A stand-in ad on the screen. A rewarded video runs for <see cref="StandInAdNetwork.VideoSeconds"/> of real
/// time with a countdown and ends watched; its close button ends it early and forfeits the reward. An
/// interstitial holds its close button back for the same time. Both run on unscaled time, as a video would
/// while the game is slowed or stopped.
/// </summary>
public sealed class StandInAdCard : Component
{
    public StandInAdKind Kind { get; set; }
    public string Placement { get; set; } = "";

    /// <summary>Told once, with true when a video ran to its end.</summary>
    public Action<StandInAdCard, bool>? Finished { get; set; }

    // Set by the layout.
    public Label? Countdown { get; set; }
    public Image? Progress { get; set; }
    public SceneObject? CloseButton { get; set; }
    public Transform? Rays { get; set; }
    public Transform? Bounce { get; set; }

    public float Elapsed { get; private set; }

    public float SecondsLeft => MathF.Max(0, StandInAdNetwork.VideoSeconds - Elapsed);

    private bool done;

    protected override void OnStart()
    {
        CloseButton?.SetActive(Kind == StandInAdKind.RewardedVideo);
        Show();
    }

    protected override void OnUpdate()
    {
        if (done) return;
        Elapsed += Time.UnscaledDeltaTime;
        Show();
        if (Elapsed < StandInAdNetwork.VideoSeconds) return;
        if (Kind == StandInAdKind.RewardedVideo) Finish(watched: true);
        else CloseButton?.SetActive(true);
    }

    /// <summary>The close button: a video closed before its end pays nothing.</summary>
    public void Close() => Finish(watched: Kind == StandInAdKind.RewardedVideo && Elapsed >= StandInAdNetwork.VideoSeconds);

    private void Finish(bool watched)
    {
        if (done) return;
        done = true;
        Finished?.Invoke(this, watched);
    }

    private void Show()
    {
        if (Countdown is not null) Countdown.Number = (long)MathF.Ceiling(SecondsLeft);
        if (Progress is not null) Progress.FillAmount = Math.Clamp(Elapsed / StandInAdNetwork.VideoSeconds, 0, 1);
        if (Rays is not null) Rays.LocalRotationZ = -40f * Elapsed;
        if (Bounce is not null)
        {
            var hop = MathF.Abs(MathF.Sin(Elapsed * MathF.PI * 1.6f));
            Bounce.LocalScale = new System.Numerics.Vector3(1f + 0.06f * (1 - hop), 1f - 0.06f * (1 - hop) + 0.04f * hop, 1);
        }
    }
}
