using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmoor.Engine;

/// <summary>
/// Loads figures for the asset registry: the path "figures/humanoid" (or just "humanoid") reads
/// content/figures/humanoid.json once per run, and "SkeletonHero/3" reads content/figures/SkeletonHero/3.json. Recoloured parts are made once per palette and kept.
/// </summary>
public static partial class SkeletonAssets
{
    private const string CacheKey = "skeletons/recoloured-sprites";

    public static SkeletonData? Load(AssetRegistry registry, string path)
    {
        var file = FigureFile(registry, path);
        if (file is null) return null;
        try
        {
            var json = SkeletonRig.Resolve(File.ReadAllText(file), rig => FigureFile(registry, rig) is { } f ? File.ReadAllText(f) : null);
            return SkeletonReader.Read(path, json, (sprite, palette) =>
                palette is null || palette.Count == 0 ? registry.Load<Sprite>(sprite) : Recoloured(registry, sprite, palette));
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    private static string? FigureFile(AssetRegistry registry, string path) =>
        registry.ContentFile(path + ".json") ?? registry.ContentFile(Path.Combine("figures", path + ".json"));

    private static Sprite? Recoloured(AssetRegistry registry, string path, IReadOnlyDictionary<string, string> palette)
    {
        var cache = registry.TryLoad<RecolouredSprites>(CacheKey);
        if (cache is null)
        {
            cache = new RecolouredSprites();
            registry.Register(CacheKey, cache);
        }
        var key = new StringBuilder(path);
        foreach (var (from, to) in palette.OrderBy(p => p.Key, StringComparer.Ordinal)) key.Append('|').Append(from).Append('>').Append(to);
        var id = key.ToString();
        if (cache.Sprites.TryGetValue(id, out var hit)) return hit;
        var file = registry.ContentFile(Path.Combine("art", path + ".svg"));
        if (file is null)
        {
            GameRun.CurrentOrNull?.Log.Error($"Missing resource Sprite '{path}'.");
            return null;
        }
        var svg = File.ReadAllText(file);
        // One pass over the colours, so that a palette may swap two colours or chain without surprises.
        svg = ColourCode().Replace(svg, m => palette.TryGetValue(m.Value.ToUpperInvariant(), out var to) ? to : m.Value);
        var sprite = Sprite.FromSvg(id, svg);
        cache.Sprites[id] = sprite;
        return sprite;
    }

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex ColourCode();

    private sealed class RecolouredSprites
    {
        public readonly Dictionary<string, Sprite> Sprites = [];
    }
}
