using System.Numerics;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The settings window: three tan rows (music, sound, language) with their switches on the right, the rate
/// and fan-page buttons beneath, the version at the foot; and the language list, a second window over it.
/// </summary>
public static class SystemSettingLayout
{
    public const string Path = "Popups/" + nameof(SystemSetting);

    private const float RowWidth = 760f;
    private const float RowHeight = 150f;
    // The right end of a language's entry, kept for the marker of the pick.
    private const float MarkerRoom = 80f;
    private const float NameInset = 30f;

    public static SceneObject Build()
    {
        var popup = new SystemSetting { fanPageId = "quillmoor" };
        var window = KitWindow.Make(nameof(SystemSetting), 900, 1160, "Setting/Title", popup.OnclickClose, y: 20);
        popup.board = window.Panel.Transform;
        PopupLooks.Animated(popup, window);
        var body = window.Body;

        var (music, musicFaces) = Switch("ButtonMusic", "icons/music-on", "icons/music-off", popup.OnclickBtnMusic);
        popup.imageBtnMusic = musicFaces;
        body.Add(Row("Music", 270, "Setting/Music", music));
        var (sound, soundFaces) = Switch("ButtonSound", "icons/sound-on", "icons/sound-off", popup.OnclickBtnSound);
        popup.imageBtnSound = soundFaces;
        body.Add(Row("Sound", 90, "Setting/Sound", sound));

        var language = KitButton.Make("ButtonLanguage", KitColor.Blue, RectTransform.At(-20, 0, 380, 118, anchorX: 1), popup.OnclickLanguage, text: "English", textSize: 54);
        language.GetComponent<RectTransform>()!.Pivot = new Vector2(1, 0.5f);
        popup.textLanguage = language.Transform.Find("Label")!.SceneObject.GetComponent<Label>();
        body.Add(Row("Language", -90, "Setting/Language", language));

        body.Add(KitButton.Make("ButtonRate", KitColor.Gold, RectTransform.At(-195, -290, 370, 140), popup.OnclickRate, term: "Setting/Rate", icon: "icons/star", textSize: 56));
        body.Add(KitButton.Make("ButtonFanPage", KitColor.Green, RectTransform.At(195, -290, 370, 140), popup.OnclickFanPage, term: "Setting/FanPage", icon: "icons/heart", textSize: 56));

        var version = KitText.Body("Version", RectTransform.At(0, -430, 700, 60), 40);
        version.GetComponent<Label>()!.Color = KitStyle.TextDark.WithAlpha(0.7f);
        popup.txtVersion = version.GetComponent<Label>();
        body.Add(version);

        var board = LanguageBoard(popup);
        popup.boardLanguage = board;
        window.Root.Add(board);
        return window.Root;
    }

    /// <summary>A tan row: its name on the left and its control on the right.</summary>
    private static SceneObject Row(string name, float y, string term, SceneObject control)
    {
        var title = KitText.Body("Name", new RectTransform { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(0.5f, 1), SizeDelta = new Vector2(-40, -20), AnchoredPosition = new Vector2(20, 0) }, 62, term);
        title.GetComponent<Label>()!.Align = TextAlign.Left;
        return new SceneObject(name)
        {
            RectTransform.At(0, y, RowWidth, RowHeight),
            KitArt.Sliced("ui/slot", KitStyle.Tan, 28),
            title,
            control,
        };
    }

    /// <summary>A round-cornered blue switch with an "on" face and an "off" face, one shown at a time.</summary>
    private static (SceneObject Button, SceneObject?[] Faces) Switch(string name, string onIcon, string offIcon, Action onClick)
    {
        var on = new SceneObject("On") { RectTransform.At(0, 8, 96, 96), KitArt.Picture(onIcon, KitStyle.Green) };
        var off = new SceneObject("Off") { RectTransform.At(0, 8, 96, 96), KitArt.Picture(offIcon, KitStyle.Grey) };
        var button = KitButton.Make(name, KitColor.Blue, RectTransform.At(-20, 0, 150, 124, anchorX: 1), onClick);
        button.GetComponent<RectTransform>()!.Pivot = new Vector2(1, 0.5f);
        button.Add(on);
        button.Add(off);
        return (button, [on, off]);
    }

    /// <summary>The language list: two columns of names, the marker on the pick, and the apply button.</summary>
    private static SceneObject LanguageBoard(SystemSetting popup)
    {
        var board = KitWindow.Make("BoardLanguage", 860, 1160, "Setting/Language", popup.OnclickCloseLanguage, KitColor.Blue, y: 20);
        board.Root.Add(new SceneObject("Shade") { RectTransform.Fill(-600), new Image { Color = KitStyle.Night } });
        board.Root.Transform.Find("Shade")!.SetAsFirstSibling();
        var buttons = new Transform[LanguageChoice.Count];
        for (var i = 0; i < buttons.Length; i++)
        {
            var id = i;
            var x = i % 2 == 0 ? -190f : 190f;
            var y = 400f - i / 2 * 128f;
            var button = new UIButton();
            button.OnClick.Add(() => popup.OnclickPickLanguage(id));
            // The name keeps clear of the marker's place at the right end, so the tick never covers a letter.
            var name = KitText.Body("Name", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-(NameInset + MarkerRoom + 10), -20), AnchoredPosition = new Vector2((NameInset - MarkerRoom - 10) / 2, 0) }, 48, text: Data.LanguageName(i));
            var obj = new SceneObject("Language" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))
            {
                RectTransform.At(x, y, 360, 110),
                KitArt.Sliced("ui/panel", KitStyle.Cream, 30),
                button,
                name,
            };
            buttons[i] = obj.Transform;
            board.Body.Add(obj);
        }
        popup.btnLanguage = buttons;
        var marker = new SceneObject("SelectLanguage")
        {
            new RectTransform { AnchorMin = new Vector2(1, 0.5f), AnchorMax = new Vector2(1, 0.5f), Pivot = new Vector2(1, 0.5f), AnchoredPosition = new Vector2(-12, 0), SizeDelta = new Vector2(MarkerRoom - 20, MarkerRoom - 20) },
            KitArt.Picture("ui/check", KitStyle.Green),
        };
        popup.selectLanguage = marker.Transform;
        buttons[0].SceneObject.Add(marker);
        board.Panel.Add(KitButton.Make("ButtonApply", KitColor.Green, PopupLooks.BottomButton(420, 140, lift: 60), popup.OnclickApplyLanguage, term: "Setting/Apply"));
        return board.Root.Inactive();
    }
}
