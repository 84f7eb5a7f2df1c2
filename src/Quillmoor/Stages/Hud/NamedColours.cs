namespace Quillmoor.Stages;

/// <summary>
/// The game's texts mark their highlights with a colour name ("&lt;color=yellow&gt;"); labels read hex values,
/// so the names are turned into the kit's own shades before a text is shown.
/// </summary>
public static class NamedColours
{
    public const string Yellow = "#FFD93D";

    public static string ToHex(string text) => text.Replace("<color=yellow>", "<color=" + Yellow + ">", StringComparison.Ordinal);
}
