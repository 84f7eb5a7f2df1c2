using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>A marker on the scene's hero objects; it does nothing itself.</summary>
public sealed class NodeHero : Component;
