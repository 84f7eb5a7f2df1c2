using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Showcase;

/// <summary>
/// The engine's showcase, shown until the game has scenes of its own: a meadow of numbered figures and an
/// interface with a title. It is also the busy scene that the bench measures.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";
    public const int FigureCount = 35;

    public static void Register(GameRun run) => run.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6f, Background = Color.FromHex("#8FD3F4") } }.At(0, 0, -10));
        for (var i = 0; i < FigureCount; i++)
        {
            var column = i % 5;
            var row = i / 5;
            var x = -2.6f + column * 1.3f;
            var y = 3.2f - row * 1.25f;
            scene.Add(ShowcaseLayout.Figure(i, new Vector2(x, y)));
        }
        scene.Add(ShowcaseLayout.Interface());
    }
}
