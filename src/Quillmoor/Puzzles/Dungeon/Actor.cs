using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// Every unit of a Dungeon or DragRope map: a number on a label, active or not, and the hooks its kind fills
/// (the hero takes pickups and traps, fighters die, win and lose).
/// </summary>
public class Actor : Component
{
    public Label? textHP;
    public HeroInfo heroInfo = new(HeroType.MONSTER, 0);
    public HeroState heroState = HeroState.Active;
    public Tween? tween;
    public List<Actor> targets = [];
    public Actor? target;
    public Transform? targetPoint;
    public SceneObject? ignoreLayer;

    /// <summary>A unit lower on the map is drawn in front.</summary>
    protected override void OnCreate()
    {
        var p = Transform.Position;
        Transform.Position = new System.Numerics.Vector3(p.X, p.Y, p.Y);
    }

    public virtual void OnTrap(int hp) { }

    public virtual void OnHPMultiplication(int multiply) { }

    public virtual void OnBuffHP(int hp) { }

    public virtual void OnHPDivision(int division) { }

    /// <summary>Changes the number by <paramref name="hp"/> (it adds); at 0 or below the unit dies.</summary>
    public virtual void SetHP(int hp)
    {
        heroInfo.hp += hp;
        ShowHP();
        if (heroInfo.hp <= 0) OnDie();
    }

    public virtual void OnDie() { }

    public virtual void OnVictory() { }

    public virtual void OnLose() { }

    public virtual void OnSetSkin() { }

    public virtual void SpawnHit() { }

    /// <summary>The number on the label; a negative one shows nothing.</summary>
    public virtual void ShowHP()
    {
        if (textHP is null) return;
        textHP.Text = heroInfo.hp < 0 ? "" : heroInfo.hp.ToString(CultureInfo.InvariantCulture);
    }

    public void SetTextEmpty()
    {
        if (textHP is not null) textHP.Text = "";
    }

    public void ChangeState(HeroState state)
    {
        heroState = state;
        ignoreLayer?.SetActive(state == HeroState.Active);
    }

    public bool IsState(HeroState state) => heroState == state;

    public void StopTween()
    {
        tween?.Kill();
        tween = null;
    }

    public void Init(System.Numerics.Vector2 position, HeroInfo info)
    {
        Transform.Position = new System.Numerics.Vector3(position.X, position.Y, 0);
        heroInfo = info;
        ShowHP();
    }
}
