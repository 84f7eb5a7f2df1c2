using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>FindHome in the campaign: the stored line, through the tutorial's overlays and tips.</summary>
internal sealed class FindHomeCampaignStage : ICampaignStage
{
    public int Type => 0;

    public void Play(GameDriver driver, int level)
    {
        driver.Until(() => SceneObject.FindFirst<UIGamePlayFindHome>() is { bossTemp: not null }, CampaignStages.BoardTimeout, "the FindHome board");
        var play = new FindHomePlaythrough(driver);
        foreach (var node in FindHomeSolutions.Line(level)) play.TapNode(node);
    }
}
