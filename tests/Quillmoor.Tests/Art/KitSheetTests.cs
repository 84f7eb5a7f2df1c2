/*
 * Checks the kit's SVG drawings both as files and as pieces in use. Drawings lists the art folders
 * by name for both tests: one reads each file as text, loads it as a sprite and hands those with
 * borders to BorderFaults; the other builds the sheet in a running scene, renders it and looks for
 * names the sheet did not use. Faults in the drawings are gathered in a list and asserted once at
 * the end, so a single run reports them together.
 */
using System.Text.RegularExpressions;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Art;

/// <summary>
/// The interface kit: every drawing loads with a box around its pivot and borders that slice it cleanly, and a
/// sheet of the whole kit in use (sliced pieces at two sizes, badges with numbers) is written for a person to
/// hold next to the look of the game.
/// </summary>
public sealed partial class KitSheetTests
{
    private static readonly string ArtRoot = Path.Combine(ContentPaths.FindContentRoot(), "art");
    private static readonly string[] KitFolders = ["ui", "icons"];

    /// <summary>
    /// Names are paths under the art folder without the extension and with forward slashes, so
    /// art/ui/a/b.svg becomes ui/a/b, the form in which the sheet's used names are compared.
    /// </summary>
    private static List<string> Drawings(params string[] folders)
    {
        var names = new List<string>();
        foreach (var folder in folders)
            foreach (var file in Directory.EnumerateFiles(Path.Combine(ArtRoot, folder), "*.svg", SearchOption.AllDirectories))
                names.Add(Path.ChangeExtension(Path.GetRelativePath(ArtRoot, file), null).Replace('\\', '/'));
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    [Fact]
    public void Every_drawing_loads_with_its_box_and_clean_borders()
    {
        var problems = new List<string>();
        foreach (var name in Drawings([.. KitFolders, "backdrops"]))
        {
            var text = File.ReadAllText(Path.Combine(ArtRoot, name + ".svg"));
            if (!ViewBox().IsMatch(text)) problems.Add($"{name}: no viewBox");
            foreach (var banned in (string[])["<text", "<image", "font-family", "data:"])
                if (text.Contains(banned, StringComparison.Ordinal)) problems.Add($"{name}: holds {banned}");
            Sprite sprite;
            try
            {
                sprite = Sprite.FromSvg(name, text);
            }
            catch (Exception e) when (e is InvalidDataException or System.Xml.XmlException or FormatException)
            {
                problems.Add($"{name}: {e.Message}");
                continue;
            }
            using (sprite)
            {
                var b = sprite.Bounds;
                // The pivot is the origin of the bounds, and an edge may touch it: left -10 with
                // right 20 passes, left 5 with right 20 does not.
                if (b.Left > 0 || b.Right < 0 || b.Top > 0 || b.Bottom < 0) problems.Add($"{name}: the box {b} leaves out the pivot");
                // BorderFaults is an iterator that runs only as AddRange enumerates it, so this
                // has to stay inside the using block, while the sprite is alive.
                if (!sprite.Border.IsEmpty) problems.AddRange(BorderFaults(sprite));
            }
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void Kit_sheet_shows_every_piece()
    {
        using var run = TestRun.Start();
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 6, Background = Color.FromHex("#8FD3F4") } });
        var root = new SceneObject("Canvas") { new Canvas() };
        run.Scenes.Active.Add(root);
        var sheet = new KitSheet(root);
        KitSheetLayout.Build(sheet);
        run.Step();

        using var image = Snapshot.Render(run, KitSheetLayout.Width, KitSheetLayout.Height);
        // Saved ahead of the assertions, so that a sheet that fails them can still be looked at.
        image.SavePng(Path.Combine(AppContext.BaseDirectory, "pictures", "kit-sheet.png"));
        Assert.Empty(run.Log.Errors);
        var missing = Drawings(KitFolders).FindAll(name => !sheet.Used.Contains(name));
        Assert.True(missing.Count == 0, "not on the sheet: " + string.Join(", ", missing));
        foreach (var label in sheet.MustFit)
            Assert.True(label.Layout.Fits, $"'{label.Text}' does not fit its box");
    }

    /// <summary>
    /// The borders must fit the drawing, and what lies between them must stretch without showing it: along a
    /// row of the middle columns (and a column of the middle rows) every pixel is the same.
    /// </summary>
    private static IEnumerable<string> BorderFaults(Sprite sprite)
    {
        var b = sprite.Border;
        if (b.Left < 0 || b.Top < 0 || b.Right < 0 || b.Bottom < 0 || b.Left + b.Right > sprite.Width || b.Top + b.Bottom > sprite.Height)
        {
            yield return $"{sprite.Name}: borders {b} don't fit in {sprite.Width}x{sprite.Height}";
            yield break;
        }
        var (image, _) = sprite.Rasterize(1f);
        using var bitmap = SKBitmap.FromImage(image);
        // One more pixel is left out at each end, where a border's edge may blend into the middle.
        // For a width of 64 and side borders of 16 the middle is columns 16 to 47, x0 is 17 and x1
        // is 46.
        var x0 = (int)MathF.Ceiling(b.Left) + 1;
        var x1 = (int)MathF.Floor(sprite.Width - b.Right) - 2;
        var y0 = (int)MathF.Ceiling(b.Top) + 1;
        var y1 = (int)MathF.Floor(sprite.Height - b.Bottom) - 2;
        // Borders may use up the whole width: 32 and 32 out of 64 give x0 33 and x1 30, and the
        // rows are skipped.
        for (var y = 0; y < bitmap.Height && x1 > x0; y++)
            for (var x = x0 + 1; x <= x1; x++)
                if (!Same(bitmap.GetPixel(x0, y), bitmap.GetPixel(x, y)))
                {
                    yield return $"{sprite.Name}: row {y} changes at x {x} between the side borders";
                    // Ends the outer loop as well, since break leaves only the inner one; a sprite
                    // reports one changing row at most.
                    y = bitmap.Height;
                    break;
                }
        for (var x = 0; x < bitmap.Width && y1 > y0; x++)
            for (var y = y0 + 1; y <= y1; y++)
                if (!Same(bitmap.GetPixel(x, y0), bitmap.GetPixel(x, y)))
                {
                    yield return $"{sprite.Name}: column {x} changes at y {y} between the top and bottom borders";
                    x = bitmap.Width;
                    break;
                }
    }

    /// <summary>
    /// Callers pass the first pixel of the stretch, not the neighbour, so a slow gradient can't
    /// creep through: 0, 5, 10 fails at 10 although each step is within 8.
    /// </summary>
    private static bool Same(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 8 && Math.Abs(a.Green - b.Green) <= 8 && Math.Abs(a.Blue - b.Blue) <= 8 && Math.Abs(a.Alpha - b.Alpha) <= 8;

    [GeneratedRegex("<svg[^>]*\\sviewBox=\"[^\"]+\"", RegexOptions.CultureInvariant)]
    private static partial Regex ViewBox();
}
