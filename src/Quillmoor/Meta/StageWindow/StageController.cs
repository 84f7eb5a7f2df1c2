using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// One stage button of the stage window: locked past the stage reached, and marked on the current stage.
/// A press starts its stage while a heart is left.
/// </summary>
public sealed class StageController : Component
{
    public const int Locked = 0;
    public const int Passed = 1;
    public const int Current = 2;

    public int idStage;
    public int keyStage;
    public Button? btn;
    public Label? textStage;
    /// <summary>The shadow the number wears on a button that can be pressed.</summary>
    public Color textShadow = Color.Clear;
    public Image? imgStage;
    /// <summary>The faces by <see cref="Locked"/>, <see cref="Passed"/> and <see cref="Current"/>.</summary>
    public Sprite?[] spriteStage = new Sprite?[3];
    public WindowStage? windowStage;

    protected override void OnCreate() => btn = GetComponent<Button>();

    public void SetStage(int id)
    {
        idStage = id;
        keyStage = windowStage is not null ? windowStage.keyStage : GameManager.Instance.key_stage;
        var locked = id > keyStage;
        if (btn is not null) btn.Interactable = !locked;
        if (textStage is not null) textStage.ShadowColor = locked ? Color.Clear : textShadow;
        if (locked) SetFace(Locked);
        else if (id == keyStage)
        {
            SetFace(Current);
            windowStage?.SelectStage(Transform);
        }
        else SetFace(Passed);
        if (textStage is not null) textStage.Text = (id + 1).ToString(CultureInfo.InvariantCulture);
    }

    private void SetFace(int face)
    {
        if (imgStage is not null && face < spriteStage.Length) imgStage.Sprite = spriteStage[face];
    }

    public void OnclickMySelf()
    {
        AudioController.Instance.SoundBtnAll();
        if (windowStage is null) return;
        if (GameManager.Instance.key_heart <= 0)
        {
            windowStage.ShowNotificeHeart();
            return;
        }
        if (idStage >= Tables.LevelMap.Count)
        {
            windowStage.ShowNotificeComingSoon();
            return;
        }
        Data.stage = idStage;
        windowStage.LoadingSceneGamePlay();
    }
}
