using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>The scene's holder of the stage and the unit templates.</summary>
public sealed class GamePrefab_Dungeon : Component
{
    public GameDungeon? GameDungeon;
    public Template? heroDungoenPrefab;
    public Template? monsterDungoenPrefab;

    public void Init(GameDungeon game) => GameDungeon = game;
}
