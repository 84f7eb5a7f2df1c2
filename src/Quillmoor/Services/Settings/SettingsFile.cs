using System.Text.Json;
using System.Text.Json.Serialization;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// Reads settings.json from the run's data folder, once a run. A missing file means the defaults, silently; a
/// file that can't be read or doesn't fit gets one warning line naming the file and the problem, and the
/// defaults. The warning never quotes the file's values, since they hold app keys.
/// </summary>
public static partial class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>The smallest analytics file allowed; below it the log would roll over on every event.</summary>
    public const int SmallestAnalyticsFile = 4096;

    private static readonly RunStatic<ServiceSettings?> current = new();

    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>This run's settings, read on first use.</summary>
    public static ServiceSettings Current
    {
        get => current.Value ??= Read(GameRun.Current.Options.DataDirectory);
        set => current.Value = value;
    }

    /// <summary>The settings in the folder, or the defaults.</summary>
    public static ServiceSettings Read(string dataDirectory)
    {
        if (dataDirectory.Length == 0) return ServiceSettings.Defaults;
        var path = Path.Combine(dataDirectory, FileName);
        string text;
        try
        {
            if (!File.Exists(path)) return ServiceSettings.Defaults;
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Rejected(path, $"it can't be read ({e.GetType().Name})");
        }
        var settings = Parse(text, out var problem);
        return problem is null ? settings : Rejected(path, problem);
    }

    /// <summary>The settings in the text; on a problem, the defaults and what was wrong.</summary>
    public static ServiceSettings Parse(string text, out string? problem)
    {
        problem = null;
        ServiceSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize<ServiceSettings>(text, Options);
        }
        catch (JsonException e)
        {
            problem = Describe(e);
            return ServiceSettings.Defaults;
        }
        if (settings is null)
            problem = "it holds null instead of an object";
        else if (settings.Analytics.MaxBytes < SmallestAnalyticsFile)
            problem = $"analytics.maxBytes must be at least {SmallestAnalyticsFile}";
        else if (HasNullMember(settings))
            problem = "a section or text holds null";
        return problem is null ? settings! : ServiceSettings.Defaults;
    }

    private static bool HasNullMember(ServiceSettings s) =>
        s.Installer is null || s.Keys is null || s.Addresses is null || s.Ads is null || s.Analytics is null || s.Remote is null
        || s.Keys.Ads is null || s.Keys.Attribution is null || s.Addresses.Leaderboard is null || s.Addresses.Attribution is null;

    // The serialiser's message ends with its own copy of the path and position; ours says them once, plainly.
    private static string Describe(JsonException e)
    {
        var message = e.Message;
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        if (cut >= 0) message = message[..cut];
        cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        if (cut >= 0) message = message[..cut];
        message = PlainTypes().Replace(message, m => m.Value switch
        {
            "System.String" => "text",
            "System.Boolean" => "true or false",
            "System.Double" => "a number",
            "System.Int32" => "a whole number",
            _ => "an object",
        });
        // A key that is not a setting is not quoted: it is the file's own text, and may be a pasted key. The
        // place is said by the section that holds it.
        var path = e.Path;
        if (message.Contains(" could not be mapped to any .NET member", StringComparison.Ordinal))
        {
            message = "it holds a key that is not a setting";
            path = Section(path);
        }
        message = message.Replace("The JSON value could not be converted to ", "the value should be ", StringComparison.Ordinal);
        var where = e.LineNumber is { } line ? $" (line {line + 1}{(string.IsNullOrEmpty(path) ? "" : ", in " + path)})" : "";
        return message.TrimEnd('.', ' ') + where;
    }

    /// <summary>The path of the object holding the last key of a path ("$.keys" for "$.keys.x" or "$.keys['x']").</summary>
    private static string? Section(string? path)
    {
        if (string.IsNullOrEmpty(path)) return path;
        var bracket = path.IndexOf("['", StringComparison.Ordinal);
        if (bracket >= 0) return path[..bracket];
        var dot = path.LastIndexOf('.');
        return dot > 0 ? path[..dot] : "$";
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"System\.(String|Boolean|Double|Int32)|Quillmoor\.Services\.\w+")]
    private static partial System.Text.RegularExpressions.Regex PlainTypes();

    private static ServiceSettings Rejected(string path, string problem)
    {
        Log.Warning($"The settings file {path} is not used: {problem}. The services run with their defaults.");
        return ServiceSettings.Defaults;
    }
}
