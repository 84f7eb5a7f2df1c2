using System.Globalization;
using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Text in a rectangle: on a canvas (its rect transform's rectangle) or in the world (<see cref="Graphic.WorldSize"/>
/// around its pivot, as a number over a figure). Sizes are reference pixels in both: in the world a unit is
/// <see cref="Sprite.PixelsPerUnit"/> of them. The text is shaped and laid out only when it, its style or its
/// box changes, and drawn into a picture only when it or its look changes; drawing an unchanged label
/// allocates nothing. A new text is laid out into the old layout and picture, and a text given as characters
/// (<see cref="SetText"/>, <see cref="Number"/>) is kept in the label's own buffer, so that a counter or a
/// clock allocates nothing as it changes either (markup and a text cut short with an ellipsis still do).
/// </summary>
public sealed class Label : Graphic
{
    private readonly LabelRaster raster = new();

    // The text is a string (as set, or made when asked for) or, when null, the first charCount characters.
    private string? text = "";
    private char[] chars = [];
    private int charCount;
    private long? number;
    private ShapedText? shaped;
    private TextLayout? layout;
    private TextSettings laidOutWith;
    private string? laidOutString = "";
    private char[] laidOutChars = [];
    private int laidOutCount;
    private bool laidOutRich;
    private bool laidOutCut;
    private bool toldMissing;

    public Label() => RaycastTarget = false;

    public Label(string text) : this() => this.text = text;

    public string Text
    {
        get => text ??= new string(chars, 0, charCount);
        set
        {
            text = value ?? "";
            number = null;
        }
    }

    /// <summary>The text as it stands, without making a string of characters given as such.</summary>
    public ReadOnlySpan<char> TextSpan => text is not null ? text.AsSpan() : chars.AsSpan(0, charCount);

    /// <summary>
    /// Shows a text given as characters, copied into the label's own buffer: setting a clock's digits every
    /// second this way makes no string, and setting the same text again costs nothing.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        number = null;
        if (value.SequenceEqual(TextSpan)) return;
        charCount = CopyInto(ref chars, value);
        text = null;
    }

    /// <summary>Shows a whole number; setting the same number again every frame costs nothing, and a new one makes no string.</summary>
    public long Number
    {
        get => number ?? (long.TryParse(TextSpan, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0);
        set
        {
            if (number == value) return;
            Span<char> digits = stackalloc char[20];
            value.TryFormat(digits, out var written, default, CultureInfo.InvariantCulture);
            SetText(digits[..written]);
            number = value;
        }
    }

    /// <summary>Markup such as colour tags is read (on by default); turn it off for text from outside.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>
    /// A text that doesn't fit its box on one line, even shrunk, is cut short with an ellipsis instead of running
    /// out of the box (for text from outside, such as a player's name). Off by default.
    /// </summary>
    public bool Ellipsis { get; set; }

    /// <summary>In reference pixels.</summary>
    public float FontSize { get; set; } = 48f;

    public float MinFontSize { get; set; } = 12f;
    public bool Wrap { get; set; }
    public bool ShrinkToFit { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Middle;
    public float LineSpacing { get; set; } = 1f;

    public Color OutlineColor { get; set; } = Color.Ink;

    /// <summary>How far the ink reaches outside the letters, in reference pixels; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>A soft shadow under the text; none while its alpha is 0.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>In reference pixels, x right and y down.</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, 6);

    public float ShadowBlur { get; set; } = 4f;

    /// <summary>Reference pixels per local unit: 1 on a canvas, the sprite scale in the world.</summary>
    public float PixelsPerUnit => Canvas is not null ? 1f : Sprite.PixelsPerUnit;

    /// <summary>The current layout, brought up to date with the text and the box.</summary>
    public TextLayout Layout
    {
        get
        {
            var r = LocalRect;
            return EnsureLayout(r.Width * PixelsPerUnit, r.Height * PixelsPerUnit);
        }
    }

    public override void Draw(DrawContext context)
    {
        var r = LocalRect;
        var ppu = PixelsPerUnit;
        var current = EnsureLayout(r.Width * ppu, r.Height * ppu);
        if (current.Blobs.Count == 0) return;
        var canvas = context.Canvas;
        canvas.Save();
        // LocalRect is y up, so its Bottom is the top edge; the layout is y down from the top-left corner.
        canvas.Translate(r.Left, r.Bottom);
        canvas.Scale(1f / ppu, -1f / ppu);
        raster.Draw(canvas, current, this, context.Alpha);
        canvas.Restore();
    }

    private TextLayout EnsureLayout(float width, float height)
    {
        var settings = new TextSettings(FontSize, width, height, Wrap, ShrinkToFit, MinFontSize, Align, VerticalAlign, LineSpacing, OutlineWidth);
        if (layout is not null && settings == laidOutWith && laidOutRich == RichText && laidOutCut == Ellipsis && IsLaidOut())
            return layout;
        var current = TextSpan;
        // Markup is read from a string; a text without any is shown as it is, with nothing made for it.
        var marked = RichText && current.Contains('<') ? TextMarkup.Parse(Text) : null;
        var fonts = FontSet.Current;
        shaped = ShapedText.Shape(fonts, marked is null ? current : marked.Text.AsSpan(), shaped);
        // Said once a label: a list of names from outside would otherwise say it on every row it shows. The
        // text itself is not quoted, since it may be anyone's.
        if (shaped.MissingGlyphs > 0 && !toldMissing)
        {
            toldMissing = true;
            Log.Warning($"Label '{OwnerOrNull?.Name}': {shaped.MissingGlyphs} characters have no glyph in any font and are left out.");
        }
        var colors = marked?.Colors ?? [];
        layout = TextLayout.Create(shaped, colors, settings, fonts, layout);
        if (Ellipsis && !Wrap && !layout.Fits && width > 0) layout = CutToFit(marked ?? MarkedText.Plain(Text), settings, fonts, layout);
        laidOutWith = settings;
        laidOutRich = RichText;
        laidOutCut = Ellipsis;
        KeepLaidOut();
        return layout;
    }

    /// <summary>Whether the text is the one laid out: the same string, or the same characters.</summary>
    private bool IsLaidOut()
    {
        if (text is not null && ReferenceEquals(text, laidOutString)) return true;
        return TextSpan.SequenceEqual(laidOutChars.AsSpan(0, laidOutCount));
    }

    private void KeepLaidOut()
    {
        laidOutString = text;
        laidOutCount = CopyInto(ref laidOutChars, TextSpan);
    }

    /// <summary>Copies characters into a buffer, grown (doubled at least) only when they don't fit; their count.</summary>
    private static int CopyInto(ref char[] buffer, ReadOnlySpan<char> value)
    {
        if (buffer.Length < value.Length) buffer = new char[Math.Max(value.Length, 2 * buffer.Length)];
        value.CopyTo(buffer);
        return value.Length;
    }

    /// <summary>How many characters of a text too long for its box the search for its cut looks at.</summary>
    private const int LongestCut = 256;

    /// <summary>
    /// The layout of the longest start of the text (whole characters, at most <see cref="LongestCut"/>) that
    /// fits with an ellipsis after it; the ellipsis alone when nothing does.
    /// </summary>
    private static TextLayout CutToFit(MarkedText marked, TextSettings settings, FontSet fonts, TextLayout whole)
    {
        var starts = StringInfo.ParseCombiningCharacters(marked.Text);
        int Start(int count) => count < starts.Length ? starts[count] : marked.Text.Length;
        TextLayout Cut(int count) =>
            TextLayout.Create(ShapedText.Shape(fonts, marked.Text[..Start(count)].TrimEnd() + "…"), marked.Colors, settings, fonts);

        whole.Dispose();
        var lo = 0;
        var hi = Math.Min(starts.Length - 1, LongestCut);
        TextLayout? best = null;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            var candidate = Cut(mid);
            if (candidate.Fits)
            {
                best?.Dispose();
                best = candidate;
                lo = mid;
            }
            else
            {
                candidate.Dispose();
                hi = mid - 1;
            }
        }
        return best ?? Cut(lo);
    }

    protected internal override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
        raster.Dispose();
    }
}
