using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

// Operations the menu keeps for its windows and tutorials that nothing in the menu calls at present.
public sealed partial class MenuController
{
    /// <summary>The shared tutorial pointer on the bar's hero tab.</summary>
    public void TutorialSoldier()
    {
        if (PopupMenuSelect.Instance.OrNull()?.GetButtonHero() is { } hero)
            PopupTutorial.Show(hero.Transform, TutorialBGType.Default, true, Vector2.Zero, null, 2.5f);
    }

    /// <summary>Puts a child under the middle anchor, at its centre, at the screen's scale.</summary>
    public void Setchild(SceneObject child) => PlaceUnder(child, pointMid);

    /// <summary>Puts a child under the upper anchor, at its centre, at the screen's scale.</summary>
    public void SetchildHigh(SceneObject child) => PlaceUnder(child, pointHigh);

    /// <summary>The decor button shows whatever the stage; there is nothing to decide.</summary>
    public void CheckShowDecor() { }

    private void PlaceUnder(SceneObject child, Transform? parent)
    {
        child.Transform.SetParent(parent ?? Transform, worldPositionStays: true);
        var scale = Data.aspectRatio;
        child.Transform.LocalScale = new Vector3(scale, scale, scale);
        child.Transform.LocalPosition = Vector3.Zero;
        if (child.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = Vector2.Zero;
    }
}
