using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Fills the splash's loading bar from empty to full over the time the first scene shows.</summary>
public sealed class SplashProgress : Component
{
    private float elapsed;

    public RectTransform? fill;
    public float duration = LoadingFirst.MenuDelay + LoadingScene.Delay;

    protected override void OnStart() => Show();

    protected override void OnUpdate()
    {
        elapsed += Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        if (fill is null) return;
        var p = duration <= 0f ? 1f : Math.Clamp(elapsed / duration, 0f, 1f);
        // The bar never shows thinner than its rounded ends.
        fill.AnchorMax = new Vector2(0.06f + 0.94f * p, 1f);
    }
}
