using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// The drawing floor that busy scenes are measured against: a backdrop filling a 12-unit camera and 450
/// sprites, each turning at its own speed. Its art is written here so it needs no content files.
/// </summary>
public static class FloorScene
{
    public const int SpriteCount = 450;

    private static readonly RunStatic<Sprite?> backdrop = new();
    private static readonly RunStatic<Sprite?> gem = new();

    /// <summary>The floor's toy: a gem drawn in the game's style, made once a run.</summary>
    public static Sprite GemSprite() => gem.Value ??= Sprite.FromSvg("floor/gem", GemSvg);

    /// <summary>The floor's backdrop: sky, clouds and hills filling a 12-unit camera.</summary>
    public static Sprite BackdropSprite() => backdrop.Value ??= Sprite.FromSvg("floor/backdrop", BackdropSvg);

    /// <summary>Adds the camera, the backdrop and the turning sprites to a scene of the current run.</summary>
    public static void Build(Scene scene, int count = SpriteCount)
    {
        var back = BackdropSprite();
        var toy = GemSprite();
        scene.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 6f } }.At(0, 0, -10));
        scene.Add(new SceneObject("Backdrop") { new SpriteRenderer { Sprite = back, SortingLayer = "Background" } });
        var (min, max) = (new Vector2(-3.1f, -5.6f), new Vector2(3.1f, 5.6f));
        for (var i = 0; i < count; i++)
        {
            var x = Rng.Range(min.X, max.X);
            var y = Rng.Range(min.Y, max.Y);
            var obj = new SceneObject("Gem")
            {
                new SpriteRenderer { Sprite = toy, SortingOrder = i % 3 },
                new Turning { DegreesPerSecond = Rng.Range(-180f, 180f) },
            }.At(x, y);
            obj.Transform.LocalRotationZ = Rng.Range(0f, 360f);
            scene.Add(obj);
        }
    }

    /// <summary>Turns its object about z at a steady speed (scaled time).</summary>
    public sealed class Turning : Component
    {
        public float DegreesPerSecond { get; set; } = 90f;

        protected internal override void OnUpdate() => Transform.LocalRotationZ += DegreesPerSecond * Time.DeltaTime;
    }

    private const string BackdropSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-540 -960 1080 1920">
          <rect x="-540" y="-960" width="1080" height="1920" fill="#8FD3F4"/>
          <ellipse cx="-260" cy="-620" rx="120" ry="50" fill="#FFFFFF" stroke="#2B2140" stroke-width="7"/>
          <ellipse cx="-180" cy="-650" rx="90" ry="60" fill="#FFFFFF"/>
          <ellipse cx="300" cy="-500" rx="100" ry="42" fill="#FFFFFF" stroke="#2B2140" stroke-width="7"/>
          <path d="M-560 40Q-300-160 0 20T560 0V980H-560Z" fill="#7CC56B" stroke="#2B2140" stroke-width="7"/>
          <path d="M-560 300Q-200 180 120 280T560 240V980H-560Z" fill="#5DB04F" stroke="#2B2140" stroke-width="7"/>
          <path d="M-560 620Q0 520 560 600V980H-560Z" fill="#4E9A43"/>
        </svg>
        """;

    /// <summary>A small gem in the house style, its pivot at its middle.</summary>
    internal const string GemSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-48 -48 96 96">
          <path d="M-30-28H30L42-6 0 40-42-6Z" fill="#4C9DFF" stroke="#2B2140" stroke-width="7" stroke-linejoin="round"/>
          <path d="M10-28H30L42-6 0 40 14-6Z" fill="#2F6FD6"/>
          <path d="M-22-20H-6L-14-6H-30Z" fill="#FFFFFF" opacity="0.8"/>
        </svg>
        """;
}
