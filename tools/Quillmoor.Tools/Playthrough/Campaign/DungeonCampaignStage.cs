using Quillmoor.Engine;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>Dungeon in the campaign: the stored order of locks, each pulled by a drag once the stage waits.</summary>
internal sealed class DungeonCampaignStage : ICampaignStage
{
    public int Type => 4;

    public void Play(GameDriver driver, int level)
    {
        var play = new DungeonPlaythrough(driver);
        play.Join();
        if (play.PlayLocks(DungeonSolutions.Win(level).ToCharArray()) != PlayOutcome.Won)
            throw new DriverException($"Dungeon level {level} did not end in a win by its stored order.");
    }
}
