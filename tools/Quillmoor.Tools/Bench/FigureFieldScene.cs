using Quillmoor.Engine;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// The bench's busy scene: a meadow of 35 numbered figures playing
/// their clips, a title and a scrolling list. Only the tools register it.
/// </summary>
internal static class FigureFieldScene
{
    public const string Name = "FigureField";
    public const int Columns = 7;
    public const int Rows = 5;
    public const int FigureCount = Columns * Rows;

    public static void Register(GameRun run) => run.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Add(FigureFieldLayout.Camera());
        scene.Add(FigureFieldLayout.Backdrop());
        for (var i = 0; i < FigureCount; i++)
            scene.Add(FigureFieldLayout.Figure(i, i % Columns, i / Columns));
        scene.Add(FigureFieldLayout.Interface());
    }
}
