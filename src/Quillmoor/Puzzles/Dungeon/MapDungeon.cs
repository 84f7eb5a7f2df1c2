using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// The root of a Dungeon or DragRope map: it holds the path grid and its search, whose object holds the map's
/// units as its direct children; the grid is built as the map is made.
/// </summary>
public sealed class MapDungeon : Component
{
    public GameDungeon? gameDungeon;
    public Grid? grids;
    public Game.Pathfinding.Pathfinding? pathFinding;

    protected override void OnCreate() => grids?.Init();

    public void Init(GameDungeon game) => gameDungeon = game;
}
