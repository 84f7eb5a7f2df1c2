using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The boss's speech bubble: one of three lines for 2 seconds, then 20 seconds of quiet, for as long as it lives.</summary>
public sealed class ShowTextBossSaid : Component
{
    public const string TermPrefix = "Notification/Boss_Said_";
    public const float ShowTime = 2f;
    public const float QuietTime = 20f;

    private static readonly string[] Terms = [TermPrefix + "0", TermPrefix + "1", TermPrefix + "2"];

    public int randomText;
    public SceneObject? bgText;
    public Label? textBossSaid;
    /// <summary>How far below the top of the view the bubble's middle may stand, clear of the top bar.</summary>
    public float headroom;

    private float rise = float.NaN;

    protected override void OnStart() => RandomTextBossSaid();

    public void RandomTextBossSaid()
    {
        bgText?.SetActive(true);
        KeepInView();
        randomText = Rng.Range(0, Terms.Length);
        if (textBossSaid is not null) textBossSaid.Text = Localisation.Get(Terms[randomText]);
        Invoke(HideText, ShowTime);
    }

    /// <summary>A boss on the top row would lift its bubble under the top bar: it comes down as far as it must.</summary>
    private void KeepInView()
    {
        if (bgText is null || headroom <= 0 || ViewCeiling.Below(headroom) is not { } top) return;
        var t = bgText.Transform;
        if (float.IsNaN(rise)) rise = t.LocalPosition.Y;
        var ceiling = top - Transform.Position.Y;
        t.LocalPosition = new System.Numerics.Vector3(t.LocalPosition.X, MathF.Min(rise, ceiling), t.LocalPosition.Z);
    }

    public void HideText()
    {
        bgText?.SetActive(false);
        Invoke(RandomTextBossSaid, QuietTime);
    }

    public void HideAll()
    {
        bgText?.SetActive(false);
        CancelInvoke(HideText);
        CancelInvoke(RandomTextBossSaid);
    }
}
