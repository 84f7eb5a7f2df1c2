using System.Globalization;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// A FindHome board drawn as text, four cells a line from the top row down (missing rows are empty):
/// "." empty, "H" the hero, "K7" the boss with 7, "-3" an enemy, "+2" an ally, "x2" doubling, "/2"
/// separating, "#" a stone, "B" a bee, "S" a statue: the cells of <see cref="FindHomeBoard.ToString"/>,
/// which also shows the hero's number and marks trapped pieces with "!".
/// </summary>
public sealed record FindHomeSketch(int HeroNumber, int HeroNode, int BossNumber, int BossNode, int[] Codes)
{
    /// <summary>The statue code the stages use: any code above 999 that no other piece takes.</summary>
    public const int StatueCode = 4000;

    public static FindHomeSketch Parse(string text, int heroNumber)
    {
        var codes = new int[FindHomeGeometry.Stage.Nodes];
        var (hero, boss, bossNumber) = (-1, -1, 0);
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (lines.Length > FindHomeGeometry.Stage.Rows) throw new FormatException($"{lines.Length} rows where at most {FindHomeGeometry.Stage.Rows} fit");
        for (var row = 0; row < lines.Length; row++)
        {
            var tokens = lines[row].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length != FindHomeGeometry.Stage.Columns) throw new FormatException($"row {row} has {tokens.Length} cells: '{lines[row]}'");
            for (var col = 0; col < tokens.Length; col++)
            {
                var node = row * FindHomeGeometry.Stage.Columns + col;
                var t = tokens[col];
                switch (t)
                {
                    case ".": break;
                    case "H": hero = node; break;
                    case "x2": codes[node] = FindHomeCell.DoubleCode; break;
                    case "/2": codes[node] = FindHomeCell.SeparateCode; break;
                    case "#": codes[node] = FindHomeCell.StoneCode; break;
                    case "B": codes[node] = FindHomeCell.AngryBossCode; break;
                    case "S": codes[node] = StatueCode; break;
                    default:
                        if (t[0] == 'K') (boss, bossNumber) = (node, Number(t[1..]));
                        else if (t[0] == '-') codes[node] = -Number(t[1..]);
                        else if (t[0] == '+') codes[node] = Number(t[1..]);
                        else throw new FormatException($"'{t}' is no cell");
                        break;
                }
            }
        }
        if (hero < 0 || boss < 0) throw new FormatException("a board needs the hero H and the boss K");
        return new(heroNumber, hero, bossNumber, boss, codes);
    }

    public FindHomeBoard Board(bool tutorial = false, FindHomeGeometry? geometry = null) =>
        new(HeroNumber, HeroNode, BossNumber, BossNode, Codes, tutorial, geometry);

    /// <summary>The sheet's row: id, hpPlayer, posPlayer, hpBoss, posBoss, then the cells joined by "_".</summary>
    public string SheetRow(int id) =>
        string.Join(',', id, HeroNumber, HeroNode, BossNumber, BossNode, string.Join('_', Codes));

    private static int Number(string text) => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);
}
