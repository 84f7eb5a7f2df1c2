using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The stage's head-up display: home and replay buttons and the coin and gem pills across the top, the stage's
/// mission pill beneath them, the skip button at the bottom right, the end screen's home and replay buttons
/// (above the popups, so they stay usable under the win and lose popups) and the exit dialog. It carries the
/// scene's switching object. A stage scene adds it beside its popup layer.
/// </summary>
public static class ShowUIWinLoseLayout
{
    public const string Name = "UIGamePlay";

    /// <summary>The display; in a side mode's scene its skip and end-screen replay are the mode's own.</summary>
    public static SceneObject Build(ModeType? sideMode = null)
    {
        var hud = new ShowUIWinLose();
        var loading = new LoadingScene();
        hud.loadingScene = loading;
        var root = new SceneObject(Name) { new Canvas { SortingLayer = "UI", SortingOrder = 10 }, new PointerCaster(), hud, loading };

        var home = KitButton.Make("ButtonHome", KitColor.Blue, RectTransform.At(100, -100, 140, 146, anchorX: 0, anchorY: 1), hud.OnclickHome, icon: "icons/home");
        var replay = sideMode is { } m
            ? KitButton.Make("ButtonReplay", KitColor.Blue, RectTransform.At(260, -100, 140, 146, anchorX: 0, anchorY: 1), () => hud.ButtonReplayJoinHero((int)m), icon: "icons/replay")
            : KitButton.Make("ButtonReplay", KitColor.Blue, RectTransform.At(260, -100, 140, 146, anchorX: 0, anchorY: 1), hud.OnclickRePlay, icon: "icons/replay");
        var coins = KitPieces.Pill("Coins", RectTransform.At(-400, -100, 250, 76, anchorX: 1, anchorY: 1), "icons/coin", KitStyle.Gold);
        var gems = KitPieces.Pill("Gems", RectTransform.At(-130, -100, 210, 76, anchorX: 1, anchorY: 1), "icons/gem", KitStyle.Blue);
        hud.btnHomeGamePlay = home;
        hud.textCoin = coins.Transform.Find("Number")!.SceneObject.GetComponent<Label>();
        hud.textGem = gems.Transform.Find("Number")!.SceneObject.GetComponent<Label>();
        hud.pointCoin = coins.Transform.Find("Icon");

        var stage = MissionLabel("Stage");
        var mission = MissionLabel("Mission");
        mission.SetActive(false);
        hud.textStage = stage.GetComponent<Label>();
        hud.txtMission = mission.GetComponent<Label>();
        var missionPill = new SceneObject("MissionPill")
        {
            RectTransform.At(0, -250, 800, 100, anchorY: 1),
            KitArt.Sliced("ui/pill", KitStyle.PillBack, 50),
            stage,
            mission,
        };

        var skip = sideMode is { } mode
            ? KitButton.Make("ButtonSkip", KitColor.Gold, RectTransform.At(-200, 130, 340, 136, anchorX: 1, anchorY: 0), () => hud.ButtonSkip_JoinHero((int)mode), term: HudTerms.Skip, icon: "icons/video")
            : KitButton.Make("ButtonSkip", KitColor.Gold, RectTransform.At(-200, 130, 340, 136, anchorX: 1, anchorY: 0), hud.ButtonSkip, term: HudTerms.Skip, icon: "icons/video");
        hud.uiHide = [skip];
        hud.uiPlay = [home, replay, skip];

        var mid = new SceneObject("PointMid") { RectTransform.Fill() };
        var high = new SceneObject("PointHigh") { RectTransform.Fill() };
        hud.pointMid = mid.Transform;
        hud.pointHigh = high.Transform;

        root.Add(home);
        root.Add(replay);
        root.Add(coins);
        root.Add(gems);
        root.Add(missionPill);
        root.Add(skip);
        root.Add(mid);
        root.Add(high);
        root.Add(EndButtons(hud, sideMode));
        root.Add(ExitDialog(hud));
        return root;
    }

    private static SceneObject MissionLabel(string name) => new(name)
    {
        RectTransform.Fill(14),
        new Label
        {
            Text = "",
            FontSize = 50,
            Color = Color.White,
            OutlineColor = KitStyle.Ink,
            OutlineWidth = 6,
            ShrinkToFit = true,
            MinFontSize = 26,
        },
    };

    /// <summary>The end screen's home and replay, on a layer of their own above the popups.</summary>
    private static SceneObject EndButtons(ShowUIWinLose hud, ModeType? sideMode)
    {
        var home = KitButton.Make("ButtonHomeWinLose", KitColor.Blue, RectTransform.At(110, 120, 150, 156, anchorX: 0, anchorY: 0), hud.OnclickHomeWinLose, icon: "icons/home");
        Action replayWin = sideMode switch
        {
            ModeType.JoinHero => hud.ButtonReplay_JoinHeroWinLose,
            ModeType.DragRope => hud.ButtonReplay_DragRopeWinLose,
            _ => hud.OnclickRePlay,
        };
        var replay = KitButton.Make("ButtonReplayWin", KitColor.Blue, RectTransform.At(280, 120, 150, 156, anchorX: 0, anchorY: 0), replayWin, icon: "icons/replay");
        home.SetActive(false);
        replay.SetActive(false);
        hud.btnHomeWinLose = home;
        hud.btnReplayWin = replay;
        return new SceneObject("EndButtons")
        {
            RectTransform.Fill(),
            new Canvas { OverrideSorting = true, SortingLayer = "UI", SortingOrder = 60 },
            new PointerCaster(),
            home,
            replay,
        };
    }

    /// <summary>The exit dialog: a dimmed screen with a question, quit and cancel.</summary>
    private static SceneObject ExitDialog(ShowUIWinLose hud)
    {
        var window = KitWindow.Make("Window", 860, 600, HudTerms.ExitTitle, hud.OnclickCancelQuit, KitColor.Blue);
        window.Body.Add(KitText.Body("Message", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-40, -200), AnchoredPosition = new Vector2(0, 90) }, 58, HudTerms.ExitMessage));
        window.Panel.Add(KitButton.Make("ButtonQuit", KitColor.Red, RectTransform.At(-190, 140, 330, 140, anchorY: 0), hud.OnclickQuit, term: HudTerms.ExitQuit));
        window.Panel.Add(KitButton.Make("ButtonCancel", KitColor.Green, RectTransform.At(190, 140, 330, 140, anchorY: 0), hud.OnclickCancelQuit, term: HudTerms.ExitCancel));
        var dialog = new SceneObject("SystemExit")
        {
            RectTransform.Fill(),
            new Canvas { OverrideSorting = true, SortingLayer = "UI", SortingOrder = 70 },
            new PointerCaster(),
            new SceneObject("Dim") { RectTransform.Fill(-600), new Image { Color = KitStyle.Night } },
            window.Root,
        };
        dialog.SetActive(false);
        hud.systemExit = dialog;
        return dialog;
    }

    /// <summary>A grade banner of the sensei fight: a big word that pops and goes.</summary>
    public static SceneObject GradeBanner(string term) => new("Grade")
    {
        RectTransform.At(0, 300, 900, 220),
        new GradePop(),
        new DestroyGameObject { duration = 1.2f },
        KitText.Bold("Word", RectTransform.Fill(), 150, term),
    };
}
