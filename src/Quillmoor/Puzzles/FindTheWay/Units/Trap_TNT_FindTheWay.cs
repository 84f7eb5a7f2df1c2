using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>
/// A TNT trap on a link: it explodes when the player walks into it, and shrinks away when its switch is
/// collected (until it is gone it still explodes).
/// </summary>
public sealed class Trap_TNT_FindTheWay : Actor, IStart, IDestroy, ITriggerHandler
{
    public const string PlayerTag = "Player";

    public int HP = -30;
    public int trapID;
    public Label? txtHP;
    public float duration = 0.25f;

    private readonly Action<int> onSwitch;
    private bool exploded;

    public Trap_TNT_FindTheWay() => onSwitch = OnTurnOffSwich_TNT_WithID;

    public void StartComponent(IActor actor) => Server.Get<OnTurnOffSwich_TNT_WithID>().AddListener(onSwitch);

    public void DestroyComponent(IActor actor) => Server.Get<OnTurnOffSwich_TNT_WithID>().RemoveListener(onSwitch);

    public void OnTriggerEnter(Collider other)
    {
        if (exploded || !other.CompareTag(PlayerTag) || other.GetComponentInParent<Player_FindTheWay>() is not { } player) return;
        exploded = true;
        player.ChangeHP(HP);
        var p = Transform.Position;
        GameSpawner.Instance?.SpawnEffectBomb(new Vector2(p.X, p.Y));
        SceneObject.SetActive(false);
        AudioController.Instance.PlayAudioBomb_3();
    }

    public void OnTriggerExit(Collider other) { }

    public void OnTurnOffSwich_TNT_WithID(int tntID)
    {
        if (tntID != trapID) return;
        Transform.ScaleTo(0f, duration).OnComplete(() => SceneObject.SetActive(false)).SetOwner(SceneObject);
    }
}
