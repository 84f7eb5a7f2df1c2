using System.Text;
using Quillmoor.Core;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Solvers;

/// <summary>What stands on a floor, as the player meets it.</summary>
public enum TowerPiece
{
    Ally,
    Enemy,
    /// <summary>An even enemy that, from the doubling stages on, shows half its number until the hero arrives.</summary>
    DoubledEnemy,
    Doubling,
    Halving,
}

/// <summary>
/// A Tower stage as the rules see it: the hero's number and the filled floors, bottom first, with the floor
/// number each stands on. Only the filled floors count: the hidden ones below or above them are never reached.
/// </summary>
public sealed class TowerBoard
{
    private TowerBoard(int hero, int firstFloor, int[] values, bool doubles)
    {
        Hero = hero;
        FirstFloor = firstFloor;
        Values = values;
        Doubles = doubles;
    }

    public int Hero { get; }

    /// <summary>The scene floor of the first filled one.</summary>
    public int FirstFloor { get; }

    public int[] Values { get; }

    /// <summary>Whether the stage may show one even enemy at half its number.</summary>
    public bool Doubles { get; }

    public int Count => Values.Length;

    /// <summary>The board of a row; a row with no floor or with a hidden one between two others fails.</summary>
    public static TowerBoard From(StageTower row)
    {
        var all = UIGamePlayTower.Values(row);
        var first = Array.FindIndex(all, v => v != 0);
        var last = Array.FindLastIndex(all, v => v != 0);
        if (first < 0) throw new ArgumentException("the tower has no floor");
        for (var i = first; i <= last; i++)
            if (all[i] == 0) throw new ArgumentException($"floor {i} is hidden between two floors");
        return new TowerBoard(row.hpPlayer, first, all[first..(last + 1)], row.id >= UIGamePlayTower.DoubleFrom);
    }

    public static TowerBoard Of(int hero, params int[] values) => new(hero, 0, values, doubles: false);

    public TowerPiece PieceOf(int value) => value switch
    {
        UIGamePlayTower.SeparateCode => TowerPiece.Halving,
        UIGamePlayTower.DoubleCode => TowerPiece.Doubling,
        > 0 => TowerPiece.Ally,
        _ when Doubles && value <= -2 && value % 2 == 0 => TowerPiece.DoubledEnemy,
        _ => TowerPiece.Enemy,
    };

    public override string ToString()
    {
        var text = new StringBuilder();
        for (var i = Count - 1; i >= 0; i--)
            text.Append("  floor ").Append(FirstFloor + i).Append(": ").Append(Show(Values[i])).Append('\n');
        text.Append("  hero ").Append(Hero).Append('\n');
        return text.ToString();
    }

    private static string Show(int v) => v switch
    {
        UIGamePlayTower.SeparateCode => "halve",
        UIGamePlayTower.DoubleCode => "double",
        > 0 => "+" + v,
        _ => v.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
