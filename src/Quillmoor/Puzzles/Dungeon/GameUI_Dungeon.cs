using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>The stage's buttons and its in-stage display.</summary>
public sealed class GameUI_Dungeon : Component
{
    public GameDungeon? gameDungeon;
    public ShowUIWinLose? showUIWinLose;

    public void Init(GameDungeon game) => gameDungeon = game;

    /// <summary>Leaving a stage by its home button costs a heart, when there is one; the menu opens either way.</summary>
    public void OnclickHome()
    {
        GameManager.Instance.SubHeart(1);
        GameManager.Instance.LoadScene(SceneKeys.Menu);
    }

    public void OnclickRePlay() { }
}
