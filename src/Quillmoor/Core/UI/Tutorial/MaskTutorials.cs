using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The tutorial's backgrounds: a plain dark one, or one with a hole that grows over a world target in half a
/// second of game time (and a second hole for a second target). While the hole shows, the popups' dimmer
/// turns clear so that only this background darkens; it comes back when the tutorial closes.
/// </summary>
public sealed class MaskTutorials : Component
{
    public SceneObject? objDefaultBG;
    public SceneObject? objHoleBG;
    public SceneObject? objHole;
    public SceneObject? objHole_2;
    /// <summary>How far above the target's position, in world units, a hole's centre stands.</summary>
    public float size = 0.4f;

    public void ShowBG(TutorialBGType tutorialBGType, Transform? parent, float scale)
    {
        if (tutorialBGType != TutorialBGType.Hole)
        {
            objDefaultBG?.SetActive(true);
            objHoleBG?.SetActive(false);
            Game.Common.Server.Get<OnOpacityMaskChanged>().Dispatch(true);
            return;
        }
        objDefaultBG?.SetActive(false);
        objHoleBG?.SetActive(true);
        objHole_2?.SetActive(false);
        Game.Common.Server.Get<OnOpacityMaskChanged>().Dispatch(false);
        Grow(objHole, parent, scale);
    }

    public void ShowHole_2(Transform? parent, float scale)
    {
        objHole_2?.SetActive(true);
        Grow(objHole_2, parent, scale);
    }

    protected override void OnDisable() => Game.Common.Server.Get<OnOpacityMaskChanged>().Dispatch(true);

    private void Grow(SceneObject? hole, Transform? parent, float scale)
    {
        if (hole is null) return;
        var t = hole.Transform;
        t.LocalScale = Vector3.Zero;
        t.ScaleTo(scale, 0.5f);
        if (parent.IsAlive()) TutorialPlacement.PutAt(hole, new Vector2(parent!.Position.X, parent.Position.Y + size));
    }
}
