using System.Globalization;
using Game.Common;

namespace Quillmoor.Core;

/// <summary>A claimable step: an achievement step, a quest tier or a quest chest.</summary>
public abstract class StepState
{
    public RewardState rewardState;

    public bool IsClaimed() => rewardState == RewardState.CLAIMED;

    public void SetClaimed() => rewardState = RewardState.CLAIMED;
}

/// <summary>
/// The counter rule shared by achievements and quests: when a category's counter reaches the target of its
/// current step, that step alone becomes UNLOCKED, the banner slides in and the badge is raised. A step
/// reached while the previous one still waits unlocks only at the first call after that claim.
/// </summary>
internal static class ProgressSteps
{
    /// <summary>The first step that isn't CLAIMED, or -1 when all are.</summary>
    public static int Current(IReadOnlyList<StepState> steps)
    {
        for (var i = 0; i < steps.Count; i++)
            if (steps[i].rewardState != RewardState.CLAIMED) return i;
        return -1;
    }

    public static void Check(int category, IReadOnlyList<StepState> steps, int counter, Func<int, int, (string Des, int Max)> row, string dot)
    {
        var current = Current(steps);
        if (current < 0) return;
        var (des, max) = row(category, current);
        if (counter < max || steps[current].rewardState != RewardState.LOCKED) return;
        steps[current].rewardState = RewardState.UNLOCKED;
        var content = string.Format(CultureInfo.InvariantCulture, StateTerms.Term(des), max);
        PopupAchievementNotification.Show(content, category);
        Server.Get<OnShowDotNotifi>().Dispatch(dot);
    }

    public static bool AnyUnlocked<TStep>(IEnumerable<List<TStep>?> categories) where TStep : StepState
    {
        foreach (var steps in categories)
            if (steps is not null)
                foreach (var s in steps)
                    if (s.rewardState == RewardState.UNLOCKED) return true;
        return false;
    }
}
