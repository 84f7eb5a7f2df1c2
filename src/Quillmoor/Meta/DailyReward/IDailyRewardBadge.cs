namespace Quillmoor.Meta;

/// <summary>The screen that opened the daily reward and shows its red dot; it looks again when the popup closes.</summary>
public interface IDailyRewardBadge
{
    void SetPointRedDailyReward();
}
