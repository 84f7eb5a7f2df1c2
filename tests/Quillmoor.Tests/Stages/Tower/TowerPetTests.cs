using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages.Tower;

/// <summary>Hero 7's pet in the tower: it joins at the third step and its blows land on the floor being fought.</summary>
public sealed class TowerPetTests
{
    [Fact]
    public void The_pet_joins_on_one_floor_and_strikes_the_enemy_of_the_floor_the_hero_moved_on_to()
    {
        using var stage = TowerStage.Of(5, [1, 1, 1, -2, -1], idHero: HeroTower.PetHero);
        stage.Take(0);
        stage.Take(1);
        stage.Take(2);
        Assert.True(stage.Hero.pet.IsAlive());

        stage.Play.DropOn(3);
        var foe = stage.Floor(3).enemyTower!.trans.Position;
        var sparks = new List<float>();
        stage.Driver.Until(() =>
        {
            foreach (var e in SceneObject.FindAll<ParticleEmitter>())
                if (e.SceneObject.Name == "EffHit") sparks.Add(e.Transform.Position.X);
            return sparks.Exists(x => MathF.Abs(x - foe.X) < 0.2f) || stage.Controller.Ended;
        }, 5, "the pet's first blow on the enemy");

        // The floor the pet first saw has joined the hero's tower across the way: no blow is drawn over there.
        Assert.DoesNotContain(sparks, x => x > 0);
        stage.Settle();
        Assert.Equal(10, stage.Hero.hp);
    }
}
