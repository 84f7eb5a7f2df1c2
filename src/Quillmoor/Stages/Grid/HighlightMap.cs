using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// Makes a highlight sprite pulse while it is shown: from transparent up to full in <see cref="duration"/>,
/// down again, and round. Re-enabling the object starts the pulse again from transparent.
/// </summary>
public sealed class HighlightMap : Component
{
    public SpriteRenderer? spr;
    public Color defaultColor;
    public float duration = 0.5f;
    public Tween? tween;

    protected override void OnCreate()
    {
        spr = GetComponent<SpriteRenderer>();
        if (spr is not null) defaultColor = spr.Color with { A = 0 };
    }

    protected override void OnEnable()
    {
        if (spr is null) return;
        tween?.Kill();
        spr.Color = defaultColor;
        // One there-and-back tween for the whole pulse, so a lit board allocates nothing while it waits.
        tween = spr.FadeTo(1f, duration).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => tween?.Kill();
}
