using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// The player's hero on a Dungeon or DragRope map. It walks by itself, whenever a way opens, to the first
/// thing it can reach in a fixed order of kinds; fights what it touches and settles each fight by the HP
/// exchange; takes pickups and traps; wins at the king or a chest and loses when its number runs out.
/// </summary>
public sealed partial class HeroDungoen : BaseHero
{
    public int heroID;
    public int countSkin;
    public SceneObject?[] skinEffs = new SceneObject?[4];
    public Skeleton? effAnim;
    public readonly List<Actor> lstEnemies = [];

    /// <summary>
    /// A fight has begun and is not settled yet. A search made meanwhile (a lock pulled or a rope moved during
    /// the fight) waits for the fight's end instead of dropping its opponents, so every fight is settled.
    /// </summary>
    public bool fighting;

    private Action<bool>? onGameState;

    protected override void OnCreate()
    {
        base.OnCreate();
        heroID = GameManager.Instance.idHero;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetTextEmpty();
        if (anim is not null) anim.Visible = false;
        onGameState ??= OnGameDuneonState;
        Server.Get<OnGameDuneonState>().AddListener(onGameState);
        var p = Transform.Position;
        GameSpawner.Instance.SpawnHeroIsComing(new(p.X, p.Y), Arrived);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (onGameState is not null) Server.Get<OnGameDuneonState>().RemoveListener(onGameState);
    }

    protected override void OnStart()
    {
        base.OnStart();
        effAnim?.SceneObject.SetActive(false);
    }

    /// <summary>The arrival effect has played: the hero shows itself and the stage waits for the player.</summary>
    private void Arrived()
    {
        if (!this.IsAlive()) return;
        ShowHP();
        if (anim is not null) anim.Visible = true;
        var p = Transform.Position;
        GameSpawner.Instance.SpawnEffectStartItem(new(p.X, p.Y));
        InitAnimHero();
        AudioController.Instance.SoundMage();
        if (GameDungeon.Instance is { } game && !game.IsState(GameDungeonState.GameOver)) game.gameDungoenState = GameDungeonState.PopLock;
    }

    /// <summary>The chosen hero's figure, in its first skin.</summary>
    public void InitAnimHero()
    {
        if (anim is null) return;
        DetachClipListeners();
        anim.DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, heroID);
        anim.Data = null;
        anim.InitialSkin = AnimKeys.Set_0;
        anim.Initialize(overwrite: true);
        anim.SetAnimation(0, AnimKeys.idle, true);
        AttachClipListeners();
    }

    public override void FindEnemy()
    {
        if (fighting) return;
        targets.Clear();
        grids?.RefreshWall();
        if (FindPath())
        {
            HeroMove();
            return;
        }
        if (GameDungeon.Instance is { } game && !game.IsState(GameDungeonState.GameOver)) game.gameDungoenState = GameDungeonState.PopLock;
    }

    /// <summary>Items first, then dragons, bosses, monsters, chests and kings.</summary>
    public override bool FindPath() =>
        CheckFindTarget(lstItem) || CheckFindTarget(lstDragon) || CheckFindTarget(lstBoss) ||
        CheckFindTarget(lstMonster) || CheckFindTarget(lstChest) || CheckFindTarget(lstKing);

    public void SoundSkill()
    {
        var audio = AudioController.Instance;
        switch (heroID)
        {
            case 5 or 10: audio.SoundGunHe(); break;
            case 3: audio.SoundMage(); break;
            default: audio.SoundHeroAttack(); break;
        }
    }

    private void OnGameDuneonState(bool won)
    {
        var game = GameDungeon.Instance;
        if (won)
        {
            AudioController.Instance.SoundYouWon();
            SetAnimationForce(AnimKeys.victory, true);
            game?.Win();
            game?.TweenCameraWin(Transform);
        }
        else
        {
            AudioController.Instance.SoundBossSmile();
            SetAnimationForce(AnimKeys.lose, true);
            game?.Lose();
        }
    }
}
