namespace Quillmoor.Core;

/// <summary>Lit while some achievement step waits to be claimed.</summary>
public sealed class Dot_Achievement() : ChannelDot(DotKeys.achievement)
{
    protected override bool IsLit() => GameManager.Instance.AchievementPrefs.CheckAchievementUnlocked();
}
