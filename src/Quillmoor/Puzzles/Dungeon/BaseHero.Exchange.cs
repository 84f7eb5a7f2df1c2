namespace Quillmoor.Puzzles.Dungeon;

// The HP exchange that settles a fight.
public abstract partial class BaseHero
{
    /// <summary>
    /// Settles a fight between a player and its opponents; true when the player won. A player stronger than
    /// all together takes their positive numbers, dragons' excepted; a tie or a weaker player dies and its
    /// number goes to the opponents.
    /// </summary>
    public static bool CalculateHP_Victory(Actor player, List<Actor> enemies)
    {
        var p = player.heroInfo.hp;
        int s = 0, n = 0, d = 0;
        foreach (var e in enemies)
        {
            var v = Math.Abs(e.heroInfo.hp);
            s += v;
            if (e.heroInfo.hp <= 0) n += v;
            if (e is Dragon_Dungeon) d += v;
        }
        if (p == s)
        {
            player.SetHP(-p);
            foreach (var e in enemies) e.SetHP(p);
            return false;
        }
        if (p > s)
        {
            player.SetHP(s - n - d);
            foreach (var e in enemies) e.SetHP(-p);
            return true;
        }
        var share = enemies.Count == 0 ? 0 : p / enemies.Count;
        foreach (var e in enemies) e.SetHP(share);
        player.SetHP(-s);
        return false;
    }
}
