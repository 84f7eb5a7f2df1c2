using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Puzzles;

namespace Quillmoor.Tests.Puzzles.JoinHero;

/// <summary>What the chain mode keeps in view: the bars inside the screen, the board clear of Skip, and the merge.</summary>
public sealed class FramingTests
{
    private const int Level = 5;

    /// <summary>An element's box on the screen, in pixels (y up), through its canvas's camera.</summary>
    private static (Vector2 Min, Vector2 Max) ScreenBox(RectTransform rect)
    {
        var camera = rect.GetComponentInParent<Canvas>()?.ViewCamera ?? Camera.Main!;
        var (l, b, w, h) = rect.Rect;
        var p = camera.WorldToScreenPoint(rect.Transform.TransformPoint(new Vector2(l, b)));
        var q = camera.WorldToScreenPoint(rect.Transform.TransformPoint(new Vector2(l + w, b + h)));
        return (Vector2.Min(p, q), Vector2.Max(p, q));
    }

    [Fact]
    public void Through_the_fight_the_bars_stay_on_the_screen_and_the_board_stays_clear_of_skip()
    {
        using var s = JoinHeroStage.Level(Level);
        s.Play.DragChain(s.Play.BestChain(Level));
        // Past the walk out of the door and the camera's move onto the fight.
        s.Driver.Seconds(6.3f);
        foreach (var bar in new[] { "HeroBar", "BossBar" })
        {
            foreach (var part in SceneObject.Find(bar)!.GetComponentsInChildren<RectTransform>())
            {
                var (min, max) = ScreenBox(part);
                Assert.True(min.X >= 0 && max.X <= Screen.Width, $"{bar}/{part.SceneObject.Name} spans {min.X:0}..{max.X:0} of {Screen.Width:0}");
            }
        }
        var board = SceneObject.Find("Board")!;
        var art = board.GetComponent<SpriteRenderer>()!;
        var foot = Camera.Main!.WorldToScreenPoint(new Vector2(0, board.Transform.Position.Y - art.Size!.Value.Y / 2)).Y;
        var skip = ScreenBox(SceneObject.Find("ButtonSkip")!.GetComponent<RectTransform>()!);
        Assert.True(foot > skip.Max.Y, $"the board's foot at {foot:0} px is under the Skip button's top at {skip.Max.Y:0} px");
    }

    [Fact]
    public void The_released_chain_flies_off_the_board_as_shrinking_figures_without_their_numbers()
    {
        using var s = JoinHeroStage.Level(Level);
        var chain = s.Play.BestChain(Level);
        s.Play.DragChain(chain);
        s.Driver.Seconds(NodeJoinHero.MergeFlight / 2);
        var cells = chain.Select(c => s.Cell(c.X, c.Y)).ToList();
        Assert.All(cells, c =>
        {
            Assert.False(c.badge!.ActiveInHierarchy, $"cell {c.x},{c.y} still shows its number in flight");
            Assert.True(c.bgHero!.Transform.LocalScale.X < 0.75f, $"cell {c.x},{c.y}'s figure has not shrunk");
        });
        // They gather where the merged hero steps out: above the board, not over its cells.
        var board = SceneObject.Find("Board")!;
        var top = board.Transform.Position.Y + board.GetComponent<SpriteRenderer>()!.Size!.Value.Y / 2;
        Assert.True(s.Game.mergePoint!.Position.Y > top, $"the merge point at {s.Game.mergePoint.Position.Y:0.00} lies on the board, whose top is {top:0.00}");
        s.Driver.Seconds(NodeJoinHero.MergeFlight);
        Assert.All(cells, c => Assert.False(c.bgHero!.ActiveSelf));
    }
}
