using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// A stage camera's fitting: a size picked from the screen's shape and the stage's kind, and the closing zoom
/// onto the hero when the stage ends. The zoom runs on real time, so the slow motion of a win doesn't slow it.
/// </summary>
public sealed class CameraAspectRatio : Component
{
    public const float ZoomIn = 1.8f;
    public const float ZoomTime = 1f;
    public const float HeroRangeY = 1.8f;

    private float _size;

    public float orthorGraphic;
    public Transform? posHero;
    public int type;
    public Camera? Camera;

    /// <summary>Writing it sizes the camera.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = value;
            if (Camera is not null) Camera.OrthographicSize = value;
        }
    }

    /// <summary>
    /// The size for the screen's height over width, rounded to a tenth, and the stage's kind; other kinds keep
    /// the camera as it is.
    /// </summary>
    public void SetAspectRatioGamePlay()
    {
        if (Camera is null) return;
        if (SizeFor(Screen.Height / Screen.Width, type) is { } size) Camera.OrthographicSize = size;
        orthorGraphic = _size = Camera.OrthographicSize;
    }

    /// <summary>The size table: null for a kind outside it.</summary>
    public static float? SizeFor(float heightOverWidth, int type)
    {
        var r = MathF.Round(heightOverWidth, 1, MidpointRounding.ToEven);
        var column = type switch
        {
            0 or 1 or 2 => 0,
            3 => 1,
            10 => 2,
            _ => -1,
        };
        if (column < 0) return null;
        float[] row = r switch
        {
            1.8f => [6f, 6f, 6f],
            2.0f => [6f, 6.2f, 6f],
            2.1f or 2.2f => [6.2f, 7f, 6.1f],
            2.3f => [6.6f, 7.5f, 6.4f],
            _ => [5.7f, 6f, 5.7f],
        };
        return row[column];
    }

    /// <summary>Hands the camera over from fitting the figures to a one-second zoom onto the hero.</summary>
    public void TweenCameraWin()
    {
        var fit = GetComponent<CameraZoomToFit>();
        if (fit is not null) fit.Enabled = false;
        if (!posHero.IsAlive()) return;
        orthorGraphic = _size = Camera.Main?.OrthographicSize ?? _size;
        Tween.To(() => Size, v => Size = v, orthorGraphic - ZoomIn, ZoomTime).SetEase(Ease.Linear).SetUnscaled().SetOwner(SceneObject);
        var hero = posHero!.Position;
        var to = new Vector3(hero.X, Math.Clamp(hero.Y, -HeroRangeY, HeroRangeY), Transform.Position.Z);
        Transform.MoveTo(to, ZoomTime).SetEase(Ease.Linear).SetUnscaled();
    }
}
