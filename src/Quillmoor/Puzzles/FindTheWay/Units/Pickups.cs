using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.Combat;

// What the player collects by walking onto a node. Each hides itself when collected (switches and the king
// stay) but remains its node's occupant. Every health change goes through the player, whose health reaching 0
// ends the stage at once; the remaining steps still run.

/// <summary>A plain pickup, and the base of the multiplying ones.</summary>
public class Item_FindTheWay : Actor
{
    public virtual void OnCollect(Player_FindTheWay player) => SceneObject.SetActive(false);

    protected Vector2 Here => new(Transform.Position.X, Transform.Position.Y);
}

/// <summary>Doubles the player's health.</summary>
public sealed class ItemX2_FindTheWay : Item_FindTheWay
{
    public override void OnCollect(Player_FindTheWay player)
    {
        base.OnCollect(player);
        player.ChangeHP(player.CurrentHealth);
        GameSpawner.Instance?.SpawnEffItem(Here);
        AudioController.Instance.SoundMerge();
    }
}

/// <summary>Triples the player's health.</summary>
public sealed class ItemX3_FindTheWay : Item_FindTheWay
{
    public override void OnCollect(Player_FindTheWay player)
    {
        base.OnCollect(player);
        player.ChangeHP(2 * player.CurrentHealth);
        AudioController.Instance.SoundMerge();
    }
}

/// <summary>Halves the player's health, rounding down: at 1 it kills.</summary>
public sealed class Divide_FindTheWay : Actor, IStart
{
    public int HP = 1;

    public void StartComponent(IActor actor) { }

    public void OnCollect(Player_FindTheWay player)
    {
        player.ChangeHP(-0.5f * player.CurrentHealth);
        SceneObject.SetActive(false);
        var p = Transform.Position;
        GameSpawner.Instance?.SpawnEffectBomb(new Vector2(p.X, p.Y));
        AudioController.Instance.SoundBomb();
    }
}

/// <summary>A bomb: takes a fixed amount.</summary>
public sealed class Sub_FindTheWay : Actor
{
    public int HP = -10;
    public int trapID;
    public Label? txtHP;

    public void OnCollect(Player_FindTheWay player)
    {
        player.ChangeHP(HP);
        var p = Transform.Position;
        GameSpawner.Instance?.SpawnEffectBomb(new Vector2(p.X, p.Y));
        SceneObject.SetActive(false);
        AudioController.Instance.SoundBomb();
    }
}

/// <summary>Poison: takes a fixed amount now and a smaller one at the start of every later move.</summary>
public sealed class Poison_FindTheWay : Actor
{
    public int HP = 10;
    public int turnSubHP = 5;
    public Label? txtHP;

    public void OnCollect(Player_FindTheWay player)
    {
        player.ChangeHP(-HP);
        player.SetBurned(turnSubHP);
        SceneObject.SetActive(false);
        var p = Transform.Position;
        GameSpawner.Instance?.SpawnEffectBomb(new Vector2(p.X, p.Y));
        AudioController.Instance.PlayAudioBomb_1();
    }
}

/// <summary>A trooper who joins the hero: adds its health and upgrades the hero's gear.</summary>
public sealed class Trooper_FindTheWay : Actor, IStart
{
    public Label? txtHP;
    public int HP = 1;

    public void StartComponent(IActor actor)
    {
        if (HealthComponent is not { } health) return;
        health.MaxHealth = Hero_FindTheWay.MaxHealth;
        health.CurrentHealth = HP;
    }

    public void OnCollect(Player_FindTheWay player)
    {
        player.ChangeHP(HealthComponent?.CurrentHealth ?? HP);
        player.SetSkin();
        SceneObject.SetActive(false);
        AudioController.Instance.SoundMerge();
    }
}

/// <summary>The king: reaching him wins a map that holds him.</summary>
public sealed class King_FindTheWay : Actor
{
    public void OnCollect(Player_FindTheWay player)
    {
        if (GameFindTheWay.Instance is not { } game || !game.CheckGameOver(this)) return;
        game.GameOver(true);
        StateComponent?.Machine?.ChangeState<WinState>();
    }
}

/// <summary>A bridge switch: every node with its id grows its bridge and opens its links.</summary>
public sealed class Swich_FindTheWay : Actor
{
    public int bridgeID;

    public void OnCollect(Player_FindTheWay player)
    {
        StateComponent?.Machine?.ChangeState<WinState>();
        Server.Get<OnTurnOffSwich_WithID>().Dispatch(bridgeID);
        AudioController.Instance.SoundMerge();
    }
}

/// <summary>A TNT switch: every trap with its id shrinks away.</summary>
public sealed class Swich_TNT_FindTheWay : Actor
{
    public int tntID;

    public void OnCollect(Player_FindTheWay player)
    {
        StateComponent?.Machine?.ChangeState<WinState>();
        Server.Get<OnTurnOffSwich_TNT_WithID>().Dispatch(tntID);
        AudioController.Instance.SoundMerge();
    }
}
