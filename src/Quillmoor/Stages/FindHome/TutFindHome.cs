using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The tutorial's pointing hand, put over a point of the board.</summary>
public sealed class TutFindHome : Component
{
    public SceneObject? objHand;

    public void SetHandPos(float x, float y)
    {
        if (objHand is null) return;
        objHand.SetActive(true);
        objHand.Transform.Position = new Vector3(x, y, 0);
    }

    public void HideHand() => objHand?.SetActive(false);
}
