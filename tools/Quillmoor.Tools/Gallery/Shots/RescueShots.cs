/*
 * Describes shots of the Rescue stages: each level as it opens, each decor arrangement, and a few
 * moments of play such as a win, a loss and a fight with the pet. Shots that only need a stage on
 * screen use Open, which loads the first scene, sets Data.stage and then enters gameplay. The
 * others hand the driver to RescuePlaythrough, which plays or taps the pin groups, with orders
 * supplied by the solver classes.
 */
using Quillmoor.Core;
using Quillmoor.Stages;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Gallery;

/// <summary>Every Rescue stage as it opens (the first with its tutorial's hand), and one mid-fight.</summary>
internal sealed class RescueShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        // Level and Decor take the loop variable as a parameter, which gives each delayed delegate
        // its own copy; a lambda written in the loop would see the final value.
        for (var level = 0; level < RescuePlaythrough.Levels; level++) yield return Level(level);
        // Each decor arrangement once, on a stage with as many groups as it is made for.
        for (var variant = 0; variant < RescueDecorLayout.Variants; variant++) yield return Decor(variant);
        yield return new GalleryShot("rescue-won", d =>
        {
            d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
            d.Frames(1);
            new RescuePlaythrough(d).Play(1, Solvers.RescueLevels.Line(1));
            d.Seconds(1.5f);
        });
        yield return new GalleryShot("rescue-lost", d =>
        {
            d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
            d.Frames(1);
            // Relies on level 3 having a losing order; the null-forgiving mark only quiets the
            // compiler, so another level must have one too.
            var wrong = new Solvers.RescueSolver(Solvers.RescueLevels.Load()[3]).WrongOrder()!;
            new RescuePlaythrough(d).Play(3, wrong);
            d.Seconds(1f);
        });
        yield return new GalleryShot("rescue-pet", d =>
        {
            d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
            d.Frames(1);
            // Chosen before play.Open so the hero is already set when the stage is entered.
            GameManager.Instance.idHero = HeroTower.PetHero;
            var play = new RescuePlaythrough(d);
            var line = Solvers.RescueLevels.Line(12);
            play.Open(12);
            foreach (var group in line.Take(3)) play.TapGroup(group);
            d.Seconds(3.2f);
        });
        yield return new GalleryShot("rescue-breaking", d =>
        {
            Open(d, 5);
            var play = new RescuePlaythrough(d);
            play.TapGroup(3);
            d.Seconds(3.1f);
        });
        yield return new GalleryShot("rescue-merging", d =>
        {
            Open(d, 8);
            var play = new RescuePlaythrough(d);
            play.TapGroup(0);
            d.Seconds(3.6f);
        });
    }

    private static GalleryShot Decor(int variant) => new($"rescue-decor-{variant}", d =>
    {
        // Variants 0 to 4 are shown on level 12 and later ones on level 2.
        Open(d, variant < 5 ? 12 : 2);
        var stage = Engine.SceneObject.FindFirst<UIGamePlayRescue>()!;
        var point = stage.pointDecor!;
        // Clears the decor the stage came with so that only the requested variant shows. Counting
        // down keeps the remaining indexes valid if a child leaves the list when destroyed.
        for (var i = point.ChildCount - 1; i >= 0; i--) point.GetChild(i).SceneObject.Destroy();
        var made = Engine.SceneObject.Instantiate(Engine.Assets.Template(UIGamePlayRescue.DecorPath + variant)!, point).Transform;
        made.LocalPosition = System.Numerics.Vector3.Zero;
        d.Seconds(2f);
    });

    private static GalleryShot Level(int level) => new($"rescue-level-{level:00}", d =>
    {
        Open(d, level);
        d.Seconds(2.5f);
    });

    private static void Open(Engine.GameDriver d, int level)
    {
        d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
        d.Frames(1);
        // Must be set before LoadSceneGamePlay, which takes no level argument.
        Data.stage = RescuePlaythrough.StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        d.Frames(2);
    }
}
