using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Gallery;

/// <summary>Every TrapBoss stage as it opens, and the sensei's screen while its marker swings and after a stop.</summary>
internal sealed class TrapBossShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        for (var level = 0; level < 20; level++) yield return Level(level);
        yield return Sensei("trapboss-sensei-first", 0, stop: false);
        yield return Sensei("trapboss-sensei", 4, stop: false);
        yield return Sensei("trapboss-sensei-stopped", 0, stop: true);
        yield return Sensei("trapboss-sensei-blows", 0, stop: true, after: 0.95f);
        yield return Pet();
    }

    /// <summary>Hero 7 at its third skin step, with its pet beside it, both swinging at the enemy next to them.</summary>
    private static GalleryShot Pet() => new("trapboss-pet", d =>
    {
        GameManager.Instance.idHero = HeroTower.PetHero;
        Open(d, 9);
        d.Seconds(1.5f);
        var hero = SceneObject.FindFirst<HeroTower>()!;
        for (var i = 0; i < 3; i++) hero.AnimUpgrade();
        hero.posTargetOfPet = hero.Transform.Position + new System.Numerics.Vector3(-1.3f, 1.3f, 0);
        hero.FollowDirNoRun(hero.posTargetOfPet);
        hero.Attack();
        d.Seconds(0.4f);
        GameManager.Instance.idHero = 0;
    });

    private static GalleryShot Level(int level) => new($"trapboss-level-{level}", d =>
    {
        Open(d, level);
        d.Seconds(2.5f);
    });

    private static void Open(GameDriver d, int level)
    {
        d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
        d.Frames(1);
        Data.stage = Playthrough.TrapBossPlaythrough.StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        d.Seconds(0.1f);
    }

    /// <summary>The sensei's screen of a stage, woken as the stage wakes it for his fight.</summary>
    private static GalleryShot Sensei(string name, int level, bool stop, float after = 0.5f) => new(name, d =>
    {
        Open(d, level);
        d.Seconds(1.5f);
        var stage = SceneObject.FindFirst<UIGamePlayTrapBoss>()!;
        stage.uiAttackSensei!.SetActive(true);
        d.Seconds(1.3f);
        if (!stop) return;
        d.Tap(SenseiScreenLayout.Name + "/Board/" + SenseiScreenLayout.StopButton);
        d.Seconds(after);
    });
}
