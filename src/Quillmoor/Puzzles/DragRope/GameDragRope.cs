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
        var row = Tables.MapDragRope.GetModel(GameManager.Instance.currentLevel - 1);
        BuildMap(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.mapDragRopePath, row.level));
        gameDungoenState = GameDungeonState.Playing;
    }

    public override void Win() => base.Win();

    public override void Lose() => base.Lose();

    protected override void ShowWinScreen() => GameUI_Dungeon?.showUIWinLose?.ShowWinJoinHero(ModeType.DragRope);

    protected override void ShowLoseScreen() => GameUI_Dungeon?.showUIWinLose?.ShowLoseJoinHero(ModeType.DragRope);
}
