using System.Globalization;
using System.Text.Json;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace pelmark.config;

/// <summary>
/// Asks the maker's configuration endpoint whether to start attribution, and in which environment; keeps its
/// last answer in two stored flags and reports back. Without an address it asks nothing and reports the flags.
/// </summary>
public sealed class AdjustRemoteConfig
{
    public const string StartKey = "adjust_start";
    public const string SandboxKey = "adjust_sandbox";
    public const string EndpointPath = "/Adjust/adjust-remote.php";

    public int m_Start = Preferences.GetInt(StartKey, 1);
    public int m_Sandbox = Preferences.GetInt(SandboxKey, 0);

    /// <summary>(ok, start, sandbox): ok when a reply was read; start and sandbox are the flags now.</summary>
    public event Action<bool, int, int>? OnFetchSuccess;

    /// <summary>The address asked: the endpoint with the platform and the escaped package name.</summary>
    public static string Address(string baseAddress, string packageName) =>
        $"{baseAddress.TrimEnd('/')}{EndpointPath}?os=Android&packageName={Uri.EscapeDataString(packageName)}";

    public void Fetch()
    {
        var baseAddress = SettingsFile.Current.Addresses.Attribution;
        if (baseAddress.Length == 0)
        {
            Report(false);
            return;
        }
        WebRequests.Current.Get(Address(baseAddress, Links.PackageId), reply =>
        {
            if (!reply.Succeeded)
            {
                Log.Warning($"Attribution configuration: {reply.Error}");
                Report(false);
                return;
            }
            Report(Apply(reply.Text));
        }, new WebLimits(TimeSpan.FromSeconds(10), 16 * 1024));
    }

    /// <summary>
    /// Takes the flags from a reply body and stores them; false (and nothing stored) for "null" or a reply that
    /// isn't an object whose flags are decimal integers written as strings.
    /// </summary>
    public bool Apply(string body)
    {
        if (body == "null") return false;
        int? start = null, sandbox = null;
        try
        {
            using var doc = JsonDocument.Parse(body);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return false;
            if (doc.RootElement.TryGetProperty("isStart", out var s))
            {
                if (Flag(s) is not { } value) return false;
                start = value;
            }
            if (doc.RootElement.TryGetProperty("isSandbox", out var b))
            {
                if (Flag(b) is not { } value) return false;
                sandbox = value;
            }
        }
        catch (JsonException)
        {
            return false;
        }
        if (start is { } st)
        {
            m_Start = st;
            Preferences.SetInt(StartKey, st);
        }
        if (sandbox is { } sb)
        {
            m_Sandbox = sb;
            Preferences.SetInt(SandboxKey, sb);
        }
        return true;
    }

    private static int? Flag(JsonElement value) =>
        value.ValueKind == JsonValueKind.String
        && int.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;

    private void Report(bool ok) => OnFetchSuccess?.Invoke(ok, m_Start, m_Sandbox);
}
