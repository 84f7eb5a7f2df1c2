using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>What the parts of an actor see of it: its side, its transform, its death flag and its other parts.</summary>
public interface IActor
{
    ActorType ActorType { get; set; }
    Transform Transform { get; }
    bool IsDie { get; set; }
    IMovementComponent? MovementComponent { get; }
    IInputComponent? InputComponent { get; }
    IBrainComponent? IBrainComponent { get; }
    IStateComponent? StateComponent { get; }
    IStatsComponent? StatsComponent { get; }
    IStatusComponent? StatusComponent { get; }
    IHealthComponent? HealthComponent { get; }
    IAnimComponent? AnimComponent { get; }
    ISkillComponent? SkillComponent { get; }
    IFinderComponent? FinderComponent { get; }
}
