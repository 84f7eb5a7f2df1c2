/*
 * Poses skeletons in a grid, paints them off screen and can save the picture as a PNG. Each test
 * turns the figure catalogue into a list of cells, one per picture, holding path, skin, clip and
 * the moment at which the clip is frozen, and hands it to Draw. Draw starts its own run, places
 * one figure per cell, steps once and paints the render list. With the variable unset no file is
 * written, yet the drawing still happens and a logged error still fails the test.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Art;

/// <summary>
/// Pictures of the figures for a person to hold next to the look of the game: every hero plain and grand side
/// by side, each hero's four skins, and the figures of the stages. Set QUILLMOOR_ART_OUT to a folder to get them.
/// </summary>
public sealed class FiguresSheetTests
{
    private const int Cell = 170;

    [Fact]
    public void Heroes_plain_and_grand()
    {
        // 28 heroes give 56 cells, so 14 columns make 4 rows with each hero's two looks side by
        // side.
        var cells = new List<(string Path, string Skin, string Clip, float Time)>();
        foreach (var hero in FiguresCatalogue.Heroes())
        {
            cells.Add((hero, "Set_0", "idle", 0f));
            cells.Add((hero, "Set_3", "idle", 0f));
        }
        Draw("heroes.png", cells, columns: 14);
    }

    [Fact]
    public void Heroes_every_skin_and_a_blow()
    {
        var cells = new List<(string, string, string, float)>();
        foreach (var hero in FiguresCatalogue.Heroes())
        {
            foreach (var skin in FiguresCatalogue.HeroSkins) cells.Add((hero, skin, "idle", 0f));
            cells.Add((hero, "Set_2", "atk1_A", 0.3f));
            cells.Add((hero, "Set_2", "atk1_A", 0.45f));
        }
        Draw("hero-skins.png", cells, columns: 12);
    }

    [Fact]
    public void Stage_figures()
    {
        var cells = new List<(string, string, string, float)>();
        foreach (var (path, clips, attacks) in FiguresCatalogue.Stage)
        {
            cells.Add((path, "", clips[0], 0.1f));
            if (attacks.Length > 0) cells.Add((path, "", attacks[0], 0.45f));
            else if (clips.Length > 1) cells.Add((path, "", clips[1], 0.3f));
        }
        Draw("stage-figures.png", cells, columns: 10);
    }

    private static void Draw(string file, List<(string Path, string Skin, string Clip, float Time)> cells, int columns)
    {
        var folder = Environment.GetEnvironmentVariable("QUILLMOOR_ART_OUT");
        using var run = TestRun.Start();
        // Rounds up to keep a part-filled last row: the 31 stage cells in 10 columns give 40 / 10
        // = 4 rows.
        var rows = (cells.Count + columns - 1) / columns;
        Screen.Size = new Vector2(Cell * columns, (Cell + 30) * rows);
        var ppu = Sprite.PixelsPerUnit;
        run.Scenes.Active.Add(new SceneObject("Camera").At(Screen.Width / 2f / ppu, Screen.Height / 2f / ppu))
            .AddComponent(new Camera { OrthographicSize = Screen.Height / 2f / ppu, Background = Color.FromHex("#FFF3DC") });
        for (var i = 0; i < cells.Count; i++)
        {
            var (path, skin, clip, time) = cells[i];
            var (col, row) = (i % columns, i / columns);
            // Row 0 is the top one although y runs upwards. With 4 rows it stands at 3.18 * 200 =
            // 636 pixels, 36 above the bottom of its row.
            var figure = run.Scenes.Active.Add(new SceneObject($"{path}-{skin}-{i}").At((col + 0.5f) * Cell / ppu, (rows - row - 0.82f) * (Cell + 30) / ppu))
                .AddComponent(new Skeleton { DataPath = path, InitialSkin = skin.Length > 0 ? skin : null });
            figure.Transform.LocalScale = new Vector3(0.72f, 0.72f, 1f);
            figure.SetAnimation(0, clip, loop: false);
            // The clip is moved to its moment by hand, and the time scale of 0 then keeps the step
            // below from playing it on.
            figure.Player!.Update(time);
            figure.TimeScale = 0f;
        }
        run.Step();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));
        run.System<RenderList>().Draw(surface.Canvas);
        Assert.Empty(run.Log.Errors);
        if (folder is null) return;
        Directory.CreateDirectory(folder);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, file), png.ToArray());
    }
}
