using Game.Common;
using Quillmoor.Core;

namespace Quillmoor.Puzzles;

/// <summary>The merged hero has reached the fight: the outcome, decided now, and the level's controller.</summary>
public sealed class OnJoinHeroSuccess : BaseEvent<JoinHeroState, GameJoinHero>;
