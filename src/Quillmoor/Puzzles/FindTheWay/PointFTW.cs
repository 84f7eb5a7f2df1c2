namespace Game.Combat;

/// <summary>A link's marker: a small collider that stands within reach of the node that finds it and names the node it leads to.</summary>
public sealed class PointFTW : Quillmoor.Engine.Component
{
    public WayPoint? way;

    public WayPoint? GetBaseWay() => way;
}

/// <summary>A plain tag on the map's objects.</summary>
public sealed class PointFindTheWay : Quillmoor.Engine.Component;
