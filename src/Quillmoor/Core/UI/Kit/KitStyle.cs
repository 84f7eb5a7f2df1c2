using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The kit's colours and sizes: one ink, one flat colour with its shade a piece, big friendly type.</summary>
public static class KitStyle
{
    public const float Outline = 7f;
    public const float TitleSize = 92f;
    public const float ButtonTextSize = 66f;
    public const float BodySize = 54f;
    public const float NumberSize = 58f;

    public static readonly Color Ink = Color.Ink;
    public static readonly Color Cream = Color.FromHex("#FFF6E3");
    public static readonly Color Tan = Color.FromHex("#F1DDB4");
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color Green = Color.FromHex("#62C94A");
    public static readonly Color Red = Color.FromHex("#EF4F5A");
    public static readonly Color Blue = Color.FromHex("#4C9DFF");
    public static readonly Color Purple = Color.FromHex("#9C6CF0");
    public static readonly Color Grey = Color.FromHex("#A9A3B5");
    public static readonly Color Night = Color.FromHex("#2B2140").WithAlpha(0.62f);
    public static readonly Color PillBack = Color.FromHex("#3A3358").WithAlpha(0.78f);
    public static readonly Color TextDark = Color.FromHex("#4A3B2A");
}

/// <summary>The colours a button comes in: green goes on, gold pays, red stops, blue is a tool, grey is locked.</summary>
public enum KitColor
{
    Green,
    Gold,
    Red,
    Blue,
    Grey,
    Purple,
}
