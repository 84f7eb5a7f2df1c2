namespace Quillmoor.Engine;

/// <summary>
/// The run's typefaces, in fallback order: the main face first, then the faces preferred for particular
/// scripts. A run of text is drawn in one face; <see cref="Pick"/> decides which one for each character.
/// Loaded from <c>content/fonts</c> on first use in a run.
/// </summary>
public sealed class FontSet : IFrameSystem, IDisposable
{
    /// <summary>The font files of the content folder and the scripts they are picked for.</summary>
    public static readonly (string File, TextScript PreferredFor)[] ContentFonts =
    [
        ("Nunito-Black.ttf", TextScript.Common),
        ("Jua-Regular.ttf", TextScript.Hangul),
        ("Kanit-SemiBold.ttf", TextScript.Thai),
    ];

    private readonly List<FontFace> faces = [];
    private TextScratch? scratch;

    /// <summary>The font set of the current run.</summary>
    public static FontSet Current => GameRun.Current.System<FontSet>();

    public IReadOnlyList<FontFace> Faces => faces;

    public FontFace Primary => faces.Count > 0 ? faces[0] : throw new InvalidOperationException("The font set has no faces.");

    public FramePhase Phase => FramePhase.Store;

    public void Attach(GameRun run) => AddFaces(System.IO.Path.Combine(run.Options.ContentRoot, "fonts"));

    public void Step() { }

    /// <summary>A font set loaded from a folder of the content fonts, outside any run (tools, tests).</summary>
    public static FontSet Load(string folder)
    {
        var set = new FontSet();
        set.AddFaces(folder);
        return set;
    }

    private void AddFaces(string folder)
    {
        foreach (var (file, script) in ContentFonts)
            faces.Add(new FontFace(System.IO.Path.Combine(folder, file), script));
    }

    /// <summary>
    /// The index of the face that draws <paramref name="codepoint"/>, given the face of the run it follows
    /// (-1 at the start). Marks and joiners stay in the current run; spaces and punctuation stay when the
    /// current face has them, so a run is split only where the script really changes.
    /// </summary>
    public int Pick(int codepoint, int current)
    {
        var script = TextChars.ScriptOf(codepoint);
        if (current >= 0)
        {
            if (script == TextScript.Inherited) return current;
            if (script == TextScript.Common && faces[current].HasGlyph(codepoint)) return current;
        }
        if (script is not (TextScript.Common or TextScript.Inherited))
        {
            for (var i = 0; i < faces.Count; i++)
                if (faces[i].PreferredFor == script && faces[i].HasGlyph(codepoint)) return i;
        }
        for (var i = 0; i < faces.Count; i++)
            if (faces[i].HasGlyph(codepoint)) return i;
        return current >= 0 ? current : 0;
    }

    /// <summary>True when some face has a glyph for the character, or it needs none.</summary>
    public bool Covers(int codepoint)
    {
        if (TextChars.IsIgnorable(codepoint) || codepoint is '\n' or '\r' or '\t') return true;
        for (var i = 0; i < faces.Count; i++)
            if (faces[i].HasGlyph(codepoint)) return true;
        return false;
    }

    /// <summary>The characters of a text (without markup) that no face can draw, each once, in order.</summary>
    public IReadOnlyList<int> FindMissing(string text)
    {
        var missing = new List<int>();
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            if (!Covers(cp) && !missing.Contains(cp)) missing.Add(cp);
        }
        return missing;
    }

    /// <summary>The set's shaping and building helpers, lent until <see cref="Return"/>; a new one when they are out.</summary>
    internal TextScratch RentScratch() => Interlocked.Exchange(ref scratch, null) ?? new TextScratch(this);

    internal void Return(TextScratch lent)
    {
        if (Interlocked.CompareExchange(ref scratch, lent, null) is not null) lent.Dispose();
    }

    public void Dispose()
    {
        Interlocked.Exchange(ref scratch, null)?.Dispose();
        foreach (var f in faces) f.Dispose();
        faces.Clear();
    }
}
