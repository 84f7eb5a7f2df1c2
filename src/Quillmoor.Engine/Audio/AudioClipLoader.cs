namespace Quillmoor.Engine;

/// <summary>
/// Makes the clip of a resource path from its recipe or score, content/sounds/&lt;path&gt;.txt, for the asset
/// registry, which keeps each clip once made.
/// </summary>
public static class AudioClipLoader
{
    public static AudioClip? Load(AssetRegistry registry, string path)
    {
        var file = registry.ContentFile(Path.Combine("sounds", path + ".txt"));
        if (file is null) return null;
        try
        {
            return Synthesiser.Render(path, File.ReadAllText(file));
        }
        catch (FormatException e)
        {
            throw new FormatException($"sounds/{path}.txt, {e.Message}", e);
        }
    }
}
