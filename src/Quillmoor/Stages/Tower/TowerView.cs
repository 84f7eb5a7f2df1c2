using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// Keeps the camera's two fitting marks around the towers' floors: as the taller tower grows or shrinks, the
/// marks move so that every floor stands between the display's top bar and its bottom buttons, and the
/// camera follows them. A short pair of towers keeps a closer view, so the numbers stay large.
/// </summary>
public sealed class TowerView : Component
{
    /// <summary>The share of the screen's height kept clear below the floors and above them.</summary>
    public const float BottomShare = 0.14f;
    public const float TopShare = 0.2f;

    /// <summary>The roof above the top floor in a tower's height.</summary>
    public const float Roof = 2.0f;

    public UIGamePlayTower? stage;
    public Transform? bottomMark;
    public Transform? topMark;
    public float ground;
    public float minHeight = 12.8f;

    protected override void OnLateUpdate()
    {
        if (stage is null || bottomMark is null || topMark is null) return;
        var floorsTop = MathF.Max(stage.Size, stage.Size2) - Roof;
        var height = MathF.Max(floorsTop / (1f - BottomShare - TopShare), minHeight);
        var bottom = ground - BottomShare * height;
        bottomMark.Position = new Vector3(0, bottom, 0);
        topMark.Position = new Vector3(0, bottom + height, 0);
    }
}
