/*
 * Fills a KitSheet with sample pieces at fixed places, measured from the middle of the picture
 * with y upwards. Build calls one method per area, and each adds its pieces through the sheet,
 * which also records the drawings used and the labels that must fit. Backgrounds are added before
 * the things that stand on them, so the order of calls within an area matters. Areas know nothing
 * of each other's size: a piece that is moved or enlarged has to be checked against its neighbours
 * by hand.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Art;

/// <summary>
/// Where everything stands on the kit sheet: rows of buttons, badges, counters and bars at the top; below them a
/// victory popup, a stage board and the other panels in use; the icons and the menu backdrop on the right.
/// </summary>
internal static class KitSheetLayout
{
    /// <summary>
    /// With the origin in the middle, x runs from -1500 to 1500 and y from -960 to 960.
    /// </summary>
    public const int Width = 3000;
    public const int Height = 1920;

    /// <summary>
    /// Names without their "icons/" folder, which KitSheet.Icon puts in front; a name with no
    /// drawing makes it throw. The order here is the order in the grid.
    /// </summary>
    private static readonly string[] Icons =
    [
        "coin", "gem", "heart", "star", "video", "gift", "wheel", "quests", "ranking", "home", "replay", "settings",
        "sound-on", "sound-off", "music-on", "music-off", "hero", "pet", "decor", "mode", "shop", "trophy",
        "calendar", "hammer", "chest-closed", "chest-open", "plus", "minus", "info", "profile",
    ];

    public static void Build(KitSheet s)
    {
        Buttons(s);
        Badges(s);
        Counters(s);
        Victory(s);
        Stage(s);
        Panels(s);
        IconGrid(s);
        // Placed with Piece and Name because Named would shorten the caption to "menu". The
        // backdrop's top edge is at -440 + 480 = 40, just below the last row of icons.
        s.Piece("backdrops/menu", 1180, -440, 540, 960);
        s.Name("backdrops/menu", 1180, -935, 300);
    }

    private static void Buttons(KitSheet s)
    {
        s.Named("ui/button-green", -1320, 855, 300, 140);
        // Labels on buttons stand a few units above the button's centre, and their boxes are
        // narrower than the button. Since Text puts them in MustFit, a longer word may need a
        // wider box.
        s.Text("OK", -1320, 861, 260, 100, 64);
        s.Named("ui/button-green", -910, 855, 480, 170);
        s.Text("PLAY", -910, 864, 440, 150, 96);
        s.Named("ui/button-gold", -500, 855, 300, 140);
        s.Text("Buy", -500, 861, 260, 100, 64);
        s.Named("ui/button-gold", -60, 855, 520, 150);
        s.Icon("video", -250, 862, 86);
        s.Icon("coin", -150, 862, 78);
        s.Text("+100", 20, 862, 230, 110, 80);
        s.Named("ui/button-red", 380, 855, 300, 140);
        s.Text("No", 380, 861, 260, 100, 64);
        s.Named("ui/button-blue", 620, 855, 124, 128);
        s.Icon("home", 620, 862, 92);
        s.Named("ui/button-blue", 760, 855, 124, 128);
        s.Icon("replay", 760, 862, 92);

        s.Named("ui/button-red", -1260, 640, 420, 120);
        s.Text("Quit", -1260, 646, 380, 90, 60);
        s.Named("ui/button-grey", -880, 640, 300, 140);
        s.Text("Soon", -880, 646, 260, 100, 60);
        s.Named("ui/button-grey", -480, 640, 420, 120);
        // The lock is a plain Piece here because it is part of the sample button; it gets its
        // caption where it stands alone, further along this row.
        s.Piece("ui/lock", -620, 646, 80, 80);
        s.Text("Locked", -440, 646, 260, 90, 60);
        s.Named("ui/button-blue", -60, 640, 330, 118);
        s.Icon("video", -170, 646, 80);
        s.Text("Skip", -10, 646, 200, 90, 60);
        s.Named("ui/close", 180, 640, 100, 100);
        s.Named("ui/check", 310, 640, 100, 100);
        s.Named("ui/lock", 440, 640, 100, 100);
        s.Named("ui/arrow", 570, 640, 100, 84);
        s.Named("ui/dot", 680, 640, 48, 48);
        s.Named("ui/hand", 790, 640, 142, 153);
    }

    private static void Badges(KitSheet s)
    {
        (string Name, string Number, float Width)[] badges =
        [
            ("red", "9", 80), ("red", "48", 100), ("green", "+3", 100), ("green", "+120", 150), ("blue", "6", 80),
            ("blue", "1240", 150), ("purple", "96", 100), ("purple", "350", 124), ("gold", "x2", 100), ("gold", "999", 124),
        ];
        // x is the left edge of the next badge. Half the width is added before drawing, to reach
        // the centre, and half after it with a gap of 36. The first badge, 80 wide, is centred at
        // -1420 and the second starts at -1344.
        var x = -1460f;
        foreach (var (name, number, w) in badges)
        {
            x += w / 2;
            s.Named("ui/badge-" + name, x, 470, w, 64, name);
            // The face sits above the lip, so the number sits a little above the middle.
            s.Text(number, x, 474, w - 12, 72, 44);
            x += w / 2 + 36;
        }
        s.Named("ui/shadow", 180, 470, 120, 32);
        (string Name, float W, float H, string Tint)[] confetti =
        [
            ("strip", 28, 18, "#FF5D5D"), ("dot", 20, 20, "#6BD84B"), ("star", 26, 26, "#FFC93C"), ("curl", 32, 20, "#A77BFF"),
            ("strip", 28, 18, "#4C9DFF"), ("star", 26, 26, "#A77BFF"),
        ];
        x = 300;
        foreach (var (name, w, h, tint) in confetti)
        {
            // The sizes in the table are enlarged by 1.6, so a strip of 28 by 18 is drawn 44.8 by
            // 28.8. Six pieces 80 apart run from 300 to 700, which centres the caption at 500.
            s.Piece("ui/confetti-" + name, x, 470, w * 1.6f, h * 1.6f, tint: Color.FromHex(tint));
            x += 80;
        }
        s.Name("confetti", 500, 430, 400);
    }

    private static void Counters(KitSheet s)
    {
        (string Icon, string Text, float Width)[] pills = [("heart", "4 05:12", 270), ("coin", "1240", 220), ("gem", "36", 180), ("star", "455", 200)];
        var x = -1440f;
        foreach (var (icon, text, w) in pills)
        {
            // x is the pill's left edge. The icon, 92 wide and centred 14 inside that edge, sticks
            // out 32 to the left, which the gap of 60 between pills has to hold.
            s.Named("ui/pill", x + w / 2, 330, w, 64);
            s.Icon(icon, x + 14, 330, 92);
            // Whatever the pill's width, this box starts 66 from its left edge, just clear of the
            // icon that ends at 60, and stops 14 short of its right edge.
            s.Text(text, x + w / 2 + 26, 332, w - 80, 60, 42);
            x += w + 60;
        }
        s.Named("ui/toast", -180, 330, 460, 96);
        s.Text("Not enough gems!", -180, 332, 420, 80, 42);
        s.Named("ui/panel-dark", 440, 330, 700, 84);
        s.Text("Stage 14 - <color=#FFE45C>Defeat the boss!</color>", 440, 332, 660, 70, 42);

        Bar(s, -1180, 200, 520, 60, 0.6f, "60%");
        Bar(s, -750, 200, 300, 44, 0.3f, null);
        s.Named("ui/panel-dark", -380, 210, 300, 100);
    }

    /// <summary>A bar whose sliced fill is sized to the amount, as the game shows progress.</summary>
    private static void Bar(KitSheet s, float x, float y, float w, float h, float amount, string? text, bool named = true)
    {
        if (named) s.Named("ui/bar-back", x, y, w, h, "bar-back, bar-fill");
        else s.Piece("ui/bar-back", x, y, w, h);
        var inner = w - 12;
        // The fill is never narrower than it is high, so a very small amount still shows a piece
        // of full height. A bar of 520 by 60 at 0.6 has an inner width of 508 and a fill of 304.8;
        // at 0 the fill would be 48.
        var fill = MathF.Max(h - 12, inner * amount);
        // Keeps the left end fixed, 6 inside the back, whatever the amount: the centre is the
        // inner left edge plus half the fill.
        s.Piece("ui/bar-fill", x - inner / 2 + fill / 2, y, fill, h - 12);
        if (text is not null) s.Text(text, x, y + 2, 160, h, 36);
    }

    private static void Victory(KitSheet s)
    {
        // The centre line of the whole popup; changing it moves everything in this method
        // together.
        const float X = -1110;
        s.Piece("ui/glow-rays", X, -300, 1000, 1000);
        s.Piece("ui/frame", X, -350, 600, 560);
        s.Name("frame, ribbon, slot, bar, glow-rays", X, -960 + 24, 600);
        // The ribbon is wider than the frame and centred near its top edge at -70, so it must come
        // after the frame to lie across it.
        s.Piece("ui/ribbon", X, -90, 740, 200);
        s.Text("VICTORY", X, -80, 560, 120, 96);
        s.Piece("ui/shadow", X, -380, 160, 40);
        s.Icon("hero", X, -270, 210);
        s.Piece("ui/slot", X - 135, -460, 240, 100);
        s.Icon("coin", X - 205, -460, 84);
        s.Text("10", X - 100, -458, 120, 80, 60);
        s.Piece("ui/slot", X + 135, -460, 240, 100);
        s.Icon("gem", X + 65, -460, 90);
        s.Text("1", X + 170, -458, 120, 80, 60);
        // Unnamed because the popup's shared caption already lists the bar, and a caption of its
        // own would land inside the frame.
        Bar(s, X, -560, 500, 56, 0.6f, "60%", named: false);
        s.Piece("ui/button-gold", X, -720, 460, 140);
        s.Icon("video", X - 150, -714, 84);
        s.Icon("coin", X - 55, -714, 76);
        s.Text("+100", X + 70, -714, 210, 100, 76);
        s.Piece("ui/button-green", X, -868, 340, 124);
        s.Text("Next", X, -862, 300, 90, 68);
        (float Dx, float Dy, string Piece, string Tint)[] confetti =
        [
            (-360, 40, "strip", "#FF5D5D"), (-300, 120, "dot", "#6BD84B"), (-220, 60, "star", "#FFC93C"), (-120, 140, "strip", "#A77BFF"),
            (60, 130, "curl", "#4C9DFF"), (160, 70, "strip", "#6BD84B"), (260, 140, "dot", "#FFC93C"), (340, 40, "strip", "#A77BFF"),
            (-380, -120, "star", "#4C9DFF"), (380, -160, "strip", "#FF5D5D"), (-340, -300, "dot", "#FFC93C"), (360, -320, "curl", "#6BD84B"),
        ];
        // Offsets count from the ribbon's centre at -90, so the first piece lands at (-1470, -50).
        // Being added last, the confetti lies over the popup.
        foreach (var (dx, dy, piece, tint) in confetti)
            s.Piece("ui/confetti-" + piece, X + dx, -90 + dy, 36, 24, tint: Color.FromHex(tint));
    }

    private static void Stage(KitSheet s)
    {
        const float X = -500;
        s.Piece("backdrops/grass", X, -440, 540, 1020, tiled: true);
        s.Piece("ui/board", X, -300, 460, 600);
        s.Name("board, cells, cell-highlight on grass", X, -625, 460);
        float[] rows = [-110, -300, -490];
        // An odd sum of row and column picks the other cell drawing, which gives a chequered
        // board. Columns are 208 apart for cells 192 wide, and rows 190 apart for cells 172 high,
        // leaving gaps of 16 and 18.
        for (var r = 0; r < 3; r++)
            for (var c = 0; c < 2; c++)
                s.Piece((r + c) % 2 == 0 ? "ui/cell" : "ui/cell-alt", X - 104 + c * 208, rows[r], 192, 172);
        // The highlights repeat the centres and size of the bottom left and middle right cells as
        // plain numbers, so a change to the rows or the column spacing must be made here as well,
        // and in the figures and badges below.
        s.Piece("ui/cell-highlight", X - 104, -490, 192, 172);
        s.Piece("ui/cell-highlight", X + 104, -300, 192, 172);
        s.Piece("ui/shadow", X - 104, -540, 120, 30);
        s.Icon("hero", X - 104, -490, 120);
        s.Piece("ui/badge-blue", X - 104, -420, 80, 64);
        s.Text("6", X - 104, -416, 68, 72, 44);
        s.Icon("chest-closed", X + 104, -300, 120);
        s.Piece("ui/badge-red", X + 104, -230, 100, 64);
        s.Text("48", X + 104, -226, 88, 72, 44);
        s.Icon("star", X + 104, -110, 100);

        s.Piece("ui/tab-bar", X, -880, 540, 150);
        // Taller than the bar and set a little higher, so the active tab rises 18 above the bar's
        // top edge.
        s.Piece("ui/tab-active", X, -872, 210, 170);
        s.Icon("home", X, -850, 92);
        s.Text("Home", X, -912, 180, 50, 36);
        s.Icon("heart", X - 180, -880, 84);
        s.Icon("gift", X + 180, -880, 84);
        s.Name("tab-bar, tab-active", X, -780, 300);
    }

    private static void Panels(KitSheet s)
    {
        // Several drawings appear at two sizes to show how they take stretching.
        s.Named("ui/panel", -90, -40, 240, 220);
        s.Named("ui/panel", 200, -90, 300, 320);
        s.Icon("trophy", 200, -60, 150);
        s.Named("ui/frame", -90, -340, 240, 240);
        s.Named("ui/slot", 200, -330, 220, 100);
        s.Named("ui/slot", 200, -480, 300, 120);
        s.Named("ui/card", -110, -770, 180, 220);
        s.Icon("pet", -110, -760, 130);
        s.Named("ui/card", 90, -750, 200, 260);
        s.Icon("hero", 90, -730, 150);
        s.Piece("ui/badge-blue", 90, -836, 80, 64);
        s.Text("12", 90, -832, 68, 72, 44);
        s.Named("ui/card-locked", 290, -770, 180, 220);
        s.Icon("decor", 290, -760, 120);
        s.Piece("ui/lock", 330, -830, 80, 80);

        s.Named("ui/bubble", 600, -60, 440, 200);
        // This text wraps over several lines, so it is kept out of MustFit. Text gives every label
        // white letters with outline and shadow, which the lines below replace with plain ink for
        // the light bubble.
        var tip = s.Text("Tap an enemy with a <color=#E94F4F>smaller</color> number!", 612, -55, 360, 120, 36, mustFit: false);
        tip.Wrap = true;
        tip.Color = Color.Ink;
        tip.OutlineWidth = 0;
        tip.ShadowColor = Color.Clear;
        s.Named("ui/bubble", 600, -330, 360, 230);
        s.Named("ui/ribbon-blue", 590, -560, 560, 200);
        s.Text("LEVEL UP", 590, -550, 400, 100, 64);
        s.Named("ui/ribbon", 590, -800, 460, 200);
        s.Text("WIN", 590, -790, 200, 100, 72);
    }

    private static void IconGrid(KitSheet s)
    {
        for (var i = 0; i < Icons.Length; i++)
        {
            // Five icons to a row: number 7 is in column 2 of row 1, at (1190, 740). The 30 names
            // fill six rows down to y 180; a seventh row at 40 would run into the menu backdrop.
            var x = 940 + i % 5 * 125;
            var y = 880 - i / 5 * 140;
            s.Icon(Icons[i], x, y, 96);
            s.Name(Icons[i], x, y - 62, 124);
        }
    }
}
