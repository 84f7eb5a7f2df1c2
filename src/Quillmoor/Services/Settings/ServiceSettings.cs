using System.Text.Json.Serialization;

namespace Quillmoor.Services;

/// <summary>
/// How the outside services behave on this machine, read from the optional settings.json of the data folder.
/// Every value has a default, and the defaults make no network request: no addresses, no store install, no
/// interstitial or banner fill.
/// </summary>
public sealed record ServiceSettings
{
    /// <summary>The installer name the app reports; only the store's turns analytics and remote values on.</summary>
    [JsonPropertyName("installer")] public string Installer { get; init; } = "";

    [JsonPropertyName("keys")] public AppKeys Keys { get; init; } = new();

    [JsonPropertyName("addresses")] public ServiceAddresses Addresses { get; init; } = new();

    [JsonPropertyName("ads")] public AdFill Ads { get; init; } = new();

    [JsonPropertyName("analytics")] public AnalyticsSettings Analytics { get; init; } = new();

    /// <summary>The remote values, by key, as the configuration server would hand them out.</summary>
    [JsonPropertyName("remote")] public IReadOnlyDictionary<string, double> Remote { get; init; } = new Dictionary<string, double>(StringComparer.Ordinal);

    public static readonly ServiceSettings Defaults = new();
}

/// <summary>The app keys and tokens of the outside services. Secrets: never written to a log.</summary>
public sealed record AppKeys
{
    [JsonPropertyName("ads")] public string Ads { get; init; } = "";
    [JsonPropertyName("attribution")] public string Attribution { get; init; } = "";

    // Records print their members; these must never reach a log line by accident.
    public override string ToString() => "AppKeys { hidden }";
}

/// <summary>Where the online services live; an empty address means that service makes no request.</summary>
public sealed record ServiceAddresses
{
    [JsonPropertyName("leaderboard")] public string Leaderboard { get; init; } = "";
    [JsonPropertyName("attribution")] public string Attribution { get; init; } = "";
}

/// <summary>Which kinds of ad the stand-in fills. Rewarded videos fill unless turned off.</summary>
public sealed record AdFill
{
    [JsonPropertyName("rewarded")] public bool Rewarded { get; init; } = true;
    [JsonPropertyName("interstitial")] public bool Interstitial { get; init; }
    [JsonPropertyName("banner")] public bool Banner { get; init; }
}

/// <summary>The local analytics file.</summary>
public sealed record AnalyticsSettings
{
    /// <summary>The most bytes the file may hold before it is rolled over.</summary>
    [JsonPropertyName("maxBytes")] public int MaxBytes { get; init; } = 256 * 1024;
}
