using Quillmoor.Core;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// The DragRope mode's stage: a Dungeon stage whose passages are closed by ropes instead of locks, on the
/// mode's own levels, ending with the mode's win or lose popup.
/// </summary>
public sealed class GameDragRope : GameDungeon
{
    protected override void OnCreate()
    {
        InstanceSet();
        var state = GameManager.Instance;
        // Opened without a level of the table (straight from a tool, or past the last): the saved level, held
        // to the table, so the map never looks up a row that isn't there.
        var count = Tables.MapDragRope.Count;
        if (count > 0 && (state.currentLevel < 1 || state.currentLevel > count))
            state.currentLevel = Math.Clamp(state.DragRopePrefs.level, 1, count);
        var row = Tables.MapDragRope.GetModel(state.currentLevel - 1);
        BuildMap(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.mapDragRopePath, row.level));
        gameDungoenState = GameDungeonState.Playing;
    }

    public override void Win() => base.Win();

    public override void Lose() => base.Lose();

    protected override void ShowWinScreen() => GameUI_Dungeon?.showUIWinLose?.ShowWinJoinHero(ModeType.DragRope);

    protected override void ShowLoseScreen() => GameUI_Dungeon?.showUIWinLose?.ShowLoseJoinHero(ModeType.DragRope);
}
