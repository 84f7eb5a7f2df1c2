using Game.Common;

namespace Quillmoor.Core;

/// <summary>The lucky wheel: the free spin, its timer and the three reward-spin milestones.</summary>
public sealed class SpinPrefs : BasePrefs
{
    public bool isFree;
    /// <summary>When the last free spin was used.</summary>
    public long time;
    public int countRewardSpin;
    public List<SpinRewardPrefs> lstSpinRewardPrefs = [];

    public static SpinPrefs Default() => new() { isFree = true, time = TrustedTime.NowValue };

    public void OnSpinFree()
    {
        isFree = false;
        time = TrustedTime.NowValue;
        Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.spin);
    }

    public void SetFreeSpin()
    {
        isFree = true;
        Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.spin);
    }

    public bool IsFreeSpin() => isFree;

    /// <summary>Whole seconds since the last free spin.</summary>
    public int GetTime() => Helper.GetSecondFromTime(TrustedTime.Read(time), TrustedTime.Now);

    public void SetCountRewardSpin() => countRewardSpin++;

    /// <summary>True when milestone 0, 1 or 2 has its spins and isn't claimed yet.</summary>
    public bool CheckClaimReward(int id)
    {
        var needed = id switch
        {
            0 => Data.spinReward_1,
            1 => Data.spinReward_2,
            2 => Data.spinReward_3,
            _ => -1,
        };
        return needed >= 0 && countRewardSpin >= needed && GetSpinRewardPrefs(id).rewardState != RewardState.CLAIMED;
    }

    /// <summary>The milestone, or a detached CLAIMED entry for an unknown id, so it never counts as claimable.</summary>
    public SpinRewardPrefs GetSpinRewardPrefs(int id) =>
        id >= 0 && id < lstSpinRewardPrefs.Count ? lstSpinRewardPrefs[id] : new SpinRewardPrefs { id = 0, rewardState = RewardState.CLAIMED };

    public void SetClaimReward(int id)
    {
        if (id >= 0 && id < lstSpinRewardPrefs.Count) lstSpinRewardPrefs[id].rewardState = RewardState.CLAIMED;
    }

    public void ResetSpinReward()
    {
        countRewardSpin = 0;
        foreach (var milestone in lstSpinRewardPrefs) milestone.rewardState = RewardState.LOCKED;
        Server.Get<OnLuckySpinRewardChanged>().Dispatch(0);
    }

    public override void CheckData()
    {
        time = StoredRange.Moment(time, 0, "free spin time");
        if (time == 0) time = TrustedTime.NowValue;
        countRewardSpin = StoredRange.Clamp(countRewardSpin, 0, int.MaxValue, "reward spin count");
        lstSpinRewardPrefs = StoredRange.Entries(lstSpinRewardPrefs, static i => new SpinRewardPrefs { id = i }, "spin milestones");
        while (lstSpinRewardPrefs.Count < 3)
            lstSpinRewardPrefs.Add(new SpinRewardPrefs { id = lstSpinRewardPrefs.Count, rewardState = RewardState.LOCKED });
        // A milestone's id is its place in the list.
        for (var i = 0; i < lstSpinRewardPrefs.Count; i++)
        {
            var milestone = lstSpinRewardPrefs[i];
            milestone.id = StoredRange.Within(milestone.id, i, i, i, "spin milestone id");
            milestone.rewardState = StoredRange.State(milestone.rewardState, "spin milestone state");
        }
    }
}

/// <summary>One reward-spin milestone.</summary>
public sealed class SpinRewardPrefs
{
    public int id;
    public RewardState rewardState;

    public bool IsClaimed() => rewardState == RewardState.CLAIMED;

    public void ClaimReward() => rewardState = RewardState.CLAIMED;

    public void ResetReward() => rewardState = RewardState.LOCKED;
}
