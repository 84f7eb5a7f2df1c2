namespace Quillmoor.Puzzles.Dungeon;

/// <summary>Where a Dungeon or DragRope stage stands.</summary>
public enum GameDungeonState
{
    /// <summary>The stage waits for the player: locks and ropes take input.</summary>
    PopLock = 0,

    /// <summary>The units act; no lock or rope takes a new touch.</summary>
    Playing = 1,

    /// <summary>The stage has ended, for good.</summary>
    GameOver = 2,
}
