using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>Marks a scene as a stage mode; it does nothing itself.</summary>
public sealed class GameMode : Component;
