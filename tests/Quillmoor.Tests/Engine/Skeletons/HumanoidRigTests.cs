/*
 * Checks the humanoid figure's data and how it is drawn, using the real asset and not a made-up
 * one. The tests go from the data outwards: skins, clips and sprites are found, then a
 * SkeletonPlayer is stepped by hand to compare hit events with the weapon's motion, and then whole
 * figures are rendered through RenderList. The last test lays out a grid of skins and clips, and
 * writes it as a picture only when a folder is given.
 */
using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Skeletons;

public sealed class HumanoidRigTests
{
    private const string Rig = "figures/humanoid";

    public static TheoryData<string> Clips() =>
        ["idle", "run", "call", "upgrade", "atk1_A", "atk1_B", "atk2", "victory", "lose", "die"];

    [Fact]
    public void The_rig_loads_once_per_path_with_its_skins_and_every_part_found()
    {
        using var run = TestRun.Start();
        var data = Assets.Load<SkeletonData>(Rig);
        Assert.NotNull(data);
        Assert.Same(data, Assets.Load<SkeletonData>(Rig));
        foreach (var skin in (string[])["Set_0", "Set_1", "Set_2", "Set_3", "mage", "ally", "enemy", "boss"])
            Assert.NotNull(data.FindSkin(skin));
        foreach (var clip in Clips()) Assert.NotNull(data.FindClip(clip));
        // Goes through every attachment of every skin in every slot, so a missing picture is
        // reported with its skin, slot and path.
        foreach (var skin in data.Skins.Values)
            for (var s = 0; s < data.Slots.Count; s++)
                foreach (var a in skin.Attachments(s))
                    Assert.True(a.Sprite is not null, $"{skin.Name}/{data.Slots[s].Name}: {a.SpritePath}");
        Assert.Empty(run.Log.Errors);
    }

    [Theory]
    [InlineData("atk1_A")]
    [InlineData("atk1_B")]
    [InlineData("atk2")]
    public void Each_attack_has_one_hit_event_where_the_weapon_is_furthest_forward(string clip)
    {
        using var run = TestRun.Start();
        var data = Assets.Load<SkeletonData>(Rig)!;
        // Single fails on no event as well as on two, so an attack can neither miss its hit nor
        // land it twice.
        var hit = Assert.Single(data.FindClip(clip)!.Events);
        Assert.Equal("attack", hit.Name);
        var player = new SkeletonPlayer(data);
        player.SetSkin("Set_2");
        player.SetAnimation(0, clip, loop: false);
        var weapon = data.FindBone("weapon");
        // The figure faces left: the blow lands where the weapon's tip has moved furthest that way.
        var (bestTime, bestX) = (0f, float.MaxValue);
        // Walks the clip in steps of 1/120 s. The pose is read before the update, so x belongs to
        // time t, beginning with the pose at 0.
        for (var t = 0f; t <= data.FindClip(clip)!.Duration; t += 1f / 120f)
        {
            // A point 60 units along the weapon bone's own y axis stands for the tip, carried into
            // the skeleton's space by the bone's matrix.
            var x = Vector2.Transform(new Vector2(0, 60), player.Pose.BoneWorld(weapon)).X;
            if (x < bestX) (bestTime, bestX) = (t, x);
            player.Update(1f / 120f);
        }
        // The window is uneven: for a hit at 0.4 s the furthest reach may lie anywhere from 0.3 s
        // to 0.6 s.
        Assert.InRange(bestTime, hit.Time - 0.1f, hit.Time + 0.2f);
    }

    [Fact]
    public void A_figure_draws_in_the_world_and_on_a_canvas()
    {
        using var run = TestRun.Start();
        Screen.Size = new Vector2(270, 480);
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 1f, Background = Color.White } });
        // One world unit is 240 pixels here, so x = -0.5 stands at pixel 135 - 120 = 15, well
        // inside the left half that is counted below.
        run.Scenes.Active.Add(new SceneObject("Hero").At(-0.5f, -0.8f)).AddComponent(new Skeleton { DataPath = Rig, InitialSkin = "Set_3" });
        var canvas = new SceneObject("Canvas") { new Canvas(), new SceneObject("Preview") { RectTransform.At(270, 0, 400, 400), new SkeletonGraphic { DataPath = Rig, InitialSkin = "mage" } } };
        run.Scenes.Active.Add(canvas);
        run.Frames(3);
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        run.System<RenderList>().Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        Assert.Empty(run.Log.Errors);
        // Blue tunic of the hero on the left half, purple robe of the mage on the right half.
        Assert.True(Count(pixels, 0, 135, c => c.Blue > 200 && c.Red < 120) > 200);
        Assert.True(Count(pixels, 135, 270, c => c.Red > 130 && c.Blue > 200 && c.Green < 150) > 200);
    }

    /// <summary>
    /// Draws every skin and clip at several times into one sheet, to look at next to the look of the game.
    /// Set QUILLMOOR_ART_OUT to a folder to get the picture.
    /// </summary>
    [Fact]
    public void Contact_sheet_of_skins_and_clips()
    {
        var folder = Environment.GetEnvironmentVariable("QUILLMOOR_ART_OUT");
        using var run = TestRun.Start();
        var skins = new[] { "Set_0", "Set_1", "Set_2", "Set_3", "mage", "ally", "enemy", "boss" };
        var clips = new (string Clip, float Time)[]
        {
            ("idle", 0f), ("run", 0.15f), ("run", 0.35f), ("atk1_A", 0.32f), ("atk1_A", 0.46f), ("atk1_B", 0.3f), ("atk1_B", 0.44f),
            ("atk2", 0.4f), ("atk2", 0.5f), ("atk2", 0.62f), ("call", 0.5f), ("upgrade", 0.22f), ("upgrade", 0.5f), ("victory", 0.3f), ("lose", 0.4f), ("die", 0.2f), ("die", 1f),
        };
        const int cellWidth = 220, cellHeight = 300;
        // One more than the skins, for the extra row of Set_2 at the top. With 8 skins and 17 clip
        // times the sheet is 3740 by 2700 pixels.
        var rows = skins.Length + 1;
        Screen.Size = new Vector2(cellWidth * clips.Length, cellHeight * rows);
        var (w, h) = (cellWidth / Sprite.PixelsPerUnit, cellHeight / Sprite.PixelsPerUnit);
        // The camera stands at half the sheet's width and height, which puts the world's origin at
        // the bottom-left corner and lets cells be placed by plain multiples of w and h.
        run.Scenes.Active.Add(new SceneObject("Camera").At(Screen.Width / 2f / Sprite.PixelsPerUnit, Screen.Height / 2f / Sprite.PixelsPerUnit))
            .AddComponent(new Camera { OrthographicSize = Screen.Height / 2f / Sprite.PixelsPerUnit, Background = Color.FromHex("#FFF3DC") });
        void Place(string skin, string clip, float time, int col, int row)
        {
            // Rows count down from the top while y goes up. The figure stands a tenth of a cell
            // above its cell's lower edge: row 0 of 9 gives 8.1 h, row 8 gives 0.1 h.
            var fig = run.Scenes.Active.Add(new SceneObject($"{skin}-{clip}").At((col + 0.5f) * w, (rows - row - 0.9f) * h))
                .AddComponent(new Skeleton { DataPath = Rig, InitialSkin = skin });
            fig.SetAnimation(0, clip, loop: false);
            // The player is moved to the wanted time by hand, and the zero time scale then holds
            // that pose through the step before drawing.
            fig.Player!.Update(time);
            fig.TimeScale = 0f;
        }
        for (var c = 0; c < clips.Length; c++) Place("Set_2", clips[c].Clip, clips[c].Time, c, 0);
        for (var r = 0; r < skins.Length; r++)
            for (var c = 0; c < clips.Length; c++)
                Place(skins[r], clips[c].Clip, clips[c].Time, c, r + 1);
        run.Step();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));
        run.System<RenderList>().Draw(surface.Canvas);
        Assert.Empty(run.Log.Errors);
        // Without a folder the test still poses and draws everything and checks the log. Only the
        // writing is left out.
        if (folder is null) return;
        Directory.CreateDirectory(folder);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, "figures.png"), png.ToArray());
    }

    /// <summary>
    /// Counts matching pixels over the full height, from x0 up to but not including x1, so
    /// neighbouring halves share no column.
    /// </summary>
    private static int Count(SKPixmap pixels, int x0, int x1, Func<SKColor, bool> match)
    {
        var n = 0;
        for (var y = 0; y < pixels.Height; y++)
            for (var x = x0; x < x1; x++)
                if (match(pixels.GetPixelColor(x, y))) n++;
        return n;
    }
}
