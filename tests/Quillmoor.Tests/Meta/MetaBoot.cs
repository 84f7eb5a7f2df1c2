using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Meta;

/// <summary>The whole game booted headless with a stand-in stage scene, for driving the menus by taps.</summary>
internal static class MetaBoot
{
    public static GameDriver Start(Action<GameManager>? arrange = null) => new(new DriverOptions
    {
        Boot = run =>
        {
            QuillmoorGame.Install(run);
            run.Scenes.Register(SceneKeys.FindHome, scene => scene.Add(PopupFrameworkLayout.Manager()));
            run.Scenes.Register(Blank, scene => scene.Add(PopupFrameworkLayout.Manager()));
            run.Scenes.LoadNow(Blank);
            arrange?.Invoke(GameManager.Instance);
        },
    });

    /// <summary>A scene with only the popup layer, where the player state is made before the menu opens.</summary>
    public const string Blank = "Blank";

    /// <summary>The menu, opened for a player past the tutorial unless arranged otherwise.</summary>
    public static GameDriver Menu(Action<GameManager>? arrange = null)
    {
        var d = Start(s =>
        {
            s.tutorialMain = 2;
            arrange?.Invoke(s);
        });
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Frames(1);
        return d;
    }

    public static Quillmoor.Meta.MenuController Controller => SceneObject.FindFirst<Quillmoor.Meta.MenuController>()!;
}
