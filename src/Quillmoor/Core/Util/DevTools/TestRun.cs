using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The test scene's driver: a touch sends the hero walking there at 2 units a second, the space key plays its
/// special clip, and nothing new is taken while the hero is busy.
/// </summary>
public sealed class TestRun : Component
{
    public const float WalkSpeed = 2f;

    private readonly Action<TouchGesture> onTouch;

    public Hero? hero;
    public Camera? camera;
    /// <summary>True while the hero is busy walking or playing its special clip.</summary>
    public bool isIdle;

    public TestRun() => onTouch = OnTouchStart;

    protected override void OnEnable() => Gestures.TouchStart += onTouch;

    protected override void OnDisable() => Gestures.TouchStart -= onTouch;

    protected override void OnUpdate()
    {
        if (!Keys.WasPressed(Key.Space) || isIdle) return;
        HeroOther();
    }

    public void HeroOther()
    {
        isIdle = true;
        hero?.Other();
    }

    public void EndOther() => isIdle = false;

    public void HeroIdle()
    {
        isIdle = false;
        hero?.Idle();
    }

    private void OnTouchStart(TouchGesture touch)
    {
        if (isIdle || hero is null || camera is null) return;
        isIdle = true;
        var world = camera.ScreenToWorldPoint(touch.ScreenPosition);
        var point = new Vector2(world.X, world.Y);
        hero.FollowDir(point);
        hero.Transform.MoveTo(new Vector3(point, hero.Transform.Position.Z), WalkSpeed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(HeroIdle);
    }
}
