using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The hero's object in a battle stage: its figure, its number on a blue badge, the level-effect holder and its box.</summary>
public static class HeroTowerLayout
{
    public const string Path = "UIGamePlay/Hero";

    public static SceneObject Build()
    {
        var hero = new HeroTower();
        var figure = BattleLook.Figure(AnimKeys.Set_0, BattleLook.FigureScale);
        var effects = new SceneObject("Level");
        var root = new SceneObject("Hero")
        {
            hero,
            new BoxCollider { Size = UnitLayout.TapBox, Offset = UnitLayout.TapBoxOffset },
            effects,
            BattleLook.Shadow(0.85f),
            new SceneObject("Figure") { figure },
            BattleLook.Badge("blue", BattleLook.BadgeY, out var label),
        };
        root.Tag = TagKeys.Player;
        hero.skeletonHero = figure;
        hero.textHealth = label;
        hero.transEffHero = effects.Transform;
        return root;
    }
}
