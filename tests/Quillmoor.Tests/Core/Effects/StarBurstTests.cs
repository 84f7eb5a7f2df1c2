/*
 * Follows a burst of collected stars from its spawn to its end, once with a star counter in the
 * scene and once without. The counter is a StarValidate, whose icon the spawner keeps as starPos;
 * the burst becomes a child of that icon and flies to it. The tests watch the stars' positions and
 * the OnStarChanged events while the driver moves time on.
 */
using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.Effects;

public sealed class StarBurstTests
{
    [Fact]
    public void Five_stars_scatter_leave_one_by_one_and_the_counter_hears_the_total_twice()
    {
        using var d = new GameDriver(new DriverOptions { Boot = QuillmoorGame.Install });
        // Asking for the spawner creates it, and it has to exist before the menu loads so that
        // starPos can be filled from the counter's icon.
        _ = GameSpawner.Instance;
        var icon = new SceneObject("Icon") { RectTransform.At(-100, -60, 80, 80, anchorX: 1, anchorY: 1) };
        d.Run.Scenes.Register("Menu", s =>
        {
            s.Add(new SceneObject("Main Camera") { new Camera() }.At(0, 0, -10));
            s.Add(new SceneObject("Canvas") { new Canvas(), new SceneObject("Stars") { RectTransform.At(0, 0, 200, 60), new StarValidate { tfGold = icon.Transform }, icon } });
        });
        d.Run.Scenes.LoadNow("Menu");
        Assert.Same(icon.Transform, GameSpawner.Instance.starPos);
        GameManager.Instance.GameInfoPrefs.star = 40;
        var heard = new List<(int Total, double At)>();
        // Spelled out in full because Game.Common has an OnStarChanged too, and a listener on that
        // one would hear nothing from here.
        Server.Get<Quillmoor.Core.OnStarChanged>().AddListener(n => heard.Add((n, d.Run.Time.UnscaledTime)));

        GameSpawner.Instance.SpawnStarCollect_UI(new Vector2(0, -1), 1f);
        var burst = SceneObject.FindFirst<StarCollect>()!;
        Assert.Same(icon.Transform, burst.Transform.Parent);
        Assert.All(burst.objCurrencys, o => Assert.False(o.ActiveSelf));
        // Spawned hidden, the stars have all appeared by now.
        d.Seconds(0.35f);
        Assert.All(burst.objCurrencys, o => Assert.True(o.ActiveSelf));

        // Then they leave for the counter one after another, 0.03 to 0.07 s apart.
        d.Until(() => burst.sequence is { IsComplete: true }, 2f, "the scatter ending");
        var first = burst.objCurrencys[0].Transform.Position;
        var last = burst.objCurrencys[4].Transform.Position;
        // The fifth star leaves four gaps after the first, at least 4 x 0.03 = 0.12 seconds, so
        // after 0.09 the first has moved and the last can't have.
        d.Seconds(0.09f);
        Assert.NotEqual(first, burst.objCurrencys[0].Transform.Position);
        Assert.Equal(last, burst.objCurrencys[4].Transform.Position);
        d.Until(() => burst.SceneObject.IsDestroyed, 3f, "the burst ending");
        Assert.Equal(2, heard.Count);
        // Both events carry the stored total of 40, not the number of stars in the burst.
        Assert.All(heard, h => Assert.Equal(40, h.Total));
        // The second comes as the burst goes, well after the first.
        Assert.True(heard[1].At - heard[0].At > 0.2, $"heard at {heard[0].At} and {heard[1].At}");
    }

    [Fact]
    public void Without_a_star_counter_the_burst_stands_at_the_root_and_flies_to_the_origin()
    {
        using var d = new GameDriver(new DriverOptions { Boot = QuillmoorGame.Install });
        d.Run.Scenes.Register("Stage", s => s.Add(new SceneObject("Main Camera") { new Camera() }.At(0, 0, -10)));
        d.Run.Scenes.LoadNow("Stage");
        GameSpawner.Instance.SpawnStarCollect_UI(new Vector2(2, 2), 1f);
        var burst = SceneObject.FindFirst<StarCollect>()!;
        Assert.Null(burst.Transform.Parent);
        d.Seconds(1.6f);
        // Half way through its flight the first star is heading for the world origin.
        var p = burst.objCurrencys[0].Transform.Position;
        // The burst stands at (2, 2), so both coordinates dropping below 1.9 means a flight
        // towards (0, 0).
        Assert.True(p.X < 1.9f && p.Y < 1.9f, $"first star at {p}");
    }
}
