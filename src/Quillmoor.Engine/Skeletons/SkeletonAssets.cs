using System.Text;
using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>
/// Loads figures for the asset registry: the path "figures/humanoid" (or just "humanoid") reads
/// content/figures/humanoid.json once per run. Recoloured parts are made once per palette and kept.
/// </summary>
public static class SkeletonAssets
{
    private const string CacheKey = "skeletons/recoloured-sprites";

    public static SkeletonData? Load(AssetRegistry registry, string path)
    {
        var file = registry.ContentFile(path + ".json") ?? registry.ContentFile(Path.Combine("figures", path + ".json"));
        if (file is null) return null;
        try
        {
            return SkeletonReader.Read(path, File.ReadAllText(file), (sprite, palette) =>
                palette is null || palette.Count == 0 ? registry.Load<Sprite>(sprite) : Recoloured(registry, sprite, palette));
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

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
        foreach (var (from, to) in palette) svg = svg.Replace(from, to, StringComparison.OrdinalIgnoreCase);
        var sprite = Sprite.FromSvg(id, svg);
        cache.Sprites[id] = sprite;
        return sprite;
    }

    private sealed class RecolouredSprites
    {
        public readonly Dictionary<string, Sprite> Sprites = [];
    }
}
