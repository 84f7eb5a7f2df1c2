using Quillmoor.Engine;

namespace Brisvane;

/// <summary>One segment of the wheel: it tells the shown wheel when it passes under the pointer.</summary>
public sealed class LuckyChild : Component
{
    /// <summary>Only segments of type 0 report themselves.</summary>
    public int type;
    public int myIndex;

    protected override void OnStart() => myIndex = Transform.GetSiblingIndex();

    /// <summary>The pointer touched this segment.</summary>
    public void Touch()
    {
        if (type == 0 && LuckyWheel.Instance is { } wheel) wheel.SelectedReward = myIndex;
    }
}
