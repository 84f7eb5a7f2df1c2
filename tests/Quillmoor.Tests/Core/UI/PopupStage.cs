using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.UI;

/// <summary>
/// The installed game with a scene that holds a camera, a HUD button and the popup layer, and three plain test
/// popups (two modal, one panel) whose templates follow the popup pattern.
/// </summary>
internal static class PopupStage
{
    public const string Scene = "PopupStage";
    public const string Other = "PopupStageOther";

    public static GameDriver Boot(Action<GameRun>? more = null) => new(new DriverOptions
    {
        Boot = run =>
        {
            QuillmoorGame.Install(run);
            run.Scenes.Register(Scene, Build);
            run.Scenes.Register(Other, Build);
            Assets.Registry.Register(Template<ModalA>(PopupType.POPUP));
            Assets.Registry.Register(Template<ModalB>(PopupType.POPUP));
            Assets.Registry.Register(Template<ModalC>(PopupType.POPUP));
            Assets.Registry.Register(Template<Panel>(PopupType.PANEL));
            more?.Invoke(run);
        },
        FirstScene = Scene,
    });

    private static void Build(Scene scene)
    {
        scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6 } }.At(0, 0, -10));
        var hud = new UIButton();
        hud.OnClick.Add(() => HudClicks.Value++);
        scene.Add(new SceneObject("Hud")
        {
            new Canvas { SortingLayer = "UI" },
            new PointerCaster(),
            new SceneObject("HudButton") { RectTransform.At(0, -700, 300, 120), new Image(), hud },
        });
        scene.Add(new SceneObject("Unit") { new CircleCollider() }.At(0, -1));
        // A sound service with short stand-ins for the two interface sounds; what it plays shows as objects.
        scene.Add(new SceneObject("AudioController") { new AudioController { btnAll = Clip("btnAll"), merge = Clip("merge") } });
        scene.Add(PopupFrameworkLayout.Manager());
    }

    public static readonly RunStatic<int> HudClicks = new();

    /// <summary>How many times the sound service has started a clip that is still sounding.</summary>
    public static int Sounding(GameDriver d, string clip) => d.Run.Scenes.Active.Roots.Count(r => r.Name == "Audio: " + clip && !r.IsDestroyPending);

    private static AudioClip Clip(string name) => new(name, 1, new float[AudioClip.SampleRate]);

    /// <summary>A full-screen popup whose panel holds an OK button that counts its presses.</summary>
    private static Template Template<T>(PopupType type) where T : TestPopup<T>, new() =>
        new($"Popups/{typeof(T).Name}", () =>
        {
            var popup = new T { popupType = type };
            var ok = new UIButton();
            ok.OnClick.Add(() => popup.oks++);
            var panel = new SceneObject("Panel")
            {
                type == PopupType.PANEL ? RectTransform.At(380, 0, 300, 300) : RectTransform.At(-100, 0, 600, 600),
                new Image(),
                new SceneObject("ButtonOk") { RectTransform.At(0, 0, 200, 100), new Image(), ok },
            };
            popup.bgScale = panel.Transform;
            return new SceneObject(typeof(T).Name) { RectTransform.Fill(), popup, panel };
        });

    /// <summary>The names of a popup's children, back to front.</summary>
    public static string[] Children(BasePopup popup) => [.. popup.Transform.Children.Select(c => c.Name)];
}

internal abstract class TestPopup<T> : BasePopup<T> where T : TestPopup<T>
{
    public int oks;
    public int inits;

    public static T Show()
    {
        var popup = Open();
        Activate(popup);
        return popup;
    }

    public override void Init()
    {
        base.Init();
        inits++;
    }
}

internal sealed class ModalA : TestPopup<ModalA>
{
    /// <summary>A modal popup with a 600-unit panel in the middle of the screen.</summary>
    public static Template Template() => new("Popups/ModalA", () =>
    {
        var popup = new ModalA();
        var panel = new SceneObject("Panel") { RectTransform.At(0, 0, 600, 600), new Image() };
        popup.bgScale = panel.Transform;
        return new SceneObject(nameof(ModalA)) { RectTransform.Fill(), popup, panel };
    });
}

internal sealed class ModalB : TestPopup<ModalB>;

internal sealed class ModalC : TestPopup<ModalC>;

internal sealed class Panel : TestPopup<Panel>;
