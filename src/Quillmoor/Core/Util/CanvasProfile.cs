using System.Numerics;

namespace Framework.UI;

/// <summary>A layout authored for one screen shape; only its width-over-height ratio picks it.</summary>
public class CanvasProfile
{
    public string name = "";
    public Vector2 screenSize;
    public float aspectRatio;
}
