using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Text;

/// <summary>Every term the game can ask for has English, with the placeholders its code fills in.</summary>
public sealed class TermCoverageTests
{
    /// <summary>The keys of the terms the code pieces together at run time, by the literal it starts from.</summary>
    private static readonly Dictionary<string, IEnumerable<string>> RunTimeTerms = new(StringComparer.Ordinal)
    {
        // The boss's three taunts, drawn from 0 to 2.
        ["Notification/Boss_Said_"] = Numbered("Notification/Boss_Said_", 3),
    };

    [Fact]
    public void Every_term_the_game_asks_for_has_english_with_matching_placeholders()
    {
        var content = ContentPaths.FindContentRoot();
        var english = TermFile.Parse(File.ReadAllText(Path.Combine(content, "text", "en.json")));
        var folders = ResourceFolders(content);
        var source = new TermUses(folders.Contains, RunTimeTerms).Read(GameSources(content));

        var uses = source.Uses.Concat(TableTerms(content)).ToList();
        var faults = source.Faults.Concat(TermCheck.Faults(uses, english)).ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // The scan found the game's terms: a broken reader would pass the check by finding none.
        Assert.Contains(uses, u => u.Term == "Popup/Ok");
        Assert.Contains(uses, u => u.Term == "Notification/Notifice_CantOpenLink" && u.Values == 1);
        Assert.Contains(uses, u => u.Term == "Achievement/Des_5" && u.Values == 1);
    }

    /// <summary>
    /// The first folders of resource paths, which are never term categories: those of the templates the game
    /// registers, of its resource path formats, and the content folders the loaders read.
    /// </summary>
    private static HashSet<string> ResourceFolders(string content)
    {
        var folders = new HashSet<string>(StringComparer.Ordinal);
        using (var run = new GameRun(new RunOptions { Headless = true }))
        {
            QuillmoorGame.Install(run);
            foreach (var path in Assets.Registry.RegisteredPaths<Template>()) AddFolder(folders, path);
        }
        foreach (var field in typeof(ResKeys).GetFields())
            if (field.GetRawConstantValue() is string format) AddFolder(folders, format);
        // Loaders read a path under a kind's own folder: "music/menu" is content/sounds/music/menu.txt.
        foreach (var kind in Directory.GetDirectories(content))
        {
            folders.Add(Path.GetFileName(kind));
            foreach (var dir in Directory.GetDirectories(kind)) folders.Add(Path.GetFileName(dir));
        }
        return folders;
    }

    private static void AddFolder(HashSet<string> folders, string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        if (slash > 0) folders.Add(path[..slash]);
    }

    private static IEnumerable<(string Path, string Text)> GameSources(string content)
    {
        var root = Path.Combine(Path.GetDirectoryName(content)!, "src", "Quillmoor");
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (relative.StartsWith("bin/", StringComparison.Ordinal) || relative.StartsWith("obj/", StringComparison.Ordinal)) continue;
            yield return ("src/Quillmoor/" + relative, File.ReadAllText(file));
        }
    }

    /// <summary>
    /// The term columns of the shipped tables: quest names and descriptions, and achievement descriptions, are
    /// formats for the step's target; achievement names and pet descriptions stand as they are.
    /// </summary>
    private static IEnumerable<TermUse> TableTerms(string content)
    {
        var quests = Table<DB_Quest>(content, "DB_Quest");
        foreach (var (category, tiers) in quests.quests)
            for (var i = 0; i < tiers.Count; i++)
            {
                yield return new TermUse(tiers[i].name, 1, $"DB_Quest {category}/{i} name");
                yield return new TermUse(tiers[i].des, 1, $"DB_Quest {category}/{i} des");
            }
        var achievements = Table<DB_Achievement>(content, "DB_Achievement");
        foreach (var (category, steps) in achievements.achievements)
            for (var i = 0; i < steps.Count; i++)
            {
                yield return new TermUse(steps[i].name, 0, $"DB_Achievement {category}/{i} name");
                yield return new TermUse(steps[i].des, 1, $"DB_Achievement {category}/{i} des");
            }
        foreach (var (id, pet) in Table<DB_Pet>(content, "DB_Pet").pets)
            yield return new TermUse(pet.content, 0, $"DB_Pet {id} content");
    }

    private static T Table<T>(string content, string name) where T : DB_Base =>
        (T)TableAssets.Deserialize(File.ReadAllText(TableAssets.FilePath(content, name)), typeof(T));

    private static IEnumerable<string> Numbered(string prefix, int count) =>
        Enumerable.Range(0, count).Select(n => prefix + n.ToString(CultureInfo.InvariantCulture));
}

/// <summary>The check itself, on small sources and texts: what it takes for a term, and what it calls a fault.</summary>
public sealed class TermCheckTests
{
    private const string Fixture = """
        // "Comment/Ignored" is only talked about.
        public static class Shop
        {
            public const string Title = "Shop/Title";
            private const string Priced = "Shop/Priced";
            public static void Show(int coins, string des, string sprite)
            {
                Label(Localisation.Get(Title));
                Label(string.Format(CultureInfo.InvariantCulture, Localisation.Get(Priced), coins, Price(coins, 2)));
                Label(string.Format(CultureInfo.InvariantCulture, StateTerms.Term(des), coins));
                Label($"{Localisation.Get("Shop/Stage")} {coins + 1}");
                Load("Popups/Shop", 'x', '"', @"a ""quoted"" (text");
                Label(Localisation.Get($"Shop/Tip_{coins}"));
                Label(Localisation.Get("Boss/Said_" + coins));
            }
        }
        """;

    [Fact]
    public void The_source_reader_finds_named_and_formatted_terms_and_faults_a_term_built_at_run_time()
    {
        var patterns = new Dictionary<string, IEnumerable<string>> { ["Boss/Said_"] = ["Boss/Said_0", "Boss/Said_1"] };
        // The rest of the class may use its constants by their bare names; another class can't.
        const string rest = "partial class Shop { void Sale() => Show(string.Format(c, Localisation.Get(Priced), 1, 2)); }";
        const string other = "class Other { void Show(string Title) => Label(string.Format(c, Localisation.Get(Title), 3)); }";
        var uses = new TermUses(folder => folder == "Popups", patterns).Read([("Shop.cs", Fixture), ("Shop.Sale.cs", rest), ("Other.cs", other)]);

        Assert.Equal(
            ["Shop/Title -1 Shop.cs:4", "Shop/Priced -1 Shop.cs:5", "Shop/Stage -1 Shop.cs:11", "Boss/Said_0 -1 Shop.cs:14",
             "Boss/Said_1 -1 Shop.cs:14", "Shop/Priced 2 Shop.cs:9", "Shop/Priced 2 Shop.Sale.cs:1"],
            uses.Uses.Select(u => $"{u.Term} {u.Values} {u.Where}"));
        Assert.Equal(["Shop.cs:13: the term \"Shop/Tip_{}\" is completed at run time; spell out the keys it can become"], uses.Faults);
    }

    public static TheoryData<string, int[], string, string?> Cases => new()
    {
        { "Shop/Title", [-1], "Shop", null },
        { "Shop/Title", [-1], "Up {{0}} to you", null },
        { "Shop/Price", [-1, 1], "Costs {0}", null },
        { "Shop/Time", [2], "{0:00}:{1:00}", null },
        { "Shop/Gone", [-1], "", "missing: \"Shop/Gone\" has no text (asked for at A.cs:1)" },
        { "Shop/Title", [-1], "Shop {0}", "placeholders: \"Shop/Title\" has {0}, but the code fills 0 value(s) (A.cs:1)" },
        { "Shop/Price", [1], "Costs a lot", "placeholders: \"Shop/Price\" has none, but the code fills 1 value(s) (A.cs:1)" },
        { "Shop/Price", [2], "Costs {1}", "placeholders: \"Shop/Price\" has {1}, but the code fills 2 value(s) (A.cs:1)" },
        { "Shop/Price", [1, 2], "Costs {0}", "placeholders: \"Shop/Price\" is filled with 1 and 2 values in different places (A.cs:1)" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_term_needs_a_text_whose_placeholders_are_the_values_its_code_fills(string term, int[] values, string text, string? fault)
    {
        var texts = new Dictionary<string, string>();
        if (text.Length > 0) texts[term] = text;
        var faults = TermCheck.Faults(values.Select(v => new TermUse(term, v, "A.cs:1")), texts);
        Assert.Equal(fault is null ? [] : [fault], faults);
    }
}
