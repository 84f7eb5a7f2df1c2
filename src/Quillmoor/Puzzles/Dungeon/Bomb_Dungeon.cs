using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A bomb: it divides the hero's number by its own as the hero walks over it.</summary>
public sealed class Bomb_Dungeon : Actor, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (!IsState(HeroState.Active) || other.GetComponent<Actor>() is not HeroDungoen hero) return;
        hero.OnHPDivision(heroInfo.hp);
        var p = Transform.Position;
        GameSpawner.Instance.SpawnEffectBomb(new(p.X, p.Y));
        SceneObject.SetActive(false);
        ChangeState(HeroState.InActive);
        var audio = AudioController.Instance;
        audio.RunClip(audio.bomb);
    }

    public void OnTriggerExit(Collider other) { }
}
