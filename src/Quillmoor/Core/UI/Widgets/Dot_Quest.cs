namespace Quillmoor.Core;

/// <summary>Lit while some quest step waits to be claimed.</summary>
public sealed class Dot_Quest() : ChannelDot(DotKeys.quest)
{
    protected override bool IsLit() => GameManager.Instance.QuestPrefs.CheckQuestUnlocked();
}
