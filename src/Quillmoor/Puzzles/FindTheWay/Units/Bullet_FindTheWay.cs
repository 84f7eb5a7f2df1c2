using System.Numerics;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>A projectile that takes health from its defender on contact. The turret's shots land at once, so none is ever launched.</summary>
public sealed class Bullet_FindTheWay : Component, ITriggerHandler
{
    public IActor? attacker;
    public IActor? defender;
    public float hp;
    public float speed = 25f;
    public Vector2 dir;
    public bool isMoving;

    protected override void OnCreate() => isMoving = false;

    public void Init(IActor attacker, IActor defender, float x, float y, float hp)
    {
        this.attacker = attacker;
        this.defender = defender;
        dir = new Vector2(x, y);
        this.hp = hp;
        isMoving = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (defender is null || !other.CompareTag(defender.Transform.SceneObject.Tag)) return;
        if (defender.HealthComponent is { } health) health.CurrentHealth -= hp;
        Destroy();
    }

    public void OnTriggerExit(Collider other) { }

    public new void Destroy() => SceneObject.Destroy();
}
