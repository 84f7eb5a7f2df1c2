using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A trap: its number is added to the hero's (negative to hurt), with the blast and sound of its kind.</summary>
public sealed class Trap_Dungeon : Actor, ITriggerHandler
{
    /// <summary>Which blast and sound: 0 to 3; any other uses the fifth blast.</summary>
    public int trapID;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsState(HeroState.Active) || other.GetComponent<Actor>() is not HeroDungoen hero) return;
        hero.OnTrap(heroInfo.hp);
        var p = Transform.Position;
        Blast(new(p.X, p.Y));
        SceneObject.SetActive(false);
        ChangeState(HeroState.InActive);
    }

    public void OnTriggerExit(Collider other) { }

    private void Blast(System.Numerics.Vector2 at)
    {
        var fx = GameSpawner.Instance;
        var audio = AudioController.Instance;
        switch (trapID)
        {
            case 0: fx.SpawnEffectBomb_1(at); audio.PlayAudioBomb_1(); break;
            case 1: fx.SpawnEffectBomb_2(at); audio.PlayAudioBomb_2(); break;
            case 2: fx.SpawnEffectBomb_3(at); audio.PlayAudioBomb_3(); break;
            case 3: fx.SpawnEffectBomb_4(at); audio.PlayAudioBomb_3(); break;
            default: fx.SpawnEffectBomb_5(at); audio.PlayAudioBomb_3(); break;
        }
    }
}
