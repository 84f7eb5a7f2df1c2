using System.Collections;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// The Dungeon stage: builds the stage's map, holds the stage's state, which the locks, the ropes and the
/// hero write, and ends the stage once, opening the win or lose popup a moment later.
/// </summary>
public class GameDungeon : Component
{
    /// <summary>Seconds between the end of the stage and its end screen.</summary>
    public const float EndDelay = 1.5f;

    private static readonly RunStatic<GameDungeon?> instance = new();

    public GamePrefab_Dungeon? GamePrefab_Dungeon;
    public GameDungeonState gameDungoenState = GameDungeonState.Playing;
    public Sequence? sequence;
    public GameUI_Dungeon? GameUI_Dungeon;
    public CameraAspectRatio? cameraAspectRatio;

    /// <summary>The map made for this stage.</summary>
    public MapDungeon? map;

    /// <summary>The running Dungeon or DragRope controller.</summary>
    public static GameDungeon? Instance
    {
        get => instance.Value.OrNull();
        private set => instance.Value = value;
    }

    protected override void OnCreate()
    {
        InstanceSet();
        var level = Tables.LevelMap.GetModel(Data.stage).level_of_type;
        BuildMap(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.mapPath, level));
        gameDungoenState = GameDungeonState.Playing;
    }

    /// <summary>Becomes the running controller and hands itself to the button holder.</summary>
    protected void InstanceSet()
    {
        Instance = this;
        if (GameUI_Dungeon is not null) GameUI_Dungeon.gameDungeon = this;
    }

    /// <summary>Makes the map of the resource path in the scene and hands it this controller.</summary>
    protected void BuildMap(string path)
    {
        var template = Assets.Template(path);
        if (template is null)
        {
            Log.Error($"No map at '{path}'.");
            return;
        }
        map = SceneObject.Instantiate(template).GetComponent<MapDungeon>();
        if (map is not null) map.gameDungeon = this;
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) Instance = null;
    }

    public bool IsState(GameDungeonState state) => gameDungoenState == state;

    public void ChangeGameDungoenState(GameDungeonState state) => gameDungoenState = state;

    /// <summary>Ends the stage as won, once; a later end of either kind is ignored.</summary>
    public virtual void Win() => End(true);

    /// <summary>Ends the stage as lost, once.</summary>
    public virtual void Lose() => End(false);

    private void End(bool won)
    {
        if (IsState(GameDungeonState.GameOver)) return;
        gameDungoenState = GameDungeonState.GameOver;
        GameUI_Dungeon?.showUIWinLose?.EndPlay();
        Server.Get<OnGameDuneonState>().Dispatch(won);
        if (SceneObject.ActiveInHierarchy) StartRoutine(DelayShow(won ? ShowWinScreen : ShowLoseScreen));
    }

    protected virtual void ShowWinScreen() => GameUI_Dungeon?.showUIWinLose?.ShowWin(true);

    protected virtual void ShowLoseScreen() => GameUI_Dungeon?.showUIWinLose?.Lose(true);

    /// <summary>Turns the camera onto the hero.</summary>
    public void TweenCameraWin(Transform hero)
    {
        if (cameraAspectRatio is null) return;
        cameraAspectRatio.posHero = hero;
        cameraAspectRatio.TweenCameraWin();
    }

    public IEnumerator DelayShow(Action action)
    {
        yield return Helper.Wait(EndDelay);
        action();
    }
}
