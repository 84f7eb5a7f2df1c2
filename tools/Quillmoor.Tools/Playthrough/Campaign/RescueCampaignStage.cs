using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>Rescue in the campaign: the solver's order of groups, every other pick a short drag.</summary>
internal sealed class RescueCampaignStage : ICampaignStage
{
    public int Type => 3;

    public void Play(GameDriver driver, int level)
    {
        driver.Until(() => SceneObject.FindFirst<UIGamePlayRescue>() is { stageRescue: not null }, CampaignStages.BoardTimeout, "the Rescue groups");
        var play = new RescuePlaythrough(driver);
        var line = RescueLevels.Line(level);
        for (var i = 0; i < line.Count; i++)
        {
            if (play.Stage.Ended) break;
            play.TapGroup(line[i], drag: i % 2 == 1);
        }
    }
}
