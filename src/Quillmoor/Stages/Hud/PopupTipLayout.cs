using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The tip popup: the feature's figure on the page, its name as a heading, a few lines on what it does, and OK
/// beneath them with room to spare for the longest translation.
/// </summary>
public static class PopupTipLayout
{
    public const string Title = "UIGamePlay/Tip";

    public static SceneObject Build()
    {
        var popup = new PopupTip();
        var window = KitWindow.Make(nameof(PopupTip), 880, 1000, Title, popup.ButtonClose, KitColor.Blue);
        popup.bgScale = window.Panel.Transform;
        popup.animShow = Ease.OutBack;
        popup.animHide = Ease.InQuad;
        window.Root.Add(popup);
        var bee = Figure("TipBee", "figures/stage/angry-boss");
        var tower = Figure("TipX2Tower", "figures/stage/double");
        var heading = KitText.Bold("Tip", RectTransform.At(0, -30, 700, 100, anchorY: 0.5f), 70);
        var content = KitText.Body("Content", RectTransform.At(0, -170, 720, 190, anchorY: 0.5f), 50);
        popup.tipBee = bee;
        popup.tipX2Tower = tower;
        popup.txtTip = heading.GetComponent<Label>();
        popup.txtContent = content.GetComponent<Label>();
        window.Body.Add(bee);
        window.Body.Add(tower);
        window.Body.Add(heading);
        window.Body.Add(content);
        window.Panel.Add(KitButton.Make("ButtonOk", KitColor.Green, RectTransform.At(0, 115, 360, 140, anchorY: 0), popup.ButtonClose, term: HudTerms.TipClose));
        return window.Root;
    }

    private static SceneObject Figure(string name, string data) => new(name)
    {
        RectTransform.At(0, 170, 300, 300),
        new SkeletonGraphic { DataPath = data, StartingClip = "idle", StartingLoop = true, Scale = 1.3f },
    };
}
