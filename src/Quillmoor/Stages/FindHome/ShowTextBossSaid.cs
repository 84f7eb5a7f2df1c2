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

    protected override void OnStart() => RandomTextBossSaid();

    public void RandomTextBossSaid()
    {
        bgText?.SetActive(true);
        randomText = Rng.Range(0, Terms.Length);
        if (textBossSaid is not null) textBossSaid.Text = Localisation.Get(Terms[randomText]);
        Invoke(HideText, ShowTime);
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
