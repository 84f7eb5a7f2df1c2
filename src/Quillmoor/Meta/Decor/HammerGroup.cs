using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>Where a group's hammer stands while each of its items is the next to buy.</summary>
public sealed class HammerGroup : Component
{
    public HammerPoint[] hammerPoints = [];

    /// <summary>The spot for the item, none past the last spot.</summary>
    public HammerPoint? GetHammerPoint(int itemID) =>
        itemID >= 0 && itemID < hammerPoints.Length ? hammerPoints[itemID] : null;
}
