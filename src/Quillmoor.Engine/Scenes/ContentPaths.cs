namespace Quillmoor.Engine;

/// <summary>Finds the content folder: beside the executable when installed, else in the source tree.</summary>
public static class ContentPaths
{
    public static string FindContentRoot()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "Quillmoor.slnx")))
                return candidate;
        }
        return beside;
    }
}
