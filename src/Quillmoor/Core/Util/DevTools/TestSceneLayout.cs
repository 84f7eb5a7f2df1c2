/*
 * Assembles the camera, backdrop and hero, then a TestRun that turns touches into walks using that
 * same camera and hero.
 */
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The developers' test scene: a hero on the meadow who walks where the screen is touched.</summary>
public static class TestSceneLayout
{
    public const string Name = "Test";

    public static void Build(Scene scene)
    {
        var camera = new Camera { OrthographicSize = 6f };
        scene.Add(new SceneObject("Main Camera") { camera }.At(0, 0, -10));
        scene.Add(new SceneObject("Backdrop") { new SpriteRenderer { Sprite = Assets.Sprite("backdrops/menu"), SortingLayer = "Background" } });
        var figure = new Skeleton { DataPath = "figures/humanoid", InitialSkin = "Set_3", StartingClip = AnimKeys.idle, StartingLoop = true, SortingLayer = "Units" };
        var hero = new Hero { skeletonHero = figure };
        // Both references are needed: TestRun ignores touches while either is null.
        var run = new TestRun { hero = hero, camera = camera };
        // The two refer to each other, so this link can only be set once run exists.
        hero.testRun = run;
        scene.Add(new SceneObject("Hero") { figure, hero }.At(0, -2.5f, -2.5f));
        scene.Add(new SceneObject("TestRun") { run });
    }
}
