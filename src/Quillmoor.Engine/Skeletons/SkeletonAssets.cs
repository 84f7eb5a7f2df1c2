using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmoor.Engine;

/// <summary>
/// Loads figures for the asset registry: the path "figures/humanoid" (or just "humanoid") reads
/// content/figures/humanoid.json once per run, and "SkeletonHero/3" reads content/figures/SkeletonHero/3.json. Recoloured parts are made once per palette and kept.
/// A figure's file can be made ready on a worker thread (<see cref="Ahead"/>): read there with its rig folded in
/// and its recoloured parts made, so that the run's thread only looks up its plain parts.
/// </summary>
public static partial class SkeletonAssets
{
    private const string CacheKey = "skeletons/recoloured-sprites";

    public static SkeletonData? Load(AssetRegistry registry, string path)
    {
        var file = FigureFile(registry, path);
        if (file is null) return null;
        var ahead = registry.TakeAhead<SkeletonSource>(SourceName(registry, file));
        if (ahead?.Read is { } read)
        {
            // Its parts looked up here, one by one in the order they would have been read in.
            for (var i = 0; i < read.Count; i++)
                read[i].Sprite = Part(registry, read[i].SpritePath, ahead.Palettes[i], ahead);
            LetGoUnused(registry, ahead);
            return ahead.Data!.Named(path);
        }
        try
        {
            var json = ahead?.Json ?? Resolved(registry, file);
            return SkeletonReader.Read(path, json, (sprite, palette) => Part(registry, sprite, palette, ahead));
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    /// <summary>
    /// Every figure file of the content folder, to be made ready by <see cref="AssetRegistry.Warm"/>: whatever
    /// name a figure is later asked by, it takes the work done for its file.
    /// </summary>
    public static IEnumerable<(Type Type, string Path)> Ahead(AssetRegistry registry)
    {
        var figures = Path.Combine(registry.ContentRoot, "figures");
        return Directory.Exists(figures)
            ? Directory.EnumerateFiles(figures, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                .Select(f => (typeof(SkeletonSource), SourceName(registry, f)))
            : [];
    }

    /// <summary>Starts making a figure's file ready on a worker thread now, for a scene about to show it.</summary>
    public static void Prefetch(AssetRegistry registry, string path)
    {
        if (FigureFile(registry, path) is { } file) registry.Prefetch(typeof(SkeletonSource), SourceName(registry, file));
    }

    /// <summary>
    /// Makes a figure file ready on a worker: read with its rig folded in, and the parts its skins recolour made.
    /// It reads only files, so nothing it meets is reported here: a figure that fails is read again on the run's
    /// thread, which reports it as it would have.
    /// </summary>
    internal static SkeletonSource? MakeAhead(AssetRegistry registry, string name)
    {
        if (registry.ContentFile(name + ".json") is not { } file) return null;
        string json;
        try
        {
            json = Resolved(registry, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException or InvalidOperationException)
        {
            return null;
        }
        var recoloured = new Dictionary<string, Sprite>();
        var palettes = new List<IReadOnlyDictionary<string, string>?>();
        var read = new List<Attachment>();
        SkeletonData? data = null;
        try
        {
            // Read without its parts, which the run's thread looks up; those in a palette's colours made here.
            data = SkeletonReader.Read(name, json, (sprite, palette) =>
            {
                palettes.Add(palette);
                if (palette is null || palette.Count == 0) return null;
                var id = RecolouredId(sprite, palette);
                if (!recoloured.ContainsKey(id) && MakeRecoloured(registry, sprite, palette, id) is { } part) recoloured[id] = part;
                return null;
            }, read);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // Read again on the run's thread, which throws it there.
        }
        return data is null ? new SkeletonSource(json, null, [], [], recoloured) : new SkeletonSource(null, data, read, palettes, recoloured);
    }

    private static string Resolved(AssetRegistry registry, string file) =>
        SkeletonRig.Resolve(File.ReadAllText(file), rig => FigureFile(registry, rig) is { } f ? File.ReadAllText(f) : null);

    private static Sprite? Part(AssetRegistry registry, string sprite, IReadOnlyDictionary<string, string>? palette, SkeletonSource? ahead) =>
        palette is null || palette.Count == 0 ? registry.Load<Sprite>(sprite) : Recoloured(registry, sprite, palette, ahead);

    private static string? FigureFile(AssetRegistry registry, string path) =>
        registry.ContentFile(path + ".json") ?? registry.ContentFile(Path.Combine("figures", path + ".json"));

    /// <summary>The name of a figure's file within the content folder, without its extension.</summary>
    private static string SourceName(AssetRegistry registry, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(registry.ContentRoot, file), null).Replace(Path.DirectorySeparatorChar, '/');

    private static Sprite? Recoloured(AssetRegistry registry, string path, IReadOnlyDictionary<string, string> palette, SkeletonSource? ahead)
    {
        var cache = registry.TryLoad<RecolouredSprites>(CacheKey);
        if (cache is null)
        {
            cache = new RecolouredSprites();
            registry.Register(CacheKey, cache);
        }
        var id = RecolouredId(path, palette);
        if (cache.Sprites.TryGetValue(id, out var hit)) return hit;
        var sprite = ahead is not null && ahead.Recoloured.TryGetValue(id, out var made) ? made : MakeRecoloured(registry, path, palette, id);
        if (sprite is null)
        {
            GameRun.CurrentOrNull?.Log.Error($"Missing resource Sprite '{path}'.");
            return null;
        }
        cache.Sprites[id] = sprite;
        return sprite;
    }

    /// <summary>
    /// Lets go at once of the recoloured parts a worker made that the run already had from another figure, rather
    /// than leave their native pictures to the collector.
    /// </summary>
    private static void LetGoUnused(AssetRegistry registry, SkeletonSource ahead)
    {
        var kept = registry.TryLoad<RecolouredSprites>(CacheKey)?.Sprites;
        foreach (var (id, sprite) in ahead.Recoloured)
            if (kept is null || !kept.TryGetValue(id, out var used) || !ReferenceEquals(used, sprite)) sprite.Dispose();
    }

    private static string RecolouredId(string path, IReadOnlyDictionary<string, string> palette)
    {
        var key = new StringBuilder(path);
        foreach (var (from, to) in palette.OrderBy(p => p.Key, StringComparer.Ordinal)) key.Append('|').Append(from).Append('>').Append(to);
        return key.ToString();
    }

    /// <summary>A part in a palette's colours, or null when its picture doesn't exist. Touches files only.</summary>
    private static Sprite? MakeRecoloured(AssetRegistry registry, string path, IReadOnlyDictionary<string, string> palette, string id)
    {
        var file = registry.ContentFile(Path.Combine("art", path + ".svg"));
        if (file is null) return null;
        var svg = File.ReadAllText(file);
        // One pass over the colours, so that a palette may swap two colours or chain without surprises.
        svg = ColourCode().Replace(svg, m => palette.TryGetValue(m.Value.ToUpperInvariant(), out var to) ? to : m.Value);
        return Sprite.FromSvg(id, svg);
    }

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex ColourCode();

    private sealed class RecolouredSprites
    {
        public readonly Dictionary<string, Sprite> Sprites = [];
    }
}

/// <summary>
/// A figure's file made ready on a worker thread: the figure read from it without its parts (which the run's
/// thread looks up, in the order of <see cref="Read"/>, with their palettes) and its recoloured parts made, or,
/// when it could not be read there, its JSON with the rig folded in, to be read again on the run's thread.
/// </summary>
internal sealed class SkeletonSource
{
    internal SkeletonSource(string? json, SkeletonData? data, List<Attachment> read, List<IReadOnlyDictionary<string, string>?> palettes, IReadOnlyDictionary<string, Sprite> recoloured)
    {
        Json = json;
        Data = data;
        Read = data is null ? null : read;
        Palettes = palettes;
        Recoloured = recoloured;
    }

    internal string? Json { get; }
    internal SkeletonData? Data { get; }
    internal List<Attachment>? Read { get; }
    internal List<IReadOnlyDictionary<string, string>?> Palettes { get; }
    internal IReadOnlyDictionary<string, Sprite> Recoloured { get; }
}
