using System.Globalization;
using System.Text;

namespace Quillmoor.Engine;

/// <summary>The writing systems the text engine tells apart: enough to pick a font and split shaping runs.</summary>
public enum TextScript : byte
{
    /// <summary>Spaces, digits, punctuation: they take the script of the text around them.</summary>
    Common,

    /// <summary>Combining marks and joiners: they belong to the character before them.</summary>
    Inherited,
    Latin,
    Cyrillic,
    Greek,
    Thai,
    Hangul,
    Han,
    Other,
}

/// <summary>Character facts the text engine needs, kept to the ranges our languages use.</summary>
public static class TextChars
{
    public const char BreakPoint = '\u200B';

    public static TextScript ScriptOf(int cp)
    {
        if (cp is >= 0x0E00 and <= 0x0E7F) return IsCombining(cp) ? TextScript.Inherited : TextScript.Thai;
        if (IsHangul(cp)) return TextScript.Hangul;
        if (IsHan(cp)) return TextScript.Han;
        if (IsCombining(cp) || IsIgnorable(cp)) return TextScript.Inherited;
        if (cp is >= 0x0400 and <= 0x052F or >= 0x1C80 and <= 0x1C8F or >= 0x2DE0 and <= 0x2DFF or >= 0xA640 and <= 0xA69F)
            return TextScript.Cyrillic;
        if (cp is >= 0x0370 and <= 0x03FF or >= 0x1F00 and <= 0x1FFF) return TextScript.Greek;
        if (!Rune.IsValid(cp) || !Rune.IsLetter(new Rune(cp))) return TextScript.Common;
        if (cp is <= 0x024F or >= 0x1E00 and <= 0x1EFF or >= 0x2C60 and <= 0x2C7F or >= 0xA720 and <= 0xA7FF or >= 0xFF21 and <= 0xFF5A)
            return TextScript.Latin;
        return TextScript.Other;
    }

    /// <summary>Hangul syllables and jamo.</summary>
    public static bool IsHangul(int cp) =>
        cp is >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xA960 and <= 0xA97F or >= 0xD7B0 and <= 0xD7FF;

    /// <summary>Ideographs and kana, which also break between any two characters.</summary>
    public static bool IsHan(int cp) =>
        cp is >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or >= 0x3040 and <= 0x30FF or >= 0xF900 and <= 0xFAFF or >= 0x20000 and <= 0x2FFFF;

    public static bool IsCombining(int cp)
    {
        if (!Rune.IsValid(cp)) return false;
        var c = Rune.GetUnicodeCategory(new Rune(cp));
        return c is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
    }

    /// <summary>Characters that draw nothing and need no glyph: joiners, break points, selectors, controls.</summary>
    public static bool IsIgnorable(int cp) =>
        cp is 0x00AD or 0x034F or 0x061C or >= 0x200B and <= 0x200F or >= 0x202A and <= 0x202E or >= 0x2060 and <= 0x206F
            or 0xFEFF or >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF
        || (cp < 0x20 && cp != '\t') || cp is >= 0x7F and <= 0x9F;

    /// <summary>Spaces a line may end on; they are not counted in its width.</summary>
    public static bool IsSpace(int cp) => cp is ' ' or '\t' or 0x3000 or >= 0x2000 and <= 0x200A or 0x205F;

    /// <summary>Punctuation that must not start a line (it stays with the word before it).</summary>
    public static bool IsClosing(int cp) =>
        cp is '!' or '?' or ',' or '.' or ':' or ';' or ')' or ']' or '}' or '%' or '»' or '\u2019' or '\u201D'
            or '\u2026' or 0x3001 or 0x3002 or 0xFF01 or 0xFF1F or 0xFF0C or 0x300D or 0x300F or 0xFF09;

    /// <summary>Punctuation that must not end a line (it stays with the word after it).</summary>
    public static bool IsOpening(int cp) =>
        cp is '(' or '[' or '{' or '«' or '\u2018' or '\u201C' or 0x300C or 0x300E or 0xFF08 or '¿' or '¡';
}
