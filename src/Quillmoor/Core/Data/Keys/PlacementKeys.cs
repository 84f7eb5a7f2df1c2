/*
 * Gathers the strings that name ad placements, so callers share one spelling. Each value repeats
 * its constant's name, and nothing here checks the "full_" prefix, so a new entry has to follow
 * that rule by hand.
 */
namespace Quillmoor.Core;

/// <summary>Ad placements; "full_" ones are interstitials, the others rewarded videos.</summary>
public static class PlacementKeys
{
    public const string free_heroes = "free_heroes";
    public const string collect_hero = "collect_hero";
    public const string lucky_wheel = "lucky_wheel";
    public const string daily_reward = "daily_reward";
    public const string win_heart = "win_heart";
    public const string lose_heart = "lose_heart";
    public const string win_double = "win_double";
    public const string coin_reward = "coin_reward";
    /// <summary>
    /// The 1 is part of the fixed string, not a slot to fill like the {0} in ResKeys.
    /// </summary>
    public const string decor_room_1 = "decor_room_1";
    public const string skip = "skip";
    public const string free_coin_decor = "free_coin_decor";
    public const string free_gem_decor = "free_gem_decor";
    public const string open_chest = "open_chest";
    public const string sensei_gift = "sensei_gift";
    public const string spin_gift = "spin_gift";
    /// <summary>
    /// From here down the values carry the "full_" prefix; the spelling marks the kind, not the
    /// place in the list.
    /// </summary>
    public const string full_replay_playing = "full_replay_playing";
    public const string full_replay_winlose = "full_replay_winlose";
    public const string full_decor = "full_decor";
    public const string full_close_free_hero = "full_close_free_hero";
    public const string full_lose_join_hero = "full_lose_join_hero";
    public const string full_lose_drag_rope = "full_lose_drag_rope";
    public const string full_win_join_hero = "full_win_join_hero";
    public const string full_home = "full_home";
    public const string full_win = "full_win";
    public const string full_main = "full_main";
}
