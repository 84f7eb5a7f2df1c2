using Quillmoor.Engine;

namespace Quillmoor.Showcase;

/// <summary>
/// The engine's showcase, shown until the game has scenes of its own: a meadow of 35 numbered figures playing
/// their clips, a title and a scrolling list. It is also the busy scene that the bench measures.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";
    public const int Columns = 7;
    public const int Rows = 5;
    public const int FigureCount = Columns * Rows;

    public static void Register(GameRun run) => run.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Add(ShowcaseLayout.Camera());
        scene.Add(ShowcaseLayout.Backdrop());
        for (var i = 0; i < FigureCount; i++)
            scene.Add(ShowcaseLayout.Figure(i, i % Columns, i / Columns));
        scene.Add(ShowcaseLayout.Interface());
    }
}
