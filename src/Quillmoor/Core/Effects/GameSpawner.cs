using System.Numerics;
using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Makes the short-lived effects of every scene from its templates, at a world point. It stands in the first
/// scene and lives for the run. It keeps no effect: each removes itself. A spawner made on first use finds its
/// templates by their resource paths.
/// </summary>
public sealed class GameSpawner : SingletonDontDestroy<GameSpawner>
{
    private readonly Action<Transform> onGetStarPos;

    public Template? effStartItemTemplate;
    public Template? heroIsComingTemplate;
    public Template? EffBombTemplate;
    public Template? EffTrapTemplate;
    public Template? EffItemTemplate;
    public Template? EffBoom_1;
    public Template? EffBoom_2;
    public Template? EffBoom_3;
    public Template? EffBoom_4;
    public Template? EffBoom_5;
    public Template? HitJoinHero;
    public Template? hpFlyTemplate;
    public Template? starCollect;

    /// <summary>Where flying stars land: the icon of the star counter enabled last.</summary>
    public Transform? starPos;

    public GameSpawner() => onGetStarPos = OnGetStarPos;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsTheInstance) return;
        effStartItemTemplate ??= Find(EffectPaths.StartItem);
        heroIsComingTemplate ??= Find(EffectPaths.HeroIsComing);
        EffBombTemplate ??= Find(EffectPaths.Bomb);
        EffTrapTemplate ??= Find(EffectPaths.Trap);
        EffItemTemplate ??= Find(EffectPaths.Item);
        EffBoom_1 ??= Find(EffectPaths.Boom_1);
        EffBoom_2 ??= Find(EffectPaths.Boom_2);
        EffBoom_3 ??= Find(EffectPaths.Boom_3);
        EffBoom_4 ??= Find(EffectPaths.Boom_4);
        EffBoom_5 ??= Find(EffectPaths.Boom_5);
        HitJoinHero ??= Find(EffectPaths.HitJoinHero);
        hpFlyTemplate ??= Find(EffectPaths.HPFly);
        starCollect ??= Find(EffectPaths.StarCollect);
        Server.Get<OnGetStarPos>().AddListener(onGetStarPos);
    }

    protected override void OnDestroy() => Server.Get<OnGetStarPos>().RemoveListener(onGetStarPos);

    public void OnGetStarPos(Transform target) => starPos = target;

    public void SpawnEffectStartItem(Vector2 pos) => Spawn(effStartItemTemplate, pos);

    public void SpawnEffectBomb(Vector2 pos) => Spawn(EffBombTemplate, pos);

    public void SpawnEffectTrap(Vector2 pos) => Spawn(EffTrapTemplate, pos);

    public void SpawnEffItem(Vector2 pos) => Spawn(EffItemTemplate, pos);

    public void SpawnEffectBomb_1(Vector2 pos) => Spawn(EffBoom_1, pos);

    public void SpawnEffectBomb_2(Vector2 pos) => Spawn(EffBoom_2, pos);

    public void SpawnEffectBomb_3(Vector2 pos) => Spawn(EffBoom_3, pos);

    public void SpawnEffectBomb_4(Vector2 pos) => Spawn(EffBoom_4, pos);

    public void SpawnEffectBomb_5(Vector2 pos) => Spawn(EffBoom_5, pos);

    public void SpawnHitJoinHero(Vector2 pos) => Spawn(HitJoinHero, pos);

    /// <summary>The arrival effect; the callback runs on its clip's first event.</summary>
    public void SpawnHeroIsComing(Vector2 pos, Action? callback)
    {
        var made = Spawn(heroIsComingTemplate, pos)?.GetComponent<HeroIsComing>();
        if (made is not null) made.actCallback = callback;
    }

    public void SpawnHPFly(Vector2 pos, float hp) => Spawn(hpFlyTemplate, pos)?.GetComponent<HPFly>()?.Init(pos, hp);

    /// <summary>A star burst under the star counter (at the root when there is none), flying to it.</summary>
    public void SpawnStarCollect_UI(Vector2 pos, float scale)
    {
        if (starCollect is null) return;
        var parent = starPos.IsAlive() ? starPos : null;
        var made = SceneObject.Instantiate(starCollect, parent);
        made.Transform.Position = new Vector3(pos, 0);
        // Its icons are sized in interface pixels; out in the world they are kept to the same size.
        var size = parent is null ? scale / Sprite.PixelsPerUnit : scale;
        made.Transform.LocalScale = new Vector3(size, size, 1);
        made.GetComponent<StarCollect>()?.Init(0.3f);
        AudioController.Instance.SoundMerge();
    }

    private static Template? Find(string path) => Assets.Template(path);

    private static SceneObject? Spawn(Template? template, Vector2 pos) =>
        template is null ? null : SceneObject.Instantiate(template, new Vector3(pos, 0));
}
