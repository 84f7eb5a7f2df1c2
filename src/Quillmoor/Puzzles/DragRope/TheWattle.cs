using System.Numerics;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>
/// A peg a rope end sits on. It shows whether it holds a rope or can take the dragged end (one look), is free
/// (another), or can't take it, being blocked or taken (the third).
/// </summary>
public sealed class TheWattle : Component
{
    public Transform? tfCircle;
    public float radius = 0.3f;
    public TheRope? theRope;
    public SpriteRenderer? imgPoint;
    public Sprite? sprPointActive;
    public Sprite? sprPointClose;
    public Sprite? sprPointValid;

    protected override void OnCreate()
    {
        tfCircle ??= Transform;
        SetImagePointClose();
    }

    public Vector2 GetCirclePos()
    {
        var p = (tfCircle ?? Transform).Position;
        return new(p.X, p.Y);
    }

    public void SetTheRope(TheRope? rope)
    {
        theRope = rope;
        if (rope is not null) SetImagePointActive();
    }

    public TheRope? GetTheRope() => theRope;

    public void ResetTheWattlet()
    {
        theRope = null;
        SetImagePointClose();
    }

    public void SetImagePointClose() => Show(sprPointClose);

    public void SetImagePointActive() => Show(sprPointActive);

    public void SetImagePointValid() => Show(sprPointValid);

    /// <summary>Under the dragged end: the refusing look when the way is blocked or the peg is taken.</summary>
    public void SetImagePointValid(bool blocked) => Show(blocked || theRope is not null ? sprPointValid : sprPointActive);

    public void ResetImagePointValid() => Show(theRope is not null ? sprPointActive : sprPointClose);

    /// <summary>The sprite shown now.</summary>
    public Sprite? Shown => imgPoint?.Sprite;

    private void Show(Sprite? sprite)
    {
        if (imgPoint is not null) imgPoint.Sprite = sprite;
    }
}
