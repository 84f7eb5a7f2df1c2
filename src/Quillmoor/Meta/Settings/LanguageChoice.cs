namespace Quillmoor.Meta;

/// <summary>
/// What each entry of the language list hands the localisation: the language's English name, or its code
/// where the name would be ambiguous; any index outside the list means English.
/// </summary>
public static class LanguageChoice
{
    private static readonly string[] names =
        ["English", "Vietnamese", "Spanish", "French", "Indonesian", "Korean", "ms", "Portuguese", "Russian", "Thai", "German"];

    public static int Count => names.Length;

    public static string For(int index) => index >= 0 && index < names.Length ? names[index] : names[0];
}
