using Quillmoor.Core;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// The rules the Dungeon maps are made to, checked by playing every order of their locks in the game (see
/// <see cref="RoomRules"/>): each order ends in a win or a loss, the stored order wins and the first map carries
/// the lock tutorial.
/// </summary>
public static class DungeonCheck
{
    public static List<string> Check(Action<string>? report = null)
    {
        var problems = new List<string>();
        var maps = Maps(MapTemplates.DungeonFolder, problems);
        if (maps.Count != DungeonPlaythrough.Levels) problems.Add($"{maps.Count} maps where {DungeonPlaythrough.Levels} are wanted");
        if (maps.Count > 0 && !maps[0].Locks.Exists(l => l.Tutorial)) problems.Add("level 0: no lock carries the tutorial");
        using (var driver = DungeonPlaythrough.Boot())
        {
            for (var level = 0; level < maps.Count; level++)
            {
                var r = DungeonSolver.Explore(driver, level);
                report?.Invoke(RoomRules.Judge("Dungeon", level, DungeonSolutions.OrderMattersFrom, DungeonSolutions.HardFrom, r, maps[level].Locks.Select(l => l.Id).ToList(), problems));
                if (level < DungeonSolutions.Count && !r.Wins.Contains(DungeonSolutions.Win(level))) problems.Add($"level {level}: the stored order {DungeonSolutions.Win(level)} does not win");
            }
        }
        RoomRules.Rooms("Dungeon", maps, 0, (play, level) => play.OpenDungeon(level), problems, report);
        return problems;
    }

    /// <summary>The maps of a folder as read from their files; a file that can't be read is a problem.</summary>
    public static List<MapData> Maps(string folder, List<string> problems)
    {
        var maps = new List<MapData>();
        foreach (var (level, file) in MapTemplates.Files(Engine.ContentPaths.FindContentRoot(), folder))
        {
            if (level != maps.Count + (folder == MapTemplates.DragRopeFolder ? 1 : 0)) problems.Add($"{file}: out of sequence");
            try { maps.Add(MapFile.Load(file)); }
            catch (MapException e) { problems.Add(e.Message); }
        }
        return maps;
    }

    /// <summary>What the maps of both kinds bring between them, which must be everything there is.</summary>
    public static List<string> Coverage(List<MapData> all)
    {
        var problems = new List<string>();
        foreach (var kind in Enum.GetValues<MapKind>())
            if (!all.Exists(m => m.Units.Exists(u => u.Kind == kind))) problems.Add($"no map has a {kind}");
        for (var trap = 0; trap < 5; trap++)
            if (!all.Exists(m => m.Units.Exists(u => u.Kind == MapKind.Trap && Math.Min(u.TrapId, 4) == trap))) problems.Add($"no map has the trap of kind {trap}");
        foreach (var dir in Enum.GetValues<LockDirection>())
            if (!all.Exists(m => m.Locks.Exists(l => l.Direction == dir))) problems.Add($"no lock is pulled {dir.ToString().ToLowerInvariant()}");
        if (!all.Exists(m => m.Ropes.Count > 1)) problems.Add("no map has several ropes");
        foreach (var mission in (MissionDesType[])[MissionDesType.Dungeon_King, MissionDesType.Dungeon_Chest, MissionDesType.Dungeon_OneBoss, MissionDesType.Dungeon_MoreBoss, MissionDesType.Dungeon_MoreEnemy])
            if (!all.Exists(m => Mission(m) == mission)) problems.Add($"no map has the mission {mission}");
        return problems;
    }

    /// <summary>The mission a map's hero sends, by the same rule.</summary>
    public static MissionDesType Mission(MapData m)
    {
        int Count(MapKind k) => m.Units.Count(u => u.Kind == k);
        if (Count(MapKind.Chest) > 0) return MissionDesType.Dungeon_Chest;
        if (Count(MapKind.King) > 0) return MissionDesType.Dungeon_King;
        if (Count(MapKind.Boss) > 0) return MissionDesType.Dungeon_OneBoss;
        return Count(MapKind.Dragon) switch
        {
            0 => MissionDesType.Dungeon_MoreEnemy,
            1 => MissionDesType.Dungeon_OneBoss,
            _ => MissionDesType.Dungeon_MoreBoss,
        };
    }
}

/// <summary>The Dungeon maps' check for <c>check-levels</c>.</summary>
internal sealed class DungeonLevelCheck : ILevelCheck
{
    public string Kind => "Dungeon";

    public IReadOnlyList<string> Run(string? contentRoot) => DungeonCheck.Check(Console.WriteLine);
}
