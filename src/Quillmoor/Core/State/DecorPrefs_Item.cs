namespace Quillmoor.Core;

/// <summary>One decor group: the state of each variant in price order, and the group's star timer.</summary>
public sealed class DecorPrefs_Item
{
    public List<RewardState> rewardStates = [];
    public long timeRewarded;
    /// <summary>LOCKED: the timer hasn't started; UNLOCKED: it runs.</summary>
    public RewardState timeRewardedState;

    /// <summary>The variant whose price is due next.</summary>
    public bool GetCurrencyItem(out int lstID) => CheckItemLocked(out lstID);

    /// <summary>Buys the next variant.</summary>
    public bool Unlock()
    {
        if (!CheckItemLocked(out var i)) return false;
        rewardStates[i] = RewardState.CLAIMED;
        return true;
    }

    public bool IsUnlockItem(int itemID) => itemID >= 0 && itemID < rewardStates.Count && rewardStates[itemID] == RewardState.CLAIMED;

    public bool CheckUnlockedAllItem() => !CheckItemLocked(out _);

    public bool CheckItemLocked(out int itemID)
    {
        itemID = rewardStates.IndexOf(RewardState.LOCKED);
        if (itemID >= 0) return true;
        itemID = 0;
        return false;
    }

    /// <summary>The number of leading CLAIMED variants.</summary>
    public int GetItemClaimedLength()
    {
        var n = 0;
        while (n < rewardStates.Count && rewardStates[n] == RewardState.CLAIMED) n++;
        return n;
    }

    public bool CheckUnlockedItemActiveCollectStar() => rewardStates.Contains(RewardState.CLAIMED);

    /// <summary>Starts the group's star timer at the first visit after its first purchase.</summary>
    public bool CheckUnlockTimeReward()
    {
        if (!CheckUnlockedItemActiveCollectStar()) return false;
        if (timeRewardedState != RewardState.UNLOCKED)
        {
            timeRewardedState = RewardState.UNLOCKED;
            timeRewarded = TrustedTime.NowValue;
        }
        return true;
    }

    public bool IsTimeUnlocked() => timeRewardedState == RewardState.UNLOCKED;

    /// <summary>Sets the timer a day back, so the group's star is ready at once.</summary>
    public void SetTimeShowClaim() => timeRewarded = TrustedTime.Write(TrustedTime.Now.AddDays(-1));
}
