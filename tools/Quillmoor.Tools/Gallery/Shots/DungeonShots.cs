using Quillmoor.Core;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Gallery;

/// <summary>Every Dungeon level as it opens, the hero arrived and the stage waiting for the first lock.</summary>
internal sealed class DungeonShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        for (var level = 0; level < DungeonPlaythrough.Levels; level++)
        {
            var l = level;
            yield return new GalleryShot($"dungeon-level-{l:00}", d =>
            {
                d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
                d.Frames(1);
                Data.stage = DungeonPlaythrough.StageOf(l);
                GameManager.Instance.LoadSceneGamePlay();
                d.Until(() => GameDungeon.Instance is { } g && g.IsState(GameDungeonState.PopLock), 10, "the hero to arrive");
                d.Seconds(0.5f);
            });
        }
    }
}
