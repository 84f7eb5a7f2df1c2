/*
 * Turns game actions into analytics events with fixed names, most of them bare and some carrying
 * one integer. Each method hands its name to a Send overload, which reads isLogEvent and passes
 * the event to AnalyticsSdk.Current. Only the first-start event also reads and updates the
 * player's GameInfoPrefs.
 */
using Quillmoor.Core;

namespace Quillmoor.Services;

// The catalogue of analytics events: each does nothing until logging is on.
public sealed partial class FirebaseManager
{
    public void LogEvent_NotEnoughHeart(int level) => Send("not_enough_heart", "level", level);

    public void LogEvent_ClickNotification() => Send("click_notification");

    /// <summary>
    /// LogWin(12) sends "win" with stage_id 12; the heart and home events put their number under
    /// "level" instead.
    /// </summary>
    public void LogWin(int stage_id) => Send("win", "stage_id", stage_id);

    public void LogLose(int stage_id) => Send("lose", "stage_id", stage_id);

    public void LogHighScore(int stage_id) => Send("highScore", "stage_id", stage_id);

    /// <summary>Sent once an install: the flag is set only when the event really went out.</summary>
    public void LogEvent_FirstTimeClickStart()
    {
        // Send makes this same check but reports nothing back, so without it a press before
        // logging is on would reach OnFirstTimeClickToStart with no event sent.
        if (!isLogEvent) return;
        var info = GameManager.Instance.GameInfoPrefs;
        if (info.isFirstTimeClickToStart) return;
        Send("first_time_click_start");
        info.OnFirstTimeClickToStart();
    }

    /// <summary>Sent on every press, whatever its name says.</summary>
    public void LogEvent_FirstTimeClickHome(int level) => Send("first_time_click_home", "level", level);

    public void LogPlayGameJoinHero(int stage_id) => Send("play_game_join_hero", "stage_id", stage_id);

    public void LogBuyPet(int petID)
    {
        // The pet is told by the event name, not by a parameter: 1 sends "buy_pet_octopus", while
        // 3 gives null and sends nothing, so a new pet needs its own arm.
        var name = petID switch
        {
            0 => "buy_pet_dog",
            1 => "buy_pet_octopus",
            2 => "buy_pet_ufo",
            _ => null,
        };
        if (name is not null) Send(name);
    }

    public void LogClaimPetFreeSpin() => Send("claim_pet_free_spin");

    public void LogClick_AddGem() => Send("click_add_gem");

    public void LogClick_Setting() => Send("click_setting");

    public void LogClick_Spin() => Send("click_spin");

    public void LogClick_Mission() => Send("click_mission");

    public void LogClick_DailyReward() => Send("click_daily_reward");

    public void LogClick_Ranking() => Send("click_ranking");

    public void LogClick_SelectLevel() => Send("click_select_level");

    public void LogClick_Hero() => Send("click_hero");

    public void LogClick_Pet() => Send("click_pet");

    public void LogClick_Decor() => Send("click_decor");

    public void LogClick_Mode() => Send("click_mode");
}
