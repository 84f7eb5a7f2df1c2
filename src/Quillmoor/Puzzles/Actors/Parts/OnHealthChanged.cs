using Game.Common;

namespace Game.Combat;

/// <summary>An actor's health was set: its health part and the actor.</summary>
public sealed class OnHealthChanged : BaseEvent<IHealthComponent, IActor>;
