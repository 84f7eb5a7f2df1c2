// Made by tools/art/decor_art.py with the art it places; edit both together.
using System.Numerics;

namespace Quillmoor.Meta;

/// <summary>Where each item of the three rooms stands, its size, and whether it moves.</summary>
public static class DecorRoomPlan
{
    /// <summary>
    /// Position is the item's middle: DecorRoomLayout takes its foot as Position.Y minus half of
    /// Size.Y and sorts by that. The table's foot is -330 - 100 = -430, so its depth is 430; the
    /// teapot's foot, -275, lies between the table's foot and its top at -230, so it gets 430.52
    /// and is drawn just after. Name matters too: the red carpet (300 by 400) is too narrow for
    /// IsFlat's width test and counts as flat only because its name ends in "carpet". Animated
    /// picks a skeleton figure over a still picture. Art is found by index, so reordering entries
    /// changes which art they show.
    /// </summary>
    public readonly record struct Item(string Name, Vector2 Position, Vector2 Size, bool Animated);

    /// <summary>By room, group and item, in the room's own pixels (origin at the room's middle, y up).</summary>
    public static readonly Item[][][] Rooms =
    [
        [
            [new("fireplace", new(-320, -10), new(300, 320), false), new("fire", new(-320, -100), new(150, 130), true), new("log basket", new(-120, -210), new(130, 110), false)],
            [new("curtains", new(0, 400), new(480, 420), false), new("flower box", new(0, 215), new(330, 100), false), new("hanging lamp", new(-330, 560), new(110, 240), true)],
            [new("table", new(70, -330), new(340, 200), false), new("chair", new(-170, -320), new(150, 230), false), new("teapot", new(80, -225), new(120, 100), false)],
            [new("shelf", new(360, 230), new(260, 70), false), new("books", new(360, 300), new(230, 110), false), new("cuckoo clock", new(360, 30), new(150, 270), true)],
            [new("rug", new(0, -530), new(700, 190), false), new("armchair", new(350, -410), new(260, 270), false), new("cat bed", new(-340, -520), new(220, 150), true)],
        ],
        [
            [new("desk", new(-290, -290), new(360, 230), false), new("crystal ball", new(-350, -125), new(110, 130), true), new("candle", new(-200, -135), new(70, 140), true)],
            [new("bookcase", new(350, 110), new(300, 560), false), new("globe", new(180, -340), new(150, 220), false), new("book pile", new(430, -350), new(150, 140), false)],
            [new("star chart", new(-370, 380), new(220, 220), false), new("star mobile", new(0, 600), new(300, 180), true), new("owl", new(350, 480), new(110, 180), true)],
            [new("cauldron", new(-300, -510), new(260, 220), true), new("potions", new(-60, -550), new(180, 120), false), new("mushrooms", new(-470, -420), new(110, 140), false)],
            [new("star rug", new(200, -570), new(520, 150), false), new("cushion", new(380, -500), new(200, 110), false), new("telescope", new(10, -330), new(170, 250), false)],
        ],
        [
            [new("throne", new(0, -20), new(300, 380), false), new("crown cushion", new(0, -255), new(170, 100), false), new("scepter", new(200, -140), new(90, 230), true)],
            [new("armour", new(-370, -50), new(200, 340), false), new("shields", new(-380, 340), new(170, 200), false), new("swords", new(-200, 350), new(110, 240), false)],
            [new("long table", new(340, -330), new(360, 200), false), new("candelabra", new(300, -190), new(120, 170), true), new("roast", new(440, -240), new(130, 90), false)],
            [new("chandelier", new(0, 610), new(280, 160), true), new("banner", new(370, 360), new(150, 300), false), new("topiary", new(460, -40), new(130, 260), false)],
            [new("red carpet", new(0, -460), new(300, 400), false), new("fountain", new(-340, -520), new(220, 220), true), new("topiary pair", new(340, -540), new(150, 220), false)],
        ],
    ];
}
