namespace Game.Combat;

// The rope maps play with the Dungeon's own hero, fighters and pickups. These unit classes name the rope mode's
// cast so that maps may tag their objects by kind; they carry no behaviour of their own.

/// <summary>A unit of a rope map. Finding an enemy changes nothing: the Dungeon units do the fighting.</summary>
public class Hero_DragRope : Actor
{
    /// <summary>Called when the unit meets an enemy; a rope-map unit does not react.</summary>
    public virtual void OnFindEnemy() { }
}

/// <summary>The boss of a rope map.</summary>
public sealed class Boss_DragRope : Hero_DragRope;

/// <summary>An enemy of a rope map.</summary>
public sealed class Enemy_DragRope : Hero_DragRope;

/// <summary>The player's unit of a rope map; starting needs nothing beyond the parts' own start.</summary>
public sealed class Player_DragRope : Hero_DragRope, IStart
{
    public void StartComponent(IActor actor) { }
}

/// <summary>A pickup of a rope map.</summary>
public class Item_DragRope : Actor;

/// <summary>A chest of a rope map.</summary>
public sealed class Chest_DragRope : Item_DragRope;

/// <summary>A doubling pickup of a rope map.</summary>
public sealed class ItemX2_DragRope : Item_DragRope;

/// <summary>A tripling pickup of a rope map.</summary>
public sealed class ItemX3_DragRope : Item_DragRope;

/// <summary>The king of a rope map.</summary>
public sealed class King_DragRope : Item_DragRope;

/// <summary>A trooper pickup of a rope map.</summary>
public sealed class Trooper_DragRope : Item_DragRope;
