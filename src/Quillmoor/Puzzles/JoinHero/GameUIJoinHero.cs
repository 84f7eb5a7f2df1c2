using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>The mode's interface root; the display and the bars do the work.</summary>
public sealed class GameUIJoinHero : Component;
