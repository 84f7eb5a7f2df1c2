/*
 * Exercises ScrollList, and the layouts that size its content, by sending pointer events to a
 * headless run and reading back positions, sizes and picked objects. Most vertical cases start
 * from a new Fixture; the sideways and side-by-side cases build their own canvas through UiScene,
 * and the grid case does without one. Wheel turns, moves and ScrollTo show in the content's
 * anchored position at once, while gliding and springing back need frames to run before the result
 * is read. At rest that offset lies between 0 and the content's length less the view's, as in 1680
 * - 600 = 1080.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.UI;

public sealed class ScrollListTests
{
    /// <summary>
    /// A 400x600 view at the centre of the screen over ten 150-high buttons 20 apart (content 1680 high):
    /// the fourth item (510..660 from the top) is cut by the bottom edge.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        public readonly GameRun Run;
        public readonly ScrollList List;
        public readonly RectTransform Content;
        public readonly List<SceneObject> Items = [];
        /// <summary>
        /// One counter for the ten buttons, so 0 proves that none of them was clicked, whichever
        /// lay under the finger.
        /// </summary>
        public int Clicks;

        public Fixture()
        {
            (Run, var canvas) = UiScene.Start();
            // Stretched along the view's top edge with the pivot at its own top: the width follows
            // the view, the layout's height grows downwards, and Y rises from 0 as the list
            // scrolls down.
            Content = new RectTransform { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = Vector2.Zero };
            var content = new SceneObject("Content") { Content, new VerticalLayout { Spacing = 20 } };
            for (var i = 0; i < 10; i++)
            {
                var item = UiScene.Box($"Item{i}", 0, 0, 400, 150).With(new Button { OnClick = { () => Clicks++ } });
                Items.Add(item);
                content.Add(item);
            }
            List = new ScrollList { Content = Content };
            canvas.Add(UiScene.Box("View", 0, 0, 400, 600).With(new RectMask(), List, content));
            // The tests read sizes and pick items straight after construction, so a frame is run
            // first.
            Run.Step();
        }

        /// <summary>Top of the view, in screen pixels, plus an offset downwards.</summary>
        public static Vector2 FromTop(float down) => UiScene.Screen(0, 300 - down);

        public float Y => Content.AnchoredPosition.Y;

        public void Dispose() => Run.Dispose();
    }

    /// <summary>
    /// Item i starts 170 * i from the top, so 590 falls in Item3 and 160 in the gap after Item0
    /// (0..150).
    /// </summary>
    [Fact]
    public void Content_is_laid_out_and_clipped_by_the_view()
    {
        using var f = new Fixture();
        Assert.Equal(1680, f.Content.Size.Y);
        var ev = f.Run.Events();
        Assert.Equal("Item3", ev.Pick(Fixture.FromTop(590))?.Name);
        Assert.Null(ev.Pick(Fixture.FromTop(630)));                  // the part of Item3 below the view
        Assert.Equal("View", ev.Pick(Fixture.FromTop(160))?.Name);  // the gap between items is the list's

        // A hidden item gives up its 150 and one gap of 20, and Item2 moves up to 170..320, under
        // the point at 240.
        f.Items[1].SetActive(false);
        f.Run.Step();
        Assert.Equal(1680 - 170, f.Content.Size.Y);
        Assert.Equal("Item2", ev.Pick(Fixture.FromTop(240))?.Name);
    }

    [Fact]
    public void Dragging_over_a_button_scrolls_the_list_and_clicks_nothing()
    {
        using var f = new Fixture();
        var button = f.Items[0].GetComponent<Button>()!;
        // Six moves of 50 upwards. The content ends exactly 300 along, so the distance covered
        // before the press counts as a drag is not lost. The press is kept open to show that the
        // button stays held meanwhile.
        f.Run.Drag(Fixture.FromTop(100), Fixture.FromTop(-200), release: false);
        Assert.Equal(300, f.Y, 0.01f);
        Assert.True(button.IsHeld);
        f.Run.Events().Release(0, Fixture.FromTop(-200));
        Assert.False(button.IsHeld);
        Assert.Equal(0, f.Clicks);

        // The quick drag glides on to the end; there, a tap on an item that came into view clicks it.
        f.Run.Seconds(3);
        Assert.Equal(1680 - 600, f.Y, 0.01f);
        // At offset 1080 Item7 (1190..1340 in the content) shows 110..260 below the view's top;
        // before the scroll it was out of reach.
        f.Run.Tap(f.Items[7]);
        Assert.Equal(1, f.Clicks);
    }

    [Fact]
    public void A_small_wobble_of_the_finger_is_still_a_click()
    {
        using var f = new Fixture();
        // Two moves of 2.5 stay under the distance that starts a drag, so the release clicks and
        // the content has not moved at all.
        f.Run.Drag(Fixture.FromTop(100), Fixture.FromTop(95), steps: 2);
        Assert.Equal(1, f.Clicks);
        Assert.Equal(0, f.Y);
    }

    [Fact]
    public void The_wheel_scrolls_in_steps_and_stops_at_the_ends()
    {
        using var f = new Fixture();
        var ev = f.Run.Events();
        // Turning up at the top is held at 0. A negative y scrolls down by WheelStep a notch, and
        // the 50 notches below overshoot the end and stop at 1080.
        ev.Scroll(Fixture.FromTop(100), new Vector2(0, 1));
        Assert.Equal(0, f.Y, 0.01f);
        ev.Scroll(Fixture.FromTop(100), new Vector2(0, -2));
        Assert.Equal(2 * f.List.WheelStep, f.Y, 0.01f);
        ev.Scroll(Fixture.FromTop(100), new Vector2(0, -50));
        Assert.Equal(1680 - 600, f.Y, 0.01f);
        Assert.Equal(1, f.List.NormalizedPosition, 3);
        // 450 right of the centre is beyond the view's half width of 200, so nothing takes the
        // turn and Scroll returns false.
        Assert.False(ev.Scroll(UiScene.Screen(450, 0), new Vector2(0, -1)));  // outside the list
    }

    [Fact]
    public void Pulled_past_an_end_it_gives_way_less_and_springs_back()
    {
        using var f = new Fixture();
        // Pulling down at the top takes Y below 0, hence the minus signs. The press stays open,
        // since letting go would start the spring back.
        f.Run.Drag(Fixture.FromTop(100), Fixture.FromTop(400), release: false);
        var pulled = -f.Y;
        Assert.InRange(pulled, 50, 200);                       // followed, but much less than the 300 pulled
        f.Run.Events().Move(0, Fixture.FromTop(700));
        Assert.InRange(-f.Y, pulled, pulled + 150);            // pulling twice as far gives less than twice
        f.Run.Events().Release(0, Fixture.FromTop(700));
        f.Run.Seconds(1);
        Assert.Equal(0, f.Y, 0.01f);
        Assert.Equal(Vector2.Zero, f.List.Velocity);
    }

    [Fact]
    public void A_fling_glides_on_and_comes_to_rest_inside_the_ends()
    {
        using var f = new Fixture();
        // Three steps of 100 leave the content moving upwards at release. It must then cover over
        // 50 more in ten frames, which tells a glide from a stop at the finger's last position.
        f.Run.Drag(Fixture.FromTop(500), Fixture.FromTop(200), steps: 3);
        var letGo = f.Y;
        Assert.True(f.List.Velocity.Y > 0);
        f.Run.Frames(10);
        Assert.True(f.Y > letGo + 50);
        f.Run.Seconds(5);
        Assert.Equal(Vector2.Zero, f.List.Velocity);
        Assert.InRange(f.Y, 0, 1080);
        // Velocity must reach exactly zero, not just a small value, or the position would still
        // creep over the next 30 frames and fail the exact comparison.
        var rest = f.Y;
        f.Run.Frames(30);
        Assert.Equal(rest, f.Y);
    }

    [Fact]
    public void It_scrolls_to_a_position_or_to_a_child()
    {
        using var f = new Fixture();
        // Half of the 1080 range is 540.
        f.List.ScrollTo(0.5f);
        Assert.Equal(540, f.Y, 0.01f);
        f.List.ScrollToChild(f.Items[5].GetComponent<RectTransform>()!);
        // Item 5 spans 850..1000 from the top: its centre 925 sits at the view's middle, 300 down.
        Assert.Equal(625, f.Y, 0.01f);
        // Centring Item9 (1530..1680) would need 1605 - 300 = 1305, past the end, so it stops at
        // 1080, where the point 520 down the view is 1600 in the content.
        f.List.ScrollToChild(f.Items[9].GetComponent<RectTransform>()!);
        Assert.Equal(1080, f.Y, 0.01f);
        Assert.Equal("Item9", f.Run.Events().Pick(Fixture.FromTop(520))?.Name);
    }

    [Fact]
    public void A_sideways_list_starts_at_its_left_end_and_the_wheel_moves_it_along()
    {
        var (run, canvas) = UiScene.Start();
        using var _ = run;
        // Hung from the view's left edge with the pivot on its own left, so X starts at 0 and goes
        // negative as the list moves along, down to 600 - 1590 = -990.
        var content = new RectTransform { AnchorMin = new(0, 0), AnchorMax = new(0, 1), Pivot = new(0, 0.5f), SizeDelta = Vector2.Zero };
        var row = new SceneObject("Row") { content, new HorizontalLayout { Spacing = 10 } };
        for (var i = 0; i < 8; i++) row.Add(UiScene.Box($"Card{i}", 0, 0, 190, 1));
        var list = new ScrollList { Content = content, Vertical = false, Horizontal = true };
        canvas.Add(UiScene.Box("View", 0, 0, 600, 300).With(new RectMask(), list, row));
        run.Step();
        Assert.Equal(new Vector2(8 * 190 + 7 * 10, 300), content.Size);
        Assert.Equal("Card0", run.Events().Pick(UiScene.Screen(-250, 0))?.Name);

        run.Events().Scroll(UiScene.Screen(0, 0), new Vector2(0, -1));   // wheel down: further along
        Assert.Equal(-list.WheelStep, content.AnchoredPosition.X, 0.01f);
        // At the end Card7 (1400..1590) stands 110..300 right of the view's centre, under the
        // point picked at 250.
        list.ScrollTo(1);
        Assert.Equal("Card7", run.Events().Pick(UiScene.Screen(250, 0))?.Name);
        Assert.Equal(1, list.NormalizedPosition, 3);
        run.Drag(UiScene.Screen(0, 0), UiScene.Screen(-300, 0));           // pulled past the right end
        run.Seconds(1);
        Assert.Equal(1, list.NormalizedPosition, 3);
        Assert.Equal(600 - 1590, content.AnchoredPosition.X, 0.5f);
    }

    [Fact]
    public void A_grid_fills_rows_or_columns_and_sizes_its_content()
    {
        using var run = TestRun.Start();
        // Count is the number of cells in a line: three to a row puts 7 items in 3 rows, and two
        // to a column puts them in 4 columns. The grid sets its panel's size along the direction
        // it grows and leaves the other, 400 wide or 200 high, as given.
        var rows = new GridLayout { CellSize = new(100, 50), Spacing = new(10, 5), Count = 3, Padding = Padding.All(8) };
        var cols = new GridLayout { CellSize = new(100, 50), Spacing = new(10, 5), Fill = GridFill.Columns, Count = 2 };
        var a = new SceneObject("A") { RectTransform.At(0, 0, 400, 10), rows };
        var b = new SceneObject("B") { RectTransform.At(0, 0, 10, 200), cols };
        for (var i = 0; i < 7; i++)
        {
            a.Add(UiScene.Box($"a{i}", 0, 0, 1, 1, image: false));
            b.Add(UiScene.Box($"b{i}", 0, 0, 1, 1, image: false));
        }
        run.Scenes.Active.Add(a);
        run.Scenes.Active.Add(b);
        Assert.Equal(new Vector2(400, 8 + 3 * 50 + 2 * 5 + 8), a.GetComponent<RectTransform>()!.Size);
        Assert.Equal(new Vector2(4 * 100 + 3 * 10, 200), b.GetComponent<RectTransform>()!.Size);
        // Cell 4 of the row grid: second row, second column; of the column grid: third column, first row.
        var a4 = a.Transform.GetChild(4).SceneObject.GetComponent<RectTransform>()!;
        var b4 = b.Transform.GetChild(4).SceneObject.GetComponent<RectTransform>()!;
        // Local positions are measured from the panel's centre, so its top left is half its size
        // away: (-400 / 2, 176 / 2) here and (-430 / 2, 200 / 2) for the column grid. Adding
        // padding, whole cells with their gaps and half a cell gives the expected centre.
        var aTopLeft = new Vector2(-200, 88);
        Assert.Equal(aTopLeft + new Vector2(8 + 110 + 50, -(8 + 55 + 25)), new Vector2(a4.Transform.LocalPosition.X, a4.Transform.LocalPosition.Y));
        var bTopLeft = new Vector2(-215, 100);
        Assert.Equal(bTopLeft + new Vector2(220 + 50, -25), new Vector2(b4.Transform.LocalPosition.X, b4.Transform.LocalPosition.Y));
    }

    [Fact]
    public void Lists_side_by_side_scroll_as_one_and_end_at_the_longest()
    {
        var (run, canvas) = UiScene.Start();
        using var _ = run;
        var row = new RectTransform { AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), Pivot = new(0.5f, 1), SizeDelta = Vector2.Zero };
        // The row takes the height of its tallest column, and the columns keep their own heights:
        // 320 for Short and 1000 for Long.
        var content = new SceneObject("Row") { row, new HorizontalLayout { Spacing = 10, StretchAcross = false, FitAcross = true } };
        var columns = new List<SceneObject>();
        foreach (var (name, count) in new[] { ("Short", 2), ("Long", 6) })
        {
            var column = new SceneObject(name) { new RectTransform { Pivot = new(0.5f, 1), SizeDelta = new(195, 0) }, new VerticalLayout { Spacing = 20 } };
            for (var i = 0; i < count; i++) column.Add(UiScene.Box($"{name}{i}", 0, 0, 195, 150).With(new Button()));
            columns.Add(column);
            content.Add(column);
        }
        var list = new ScrollList { Content = row };
        canvas.Add(UiScene.Box("View", 0, 0, 400, 600).With(new RectMask(), list, content));
        run.Step();
        Assert.Equal(new Vector2(400, 6 * 150 + 5 * 20), row.Size);

        // A wheel turn over the short column moves both; past its end, the long column still scrolls on.
        var firstOfEach = columns.Select(c => c.Transform.GetChild(0).SceneObject).ToList();
        // The positions are copied into a list now; a lazy query would read them after the scroll
        // and compare each with itself.
        var before = firstOfEach.Select(UiScene.ScreenOf).ToList();
        run.Events().Scroll(UiScene.Screen(-100, 200), new Vector2(0, -1));
        for (var i = 0; i < 2; i++) Assert.Equal(before[i].Y + list.WheelStep, UiScene.ScreenOf(firstOfEach[i]).Y, 0.01f);
        // The end is set by the long column: at offset 400 the short one, 320 high, has left the
        // view entirely.
        run.Events().Scroll(UiScene.Screen(-100, 200), new Vector2(0, -50));
        Assert.Equal(1000 - 600, row.AnchoredPosition.Y, 0.01f);

        // The long column shrinking (a nested list laying itself out again) shortens the whole row.
        for (var i = 2; i < 6; i++) columns[1].Transform.GetChild(i).SceneObject.SetActive(false);
        // Two frames are allowed, for the column to take its new height and for the row to take
        // its height from the column.
        run.Step();
        run.Step();
        Assert.Equal(2 * 150 + 20, row.Size.Y);
    }
}
