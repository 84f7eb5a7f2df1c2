using System.Globalization;
using System.Text.Json;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>One entry of the star leaderboard, as the server sends it, with the picture fetched for it.</summary>
public sealed class UserRank
{
    public string userID = "";
    public string userName = "";
    public int score;
    public string avatar = "";
    public int block;
    public int rank;

    /// <summary>The downloaded picture, kept on this side only.</summary>
    public Sprite? texAvatar;

    /// <summary>The address <see cref="texAvatar"/> came from.</summary>
    public string pathAvatarOld = "";

    /// <summary>
    /// The entry in a JSON object; other keys are ignored and missing ones keep their defaults. Numbers may come
    /// as numbers or as decimal text. Null when the element is not an object or a field has the wrong kind.
    /// </summary>
    public static UserRank? Read(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object) return null;
        var entry = new UserRank();
        foreach (var field in element.EnumerateObject())
        {
            var ok = field.Name switch
            {
                "userID" => Text(field.Value, ref entry.userID),
                "userName" => Text(field.Value, ref entry.userName),
                "avatar" => Text(field.Value, ref entry.avatar),
                "score" => Number(field.Value, ref entry.score),
                "block" => Number(field.Value, ref entry.block),
                "rank" => Number(field.Value, ref entry.rank),
                _ => true,
            };
            if (!ok) return null;
        }
        return entry;
    }

    /// <summary>The entry in a reply body, or null when it is not one.</summary>
    public static UserRank? Parse(string body) => LeaderboardJson.Read(body, Read);

    private static bool Text(JsonElement value, ref string into)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String: into = value.GetString() ?? ""; return true;
            case JsonValueKind.Null: return true;
            case JsonValueKind.Number: into = value.GetRawText(); return true;
            default: return false;
        }
    }

    private static bool Number(JsonElement value, ref int into)
    {
        if (value.ValueKind == JsonValueKind.Number) return value.TryGetInt32(out into);
        if (value.ValueKind == JsonValueKind.Null) return true;
        return value.ValueKind == JsonValueKind.String
            && int.TryParse(value.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out into);
    }
}

/// <summary>The top list, as the server sends it.</summary>
public sealed class TopRank
{
    public List<UserRank> topRank = [];

    /// <summary>The list in a reply body ({"topRank": [entries]}), or null when the body is not one.</summary>
    public static TopRank? Parse(string body) => LeaderboardJson.Read(body, element =>
    {
        if (element.ValueKind != JsonValueKind.Object) return null;
        var list = new TopRank();
        if (!element.TryGetProperty("topRank", out var entries) || entries.ValueKind == JsonValueKind.Null) return list;
        if (entries.ValueKind != JsonValueKind.Array) return null;
        foreach (var e in entries.EnumerateArray())
        {
            if (UserRank.Read(e) is not { } entry) return null;
            list.topRank.Add(entry);
        }
        return list;
    });
}

/// <summary>Reads the replies; a body that isn't JSON reads as nothing.</summary>
internal static class LeaderboardJson
{
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 8 };

    public static T? Read<T>(string body, Func<JsonElement, T?> read) where T : class
    {
        try
        {
            using var doc = JsonDocument.Parse(body, Options);
            return read(doc.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
