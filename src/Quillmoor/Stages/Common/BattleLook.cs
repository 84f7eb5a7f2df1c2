using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>How the battle figures look on the board: sizes, layers and the number badges over them.</summary>
internal static class BattleLook
{
    public const string FiguresLayer = "Units";
    public const string BadgeLayer = "Effects";
    /// <summary>Badges draw over every figure and effect on the board, under the interface.</summary>
    public const int BadgeOrder = 50;
    public const string Rig = "figures/humanoid";
    public const float FigureScale = 0.56f;
    public const float BossScale = 0.68f;
    public const float BadgeY = 1.0f;
    public const float NumberSize = 46f;

    /// <summary>A number over a figure, on a badge of the side's colour (red foes, green allies, blue hero, purple boss, gold prizes).</summary>
    public static SceneObject Badge(string colour, float y, out Label label)
    {
        var sprite = new SpriteRenderer
        {
            Sprite = Assets.Sprite("ui/badge-" + colour),
            DrawMode = SpriteDrawMode.Sliced,
            SortingLayer = BadgeLayer,
            SortingOrder = BadgeOrder,
        };
        label = new Label
        {
            FontSize = NumberSize,
            Color = Color.White,
            OutlineColor = Color.Ink,
            OutlineWidth = 6,
            ShrinkToFit = true,
            SortingLayer = BadgeLayer,
            SortingOrder = BadgeOrder + 1,
        };
        // The text sits a little above the badge's middle, over its lip.
        return new SceneObject("Number")
        {
            label,
            new NumberBadge { label = label, badge = sprite },
            new SceneObject("Badge") { sprite }.At(0, -0.025f),
        }.At(0, y + 0.025f);
    }

    public static SceneObject Shadow(float width) => new("Shadow")
    {
        new SpriteRenderer { Sprite = Assets.Sprite("ui/shadow"), Size = new Vector2(width, width * 0.27f), SortingLayer = FiguresLayer, SortingOrder = -2 },
    };

    public static Skeleton Figure(string skin, float scale) => new()
    {
        DataPath = Rig,
        InitialSkin = skin,
        StartingClip = Core.AnimKeys.idle,
        StartingLoop = true,
        Scale = scale,
        SortingLayer = FiguresLayer,
    };
}
