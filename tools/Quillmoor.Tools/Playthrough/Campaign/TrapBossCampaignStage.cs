using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>TrapBoss in the campaign: the stored line, with the sensei's stop and chest on the way.</summary>
internal sealed class TrapBossCampaignStage : ICampaignStage
{
    public int Type => 2;

    public void Play(GameDriver driver, int level)
    {
        driver.Until(() => SceneObject.FindFirst<UIGamePlayTrapBoss>() is { stageTrapBoss: not null }, CampaignStages.BoardTimeout, "the TrapBoss board");
        var play = new TrapBossPlaythrough(driver);
        var sensei = play.Stage.posTrap;
        foreach (var node in TrapBossSolutions.Line(level))
        {
            play.TapNode(node);
            if (node == sensei) play.PlaySensei();
        }
    }
}
