/*
 * Answers leaderboard requests from a JSON file instead of over the network. Post runs Answer at
 * once, and Answer loads the whole account list, finds the caller by user ID, acts on the script's
 * name and saves the list if it changed. No accounts stay in memory between requests, so the file
 * is the only state they share. The order of accounts in it matters, because it settles ties in
 * the ranking.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The leaderboard with no server: the same scripts answered inside the process from leaderboard.json in the
/// data folder, which holds only the accounts that signed in on this machine. It speaks the wire format of the
/// web server, so the client can't tell the two apart.
/// </summary>
public sealed class LocalLeaderboardServer(GameRun run, string path) : ILeaderboardServer
{
    public const string FileName = "leaderboard.json";

    /// <summary>How many entries the top list holds at most.</summary>
    public const int TopCount = 50;

    /// <summary>
    /// The property names are also the keys in the stored file, so renaming one loses that value
    /// from files already written.
    /// </summary>
    private sealed record Account(string UserId, string UserName, int Score, string Avatar, int Block);

    public void Post(string script, IReadOnlyList<KeyValuePair<string, string>> form, Action<string?> done)
    {
        string? body;
        try
        {
            body = Answer(script, form);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Failed reads land here too, since Load catches only JsonException; the caller then
            // gets null, as for a failed web request.
            Log.Warning($"The local leaderboard can't be written: {e.GetType().Name}");
            body = null;
        }
        run.Post(() => done(body));
    }

    private string? Answer(string script, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        // A field sent twice keeps its last value.
        foreach (var (k, v) in form) fields[k] = v;
        var accounts = Load();
        var id = fields.GetValueOrDefault(APIManager.userID_Field, "");
        var index = accounts.FindIndex(a => a.UserId == id);
        switch (script)
        {
            case APIManager.CreateUserScript:
                if (id.Length == 0) return "failed";
                var made = new Account(id, fields.GetValueOrDefault(APIManager.userName_Field, ""), Score(fields),
                    fields.GetValueOrDefault(APIManager.avatar_Field, ""), 0);
                // Signing in again replaces the whole record but keeps its position, and with it
                // its place among equal scores.
                if (index >= 0) accounts[index] = made;
                else accounts.Add(made);
                Save(accounts);
                return "success";
            case APIManager.SendScoreScript:
                // The reply is empty whether or not the account is known, so the caller can't tell
                // from it that a score was dropped.
                if (index < 0) return "";
                accounts[index] = accounts[index] with { Score = Score(fields) };
                Save(accounts);
                return "";
            case APIManager.ChangeUserNameScript:
                if (index < 0) return "failed";
                accounts[index] = accounts[index] with { UserName = fields.GetValueOrDefault(APIManager.userName_Field, "") };
                Save(accounts);
                return "success";
            case APIManager.GetTopRankScript:
                {
                    var ranked = Ranked(accounts);
                    // This is the JSON text null, a successful reply with no entries; a C# null
                    // would mean that the request failed.
                    if (ranked.Count == 0) return "null";
                    var list = new JsonArray();
                    // Ranks are positions, so ties don't share one: scores 30, 50, 30 give the 50
                    // rank 1 and the 30s ranks 2 and 3.
                    for (var i = 0; i < ranked.Count && i < TopCount; i++) list.Add(Entry(ranked[i], i + 1));
                    return new JsonObject { ["topRank"] = list }.ToJsonString();
                }
            case APIManager.GetMyRankScript:
                {
                    var ranked = Ranked(accounts);
                    // The search covers the full ranking, not just the top list: index 72 gives
                    // rank 73. Blocked accounts are absent and get "null".
                    var at = ranked.FindIndex(a => a.UserId == id);
                    return at < 0 ? "null" : Entry(ranked[at], at + 1).ToJsonString();
                }
            default:
                return null;
        }
    }

    /// <summary>
    /// Missing, non-numeric or overflowing text counts as 0.
    /// </summary>
    private static int Score(Dictionary<string, string> fields) =>
        int.TryParse(fields.GetValueOrDefault(APIManager.score_Field, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : 0;

    /// <summary>Highest score first; equal scores keep the order in which the accounts first signed in.</summary>
    private static List<Account> Ranked(List<Account> accounts) =>
        accounts.Where(a => a.Block == 0).OrderByDescending(a => a.Score).ToList();

    /// <summary>
    /// The keys must match, case included, the names UserRank.Read looks for, as it skips others.
    /// </summary>
    private static JsonObject Entry(Account a, int rank) => new()
    {
        ["userID"] = a.UserId,
        ["userName"] = a.UserName,
        ["score"] = a.Score,
        ["avatar"] = a.Avatar,
        ["block"] = a.Block,
        ["rank"] = rank,
    };

    /// <summary>The stored accounts; a missing or damaged file reads as none.</summary>
    private List<Account> Load()
    {
        if (!File.Exists(path)) return [];
        try
        {
            return JsonSerializer.Deserialize<List<Account>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException)
        {
            // The damaged file stays until the next Save replaces it.
            Log.Warning($"{FileName} can't be read; the local leaderboard starts again empty.");
            return [];
        }
    }

    private void Save(List<Account> accounts)
    {
        // Writing beside the target and then moving keeps the old list intact if the write fails
        // halfway.
        var temp = path + ".tmp";
        File.WriteAllText(temp, JsonSerializer.Serialize(accounts));
        File.Move(temp, path, overwrite: true);
    }
}
