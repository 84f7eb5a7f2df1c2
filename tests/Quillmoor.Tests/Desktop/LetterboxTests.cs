using System.Numerics;
using Quillmoor.Desktop;

namespace Quillmoor.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)] // exactly 9:16: no bars
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1280, 960, 370, 0, 540, 960)] // wide: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)] // tall: bars above and below
    [InlineData(541, 960, 0, 0, 540, 960)] // one pixel too wide: the odd pixel is a bar on the right
    [InlineData(489, 870, 0, 0, 489, 869)] // rounding leaves the area inside the window
    [InlineData(100, 100, 22, 0, 56, 100)]
    [InlineData(0, 0, 0, 0, 1, 1)] // a window with no size yet still gives a drawable area
    public void The_area_is_the_largest_centred_9_16_rectangle(int w, int h, int x, int y, int areaW, int areaH)
    {
        var box = Letterbox.Fit(w, h);

        Assert.Equal(new Letterbox(x, y, areaW, areaH), box);
        Assert.True(box.X + box.Width <= Math.Max(w, 1) && box.Y + box.Height <= Math.Max(h, 1));
    }

    [Fact]
    public void Window_pixels_map_to_game_pixels_from_the_bottom_left()
    {
        var box = Letterbox.Fit(1280, 960); // area at x 370..910, full height

        Assert.Equal(new Vector2(0, 960), box.ToGame(new Vector2(370, 0))); // top-left corner of the area
        Assert.Equal(new Vector2(540, 0), box.ToGame(new Vector2(910, 960))); // bottom-right corner
        Assert.Equal(new Vector2(270, 480), box.ToGame(new Vector2(640, 480))); // centre
        Assert.Equal(new Vector2(-370, 960), box.ToGame(new Vector2(0, 0))); // in the bar: outside the area
        Assert.True(box.Contains(new Vector2(370, 0)));
        Assert.False(box.Contains(new Vector2(369.5f, 10)));
        Assert.False(box.Contains(new Vector2(910, 10)));
    }

    [Theory]
    [InlineData(1280, 1024, 489, 870)] // a common display: 85% of the height, 9:16
    [InlineData(1920, 1040, 497, 884)]
    [InlineData(600, 1900, 510, 907)] // a narrow display turned on its side: held to its width instead
    public void The_window_opens_9_16_to_fit_the_display(int usableW, int usableH, int w, int h)
    {
        Assert.Equal((w, h), WindowSizing.Initial(usableW, usableH));
    }
}
