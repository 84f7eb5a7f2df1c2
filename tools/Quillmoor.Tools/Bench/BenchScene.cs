using Quillmoor.Engine;

namespace Quillmoor.Tools.Bench;

/// <summary>A scene the bench measures: how to install and open it in a fresh run.</summary>
internal sealed record BenchScene(string Name, Action<GameRun> Open)
{
    /// <summary>The floor: a backdrop and 450 turning sprites, against which every busy scene is judged.</summary>
    public static readonly BenchScene Floor = new("floor", run =>
    {
        run.Scenes.Register("Floor", s => FloorScene.Build(s));
        run.Scenes.LoadNow("Floor");
    });

    /// <summary>The busy scenes, each a place where the game draws much at once.</summary>
    public static IReadOnlyList<BenchScene> Busy { get; } =
    [
        new("figures", run =>
        {
            QuillmoorGame.Install(run);
            FigureFieldScene.Register(run);
            run.Scenes.LoadNow(FigureFieldScene.Name);
        }),
    ];
}
