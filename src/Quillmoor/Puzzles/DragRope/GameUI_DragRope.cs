using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>The DragRope scene's own interface holder; its buttons are the display's.</summary>
public sealed class GameUI_DragRope : Component;
