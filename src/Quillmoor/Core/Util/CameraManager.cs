/*
 * Moves and sizes the puzzle camera. OnCreate registers the component as Instance and takes the
 * camera and shake from its own object, so callers must come after it. Both public zooms only
 * choose a target point and pass it to Zoom, which tweens size and position side by side.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The camera service of the puzzle scenes: screen to world, the two zooms onto a point of the map and the
/// hit shake. The copy made last answers <see cref="Instance"/>.
/// </summary>
public sealed class CameraManager : Component
{
    public const float ZoomSize = 6f;
    public const float ZoomTime = 1f;
    public const float CameraZ = -10f;

    private static readonly RunStatic<CameraManager?> instance = new();
    private float _size;

    public Camera? camera;
    public CameraShake? shake;

    public static CameraManager? Instance => instance.Value.OrNull();

    public float Size
    {
        get => _size;
        set
        {
            _size = value;
            if (camera is not null) camera.OrthographicSize = value;
        }
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        camera = GetComponent<Camera>();
        shake = GetComponent<CameraShake>();
    }

    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        var world = camera?.ScreenToWorldPoint(screen) ?? Vector3.Zero;
        return new Vector2(world.X, world.Y);
    }

    public void ZoomMapJoinHero(Transform camPos) => Zoom(camPos.Position.X, camPos.Position.Y);

    /// <summary>
    /// Limits how far the view leaves the middle: a target at (2, 5) is aimed at as (0.9, 3.5).
    /// </summary>
    public void ZoomMapFindTheWay(Transform camPos) =>
        Zoom(Math.Clamp(camPos.Position.X, -0.9f, 0.9f), Math.Clamp(camPos.Position.Y, -0.9f, 3.5f));

    public void ShakeHit() => shake?.Shake(0);

    private void Zoom(float x, float y)
    {
        // Starts the tween from the main camera's present size, which may have changed without
        // going through Size; with no main camera the last known size serves.
        _size = Camera.Main?.OrthographicSize ?? _size;
        Tween.To(() => Size, v => Size = v, ZoomSize, ZoomTime).SetEase(Ease.Linear).SetUnscaled().SetOwner(SceneObject);
        Transform.MoveTo(new Vector3(x, y, CameraZ), ZoomTime).SetEase(Ease.Linear).SetUnscaled();
    }
}
