using Game.Combat;
using Quillmoor.Engine;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>FindTheWay in the campaign: the stored road, node by node, through the tutorials of its first maps.</summary>
internal sealed class FindTheWayCampaignStage : ICampaignStage
{
    public int Type => 5;

    public void Play(GameDriver driver, int level)
    {
        driver.Until(() => GameFindTheWay.Instance is { hero_FindTheWay: not null }, CampaignStages.BoardTimeout, "the FindTheWay map");
        var play = new FindTheWayPlaythrough(driver);
        // Its maps count from 1.
        foreach (var node in FindTheWayLevels.Solution(level + 1)) play.TapNode(node);
    }
}
