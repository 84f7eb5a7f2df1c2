namespace Quillmoor.Engine;

/// <summary>
/// Makes clips from text: a recipe that begins with <c>sound</c> (a mono effect, see its format in
/// <see cref="SoundRecipe"/>) or a score that begins with <c>score</c> (stereo music, see <see cref="Score"/>).
/// The same text always gives the same samples. Every clip is brought under -3 dBFS at its peak, so that a few
/// sounds together still leave room before the mixer's clamp.
/// </summary>
public static class Synthesiser
{
    /// <summary>The highest peak a clip leaves the synthesiser with: a little under -3 dBFS (0.708).</summary>
    public const float Ceiling = 0.68f;

    /// <summary>The clip a recipe or score makes; a FormatException names the line that is wrong.</summary>
    public static AudioClip Render(string name, string text)
    {
        var lines = RecipeLine.Split(text);
        if (lines.Count == 0) throw new FormatException("the file is empty");
        var head = lines[0];
        var seed = Seed(name);
        var (channels, samples) = head.Keyword switch
        {
            "sound" => (1, SoundRecipe.Render(lines, seed)),
            "score" => (2, Score.Render(lines, seed)),
            _ => throw head.Error("the first line says 'sound' or 'score'"),
        };
        Limit(samples);
        return new AudioClip(name, channels, samples);
    }

    /// <summary>Scales the samples down, if need be, so that the peak sits at the ceiling.</summary>
    internal static void Limit(float[] samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        if (peak <= Ceiling) return;
        var scale = Ceiling / peak;
        for (var i = 0; i < samples.Length; i++) samples[i] *= scale;
    }

    // FNV-1a of the name: each clip has noise of its own, the same every time.
    private static uint Seed(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name) hash = (hash ^ c) * 16777619u;
        return hash;
    }
}
