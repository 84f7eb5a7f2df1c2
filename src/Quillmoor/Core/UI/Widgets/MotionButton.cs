using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Draws the eye to a button with one endless motion chosen by <see cref="type"/>: a wobble, a fading pulse,
/// a swell, a hop, a pop-in that wobbles and goes, a float, or a full turn either way. Turns go through the
/// angle itself, so a turn to 359° is nearly a whole circle.
/// </summary>
public sealed class MotionButton : Component
{
    public int type;
    public Transform? btnMotion;

    protected override void OnStart()
    {
        var t = btnMotion;
        if (t is null) return;
        switch (type)
        {
            case 0:
                t.LocalRotateTo(30f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
                break;
            case 1:
                t.ScaleTo(0f, 1.2f).SetEase(Ease.Linear).SetLoops(-1).SetDelay(0.4f);
                break;
            case 2:
                t.ScaleTo(1.1f, 0.75f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
                break;
            case 3:
                Hop(t);
                break;
            case 4:
                PopAndGo(t);
                break;
            case 5:
                t.MoveLocalY(0.11f, 1.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
                break;
            case 9:
                t.LocalRotateTo(-359f, 3f).SetEase(Ease.Linear).SetLoops(-1);
                break;
            case 10:
                t.LocalRotateTo(359f, 3f).SetEase(Ease.Linear).SetLoops(-1);
                break;
        }
    }

    private static void Hop(Transform t)
    {
        var rect = t.SceneObject.GetComponent<RectTransform>();
        if (rect is null) return;
        Tween.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, 60f, 0.5f)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetOwner(t.SceneObject).SetTarget(t);
    }

    private void PopAndGo(Transform t)
    {
        t.LocalScale = new System.Numerics.Vector3(0, 0, t.LocalScale.Z);
        var owner = SceneObject;
        Tweens.Sequence().SetOwner(owner)
            .Append(t.ScaleTo(1f, 1f).SetEase(Ease.OutBack))
            .Append(t.LocalRotateTo(30f, 0.3f).SetEase(Ease.Linear).SetLoops(3, LoopType.Yoyo))
            .AppendCallback(owner.Destroy);
    }
}
