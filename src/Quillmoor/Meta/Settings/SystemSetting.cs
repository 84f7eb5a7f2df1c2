using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// The settings window: music and sound switches, the language list, the store page to rate the game, the
/// fan page and the version. A language picked on the list takes effect only when applied; applying with
/// nothing picked keeps the language shown.
/// </summary>
public sealed class SystemSetting : MenuWindow<SystemSetting>
{
    public const string FanPageLink = "fb://page/";

    public int idLanguage;
    /// <summary>The language last picked on the list; it outlives a close and a reopening of the window.</summary>
    public int idOther;
    public Label? textLanguage;
    public SceneObject? boardLanguage;
    public Transform[] btnLanguage = [];
    public Transform? selectLanguage;
    public SceneObject?[] imageBtnMusic = new SceneObject?[2];
    public SceneObject?[] imageBtnSound = new SceneObject?[2];
    public Label? txtVersion;
    /// <summary>The maker's page id on the social network, a value of the window's object.</summary>
    public string fanPageId = "";

    // Nothing picked yet in this window's life: applying then keeps the shown language.
    private bool picked;

    private static GameManager State => GameManager.Instance;

    public static void Show(MenuController? menuCon, Transform? pointParent) => ShowWindow(menuCon, pointParent);

    public override void Init()
    {
        base.Init();
        idLanguage = State.key_language;
        SetMusic();
        SetSound();
        SetTextLanguage();
        SetSelectLanguage(idLanguage);
        if (txtVersion is not null)
            txtVersion.Text = string.Create(CultureInfo.InvariantCulture, $"Version:{AppVersion()}.{GameController.Instance.versionCode}");
    }

    /// <summary>The application's version, as major.minor.build.</summary>
    public static string AppVersion()
    {
        var version = typeof(SystemSetting).Assembly.GetName().Version;
        return version is null ? "1.0.0" : version.ToString(3);
    }

    public void OnclickBtnMusic()
    {
        AudioBtnAll();
        State.key_music = State.key_music == 0 ? 1 : 0;
        SetMusic();
    }

    // The click sounds by the setting as it was: heard when turning sound off, silent when turning it on.
    public void OnclickBtnSound()
    {
        AudioBtnAll();
        State.key_sound = State.key_sound == 0 ? 1 : 0;
        SetSound();
    }

    public void SetMusicSound()
    {
        SetMusic();
        SetSound();
    }

    public void SetMusic() => ShowSwitch(imageBtnMusic, State.key_music != 0);

    public void SetSound() => ShowSwitch(imageBtnSound, State.key_sound != 0);

    private static void ShowSwitch(SceneObject?[] faces, bool on)
    {
        if (faces.Length < 2) return;
        faces[0]?.SetActive(on);
        faces[1]?.SetActive(!on);
    }

    public void SetTextLanguage()
    {
        if (textLanguage is not null) textLanguage.Text = Data.LanguageName(idLanguage);
    }

    /// <summary>The marker onto the language's button; an index outside the list leaves it where it is.</summary>
    public void SetSelectLanguage(int id)
    {
        if (selectLanguage is null || id < 0 || id >= btnLanguage.Length) return;
        selectLanguage.SetParent(btnLanguage[id], worldPositionStays: false);
        selectLanguage.LocalScale = Vector3.One;
        if (selectLanguage.SceneObject.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = new Vector2(5, 2);
    }

    public void OnclickLanguage()
    {
        AudioBtnAll();
        boardLanguage?.SetActive(true);
    }

    public void OnclickPickLanguage(int id)
    {
        AudioBtnAll();
        idOther = id;
        picked = true;
        SetSelectLanguage(id);
    }

    public void OnclickApplyLanguage()
    {
        AudioBtnAll();
        if (picked) idLanguage = idOther;
        State.key_language = idLanguage;
        boardLanguage?.SetActive(false);
        SetTextLanguage();
        Localisation.SetLanguage(LanguageChoice.For(State.key_language));
    }

    /// <summary>Closes the list without applying; the marker stays on the last pick.</summary>
    public void OnclickCloseLanguage() => boardLanguage?.SetActive(false);

    public void OnclickRate()
    {
        AudioBtnAll();
        GameController.Instance.OpenStore();
    }

    public void OnclickFanPage()
    {
        AudioBtnAll();
        Links.Open(FanPageLink + fanPageId);
    }

    /// <summary>Puts a child under the anchor at its origin, at the screen's interface scale.</summary>
    public void Setchild(SceneObject child)
    {
        if (pointParent is null) return;
        child.Transform.SetParent(pointParent, worldPositionStays: false);
        child.Transform.LocalScale = new Vector3(Data.aspectRatio, Data.aspectRatio, Data.aspectRatio);
        child.Transform.LocalPosition = Vector3.Zero;
        if (child.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = Vector2.Zero;
    }
}
