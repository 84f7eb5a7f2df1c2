using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Stretches one object by how much taller the screen is than the 9:16 reference, and publishes the window
/// scale: windows shrink on a wider screen and stay as they are on a taller one.
/// </summary>
public sealed class ScaleFollowAspectRatio : Component
{
    public float width = Screen.ReferenceWidth;
    public float height = Screen.ReferenceHeight;
    public float scale;
    /// <summary>0 stretches a world object and sets the window scale, 2 stretches an interface element's height.</summary>
    public int type;
    public Transform? objectScale;

    protected override void OnCreate()
    {
        scale = Screen.Height / Screen.Width / (height / width);
        if (type == 0) RescaleCamera();
        else if (type == 2) StretchHeight();
    }

    public void RescaleCamera()
    {
        Data.aspectRatio = scale < 1f ? scale : 1f;
        if (objectScale is not null) objectScale.LocalScale = new Vector3(1, scale, 1);
    }

    private void StretchHeight()
    {
        var rect = objectScale?.SceneObject.GetComponent<RectTransform>();
        rect?.SetSize(rect.Size.X, rect.Size.Y * scale);
    }
}
