/*
 * Lays out one canvas with lines, badges and wrapped paragraphs in several scripts, renders it at
 * 1080 by 1920 and saves it as a PNG. Labels pass through the local function L, which collects
 * them, so that the loop at the end can check that each fits its box and that no font lacks a
 * glyph. The positions are set by hand, and boxes are added before the labels that stand on them.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Text;

/// <summary>
/// A picture of every script the game shows, for a person to check that each is shaped right (Thai vowels
/// and tone marks in place, Vietnamese marks stacked); the test itself checks only that all fonts had the glyphs.
/// </summary>
public sealed class ScriptPictureTests
{
    private static readonly Color Cream = Color.FromHex("#FFF6E0");
    private static readonly Color Gold = Color.FromHex("#FFD43B");
    private static readonly Color Red = Color.FromHex("#E94F4F");

    [Fact]
    public void Every_script_draws_with_its_font()
    {
        using var run = TestRun.Start();
        var labels = new List<Label>();
        // Returns the label it records, so it can wrap a label in the middle of an initializer. A
        // label added without it would be drawn but not checked.
        Label L(Label label)
        {
            labels.Add(label);
            return label;
        }
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 6, Background = Color.FromHex("#8FD3F4") } });
        var root = new SceneObject("Canvas") { new Canvas() };
        run.Scenes.Active.Add(root);

        // Centre of the next line, moved down by each call of Line; y grows upwards on the canvas.
        var y = 860f;
        void Line(string text, float size, Color color, float outline = 0)
        {
            root.Add(new SceneObject(text) { RectTransform.At(0, y, 1000, size * 1.6f), L(new Label(text) { FontSize = size, Color = color, OutlineWidth = outline }) });
            // The step is a little more than the box height of 1.6 sizes, so lines of one size do
            // not overlap: at size 72 the box is 115.2 high and the next line starts 122.4 lower.
            y -= size * 1.7f;
        }

        Line("Play now! Level 14/120", 72, Color.White, 7);
        Line("Tiếng Việt: Chơi ngay!", 72, Color.White, 7);
        Line("Ở đây có những người ưu tú", 56, Color.Ink);
        Line("Играть сейчас", 72, Color.White, 7);
        Line("เล่น\u200Bเลย ประเทศไทย", 72, Color.White, 7);
        Line("지금 플레이 한국어", 72, Color.White, 7);
        Line("Stage 14 - <color=#FFD43B>Defeat the boss!</color>", 56, Color.White, 5);

        // A number badge as on the board: a big number with an ink outline on a red pill.
        root.Add(new SceneObject("Badge") { RectTransform.At(-300, -120, 260, 150), new BoxProbe { Color = Red, Radius = 75 } });
        root.Add(new SceneObject("BadgeNumber") { RectTransform.At(-300, -120, 240, 140), L(new Label("1240") { FontSize = 110, OutlineWidth = 8, ShrinkToFit = true }) });
        root.Add(new SceneObject("Hero") { RectTransform.At(0, -120, 200, 150), new BoxProbe { Color = Color.FromHex("#4C8DF6"), Radius = 75 } });
        root.Add(new SceneObject("HeroNumber") { RectTransform.At(0, -120, 180, 160), L(new Label("96") { FontSize = 110, OutlineWidth = 8, ShadowColor = Color.Ink.WithAlpha(0.5f) }) });
        root.Add(new SceneObject("Shrunk") { RectTransform.At(300, -120, 260, 150), new BoxProbe { Color = Gold, Radius = 30 } });
        root.Add(new SceneObject("ShrunkText") { RectTransform.At(300, -120, 230, 130), L(new Label("Defeat the boss!") { FontSize = 80, MinFontSize = 20, OutlineWidth = 5, ShrinkToFit = true }) });

        // Wrapped paragraphs in a panel: English, Thai broken at its marked word ends, Korean, Russian.
        root.Add(new SceneObject("Panel") { RectTransform.At(0, -610, 1000, 660), new BoxProbe { Color = Cream } });
        // Paragraphs wrap but do not shrink, so the height given must hold all the lines at size
        // 40, or the Fits check at the end fails. The width of 920 leaves 40 on each side of the
        // 1000 wide panel.
        void Paragraph(string text, float top, float height, TextAlign align) =>
            root.Add(new SceneObject("Paragraph") { RectTransform.At(0, top, 920, height), L(new Label(text) { FontSize = 40, Color = Color.Ink, Wrap = true, Align = align, VerticalAlign = TextVerticalAlign.Top }) });
        Paragraph("Merge heroes to grow stronger, then tap an enemy with a <color=#E94F4F>smaller number</color> to defeat it and take its strength.", -375, 180, TextAlign.Left);
        Paragraph("รวม\u200Bฮีโร่\u200Bเพื่อ\u200Bให้\u200Bแข็งแกร่ง\u200Bขึ้น แล้ว\u200Bแตะ\u200Bศัตรู\u200Bที่\u200Bมี\u200Bตัวเลข\u200Bน้อย\u200Bกว่า\u200Bเพื่อ\u200Bเอาชนะ\u200Bและ\u200Bรับ\u200Bพลัง\u200Bของ\u200Bมัน", -540, 150, TextAlign.Center);
        Paragraph("영웅을 합쳐 더 강해지세요. 숫자가 더 작은 적을 눌러 물리치고 그 힘을 얻으세요.", -680, 120, TextAlign.Right);
        Paragraph("Объединяйте героев, чтобы стать сильнее, и побеждайте врагов с меньшим числом.", -810, 120, TextAlign.Left);

        run.Step();
        using var image = TextPicture.Render(run, 1080, 1920);
        // Saved ahead of the assertions, so the picture is there to look at even when one of them
        // fails.
        TextPicture.Save(image, "text-scripts.png");
        Assert.Empty(run.Log.Errors);
        foreach (var label in labels)
        {
            Assert.True(label.Layout.Fits, $"'{label.Text}' does not fit its box");
            // The markup is parsed away first, so just the characters that are shown are looked up
            // in the fonts.
            Assert.Empty(FontSet.Current.FindMissing(TextMarkup.Parse(label.Text).Text));
        }
    }
}
