using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>Whether a borrowed stage reference still counts: set, and not a destroyed component.</summary>
internal static class StageTarget
{
    public static bool IsSet<T>(this T? target) where T : class =>
        target is not null && (target is not Component c || c.IsAlive());

    /// <summary>Shows a blow of the hero or its pet on the first stage target set, in this order; with none, nothing.</summary>
    public static void ShowHit(IHitTarget? floor, IHitTarget? rescueTeam, IHitTarget? findHome, IHitTarget? trapBoss)
    {
        if (floor.IsSet()) floor!.ShowHitEnemies();
        else if (rescueTeam.IsSet()) rescueTeam!.ShowHitEnemies();
        else if (findHome.IsSet()) findHome!.ShowHitEnemies();
        else if (trapBoss.IsSet()) trapBoss!.ShowHitEnemies();
    }
}
