namespace Game.Combat;

/// <summary>The side an actor fights on.</summary>
public enum ActorType
{
    Hero = 0,
    Enemy = 1,
}
