using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The scene switcher of every scene that leaves with a short pause: the menu, or the scene of the current
/// stage, 0.2 s of game time after the request. A request still waiting when the scene is left some other way
/// goes with the scene.
/// </summary>
public sealed class LoadingScene : Component
{
    public const float Delay = 0.2f;

    public void LoadingSceneMenu() => Invoke(AfterLoadMenu, Delay);

    public void LoadingSceneGamePlay() => Invoke(AfterLoadGamePlay, Delay);

    /// <summary>
    /// Opens the menu. Until the menu exists the splash simply stays where it is, so an unregistered menu is
    /// no error here.
    /// </summary>
    public void AfterLoadMenu()
    {
        if (GameRun.Current.Scenes.Has(SceneKeys.Menu)) Scenes.Load(SceneKeys.Menu);
    }

    /// <summary>The scene of the current stage's type; a type outside the six stays put.</summary>
    public void AfterLoadGamePlay()
    {
        var scene = SceneKeys.OfStageType(Tables.LevelMap.GetModel(Data.stage).type);
        if (scene is not null) Scenes.Load(scene);
    }
}
