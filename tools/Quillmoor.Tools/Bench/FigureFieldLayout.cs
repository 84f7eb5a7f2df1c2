/*
 * Builds the objects that FigureFieldScene adds to its scene: a camera, a backdrop, one figure for
 * each grid cell, and a canvas with a title and a scrolling list. The methods keep no state and
 * return new object trees, so the caller decides the order and the number of figures. A figure's
 * look follows from its index and its place from column and row, with nothing random, so runs lay
 * out the same field and their timings can be compared.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Bench;

/// <summary>The figure field's objects: where things stand and how they look.</summary>
internal static class FigureFieldLayout
{
    /// <summary>
    /// Figure picks by index modulo 8; against 7 columns this shifts the skins by one from row to
    /// row, so a column doesn't repeat one skin.
    /// </summary>
    private static readonly string[] Skins = ["Set_0", "Set_1", "Set_2", "Set_3", "mage", "ally", "enemy", "boss"];
    /// <summary>
    /// Idle stands at both ends, so where the cycle wraps, figures 12 to 15 all play it.
    /// </summary>
    private static readonly string[] Clips = ["idle", "run", "atk1_A", "victory", "call", "atk2", "idle"];
    private static readonly Color Cream = Color.FromHex("#FFF6E3");
    private static readonly Color Gold = Color.FromHex("#FFD43B");

    public static SceneObject Camera() =>
        new SceneObject("Main Camera") { new Engine.Camera { OrthographicSize = 6f, Background = Color.FromHex("#8FD3F4") } }.At(0, 0, -10);

    public static SceneObject Backdrop() =>
        new("Backdrop") { new SpriteRenderer { Sprite = FloorScene.BackdropSprite(), SortingLayer = "Background" } };

    public static SceneObject Figure(int index, int column, int row)
    {
        // Columns are centred on zero: column 0 stands at -2.85, column 3 at 0 and column 6 at
        // 2.85. Rows go down from 3.25 to -1.55, and y is also passed as the depth, so lower rows
        // get a smaller z.
        var x = -2.85f + column * 0.95f;
        var y = 3.25f - row * 1.2f;
        var skin = Skins[index % Skins.Length];
        return new SceneObject($"Figure {index}")
        {
            new Skeleton
            {
                // Figures share a clip in pairs, but speeds cycle from 0.8 to 1.2 by index, so a
                // pair doesn't play in step. Columns 0 to 2 get ScaleX -1; the middle one goes
                // with the right side, since 7 / 2 is 3.
                DataPath = "figures/humanoid",
                InitialSkin = skin,
                StartingClip = Clips[(index / 2) % Clips.Length],
                StartingLoop = true,
                Scale = 0.62f,
                ScaleX = column < FigureFieldScene.Columns / 2 ? -1f : 1f,
                TimeScale = 0.8f + (index % 5) * 0.1f,
                SortingLayer = "Units",
            },
            new SceneObject("Number")
            {
                new Label
                {
                    Number = (index + 1) * 3,
                    FontSize = 40,
                    Color = skin is "enemy" or "boss" ? Color.FromHex("#FFB3B3") : Color.White,
                    OutlineColor = Color.Ink,
                    OutlineWidth = 7,
                    WorldSize = new Vector2(0.9f, 0.32f),
                    SortingLayer = "UI",
                },
            }.At(0, 1.02f),
        }.At(x, y, y);
    }

    public static SceneObject Interface()
    {
        // Built before the canvas because it is used twice there: as a child of View and, through
        // its RectTransform, as what the ScrollList scrolls.
        var content = new SceneObject("Content")
        {
            new RectTransform { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = Vector2.Zero },
            new VerticalLayout { Spacing = 14, Padding = Padding.All(18) },
        };
        for (var i = 0; i < 12; i++)
            content.Add(Row(i));
        return new SceneObject("Canvas")
        {
            new Canvas { SortingLayer = "UI" },
            new PointerCaster(),
            new SceneObject("Title")
            {
                RectTransform.At(0, -110, 900, 150, anchorY: 1),
                new Label { Text = "Quillmoor", FontSize = 118, Color = Gold, OutlineColor = Color.Ink, OutlineWidth = 14 },
            },
            new SceneObject("List")
            {
                RectTransform.At(0, 330, 960, 560, anchorY: 0),
                new Image { Color = Cream, CornerRadius = 40, OutlineWidth = 7 },
                new SceneObject("View")
                {
                    RectTransform.Fill(14),
                    new Image { Color = Color.FromHex("#F3E3C3"), CornerRadius = 28 },
                    new RectMask(),
                    new ScrollList { Content = content.GetComponent<RectTransform>() },
                    content,
                },
            },
        };
    }

    /// <summary>
    /// Row i shows hero i + 1 with 25 times that as its power, so the twelve rows run from 25 to
    /// 300.
    /// </summary>
    private static SceneObject Row(int i) => new($"Row {i}")
    {
        RectTransform.At(0, 0, 100, 110),
        new Image { Color = i % 2 == 0 ? Color.FromHex("#FFE8B0") : Color.FromHex("#FFD98A"), CornerRadius = 26, OutlineWidth = 6 },
        new SceneObject("Name")
        {
            RectTransform.Fill(24),
            new Label { Text = $"Hero {i + 1}", FontSize = 52, Color = Color.Ink, Align = TextAlign.Left },
        },
        new SceneObject("Power")
        {
            RectTransform.At(-110, 0, 180, 80, anchorX: 1),
            new Image { Color = Color.FromHex("#4C9DFF"), CornerRadius = 40, OutlineWidth = 6 },
            new SceneObject("Value") { RectTransform.Fill(), new Label { Number = (i + 1) * 25, FontSize = 50, Color = Color.White, OutlineColor = Color.Ink, OutlineWidth = 6 } },
        },
    };
}
