namespace Quillmoor.Core;

/// <summary>
/// The stage a start, Go or back-to-the-road button plays. Once every stage is cleared the stored stage stands
/// one past the table, which would load as the first stage under the wrong number: the last stage is played
/// instead, as the menu's start button does.
/// </summary>
public static class PlayableStage
{
    public static int Of(int stage)
    {
        var count = Tables.LevelMap.Count;
        return stage >= count ? count - 1 : stage;
    }
}
