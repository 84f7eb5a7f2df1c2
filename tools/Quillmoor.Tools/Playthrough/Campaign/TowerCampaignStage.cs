/*
 * Waits for the stage and its hero, computes a winning line from the level's table row, and drops
 * the hero on that line's floors in order.
 */
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>Tower in the campaign: the solver's line of drags, once the hero has arrived.</summary>
internal sealed class TowerCampaignStage : ICampaignStage
{
    public int Type => 1;

    public void Play(GameDriver driver, int level)
    {
        driver.Until(() => SceneObject.FindFirst<UIGamePlayTower>() is { stageTower: not null, heroTower.skeletonHero.Visible: true },
            CampaignStages.BoardTimeout, "the Tower stage and its hero");
        // The level indexes the loaded rows directly, so it counts from 0.
        var board = TowerLevels.Board(TowerLevels.Load()[level]);
        // A level without a win throws before any drag is made.
        var line = new TowerSolver(board).Win() ?? throw new DriverException($"Tower level {level} can't be won.");
        var play = new TowerPlaythrough(driver);
        foreach (var floor in TowerPlaythrough.Floors(board, line)) play.DropOn(floor);
    }
}
