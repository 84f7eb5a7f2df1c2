using System.Numerics;
using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Puzzles.StagePets;

/// <summary>The selected pet beside a hero: made only when owned, sorted by its stage, and how it walks.</summary>
public sealed class StagePetsTests
{
    /// <summary>A scene named <paramref name="scene"/> with a hero carrying the pet part at the origin.</summary>
    private static (GameDriver Driver, SceneObject Hero, PetComponent Part) Stage(string scene, int? pet)
    {
        var d = FindHomePlaythrough.Boot();
        d.Frames(1);
        var pets = GameManager.Instance.PetDataPrefs;
        foreach (var p in pets.lstPet) p.rewardState = RewardState.LOCKED;
        if (pet is { } id)
        {
            pets.Unlock(id);
            pets.UsePet(id);
        }
        var part = new PetComponent();
        var hero = new SceneObject("Hero") { part };
        // The test's own run: its scene of that name stands in for any the game has.
        d.Run.Scenes.Register(scene, s =>
        {
            s.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6 } }.At(0, 0, -10));
            s.Add(hero);
        });
        d.Run.Scenes.LoadNow(scene);
        d.Frames(2);
        return (d, hero, part);
    }

    [Fact]
    public void A_pet_not_owned_is_not_made_and_the_hero_shows_and_hides_alone()
    {
        var (d, hero, part) = Stage("PetTestMeadow", null);
        using var _ = d;
        Assert.Null(part.pet);
        hero.SetActive(false);
        hero.SetActive(true);
        Assert.Null(SceneObject.FindFirst<Pet>());
    }

    [Fact]
    public void In_the_tower_the_pet_rides_with_the_hero_and_never_walks()
    {
        var (d, hero, part) = Stage(SceneKeys.Tower, 0);
        using var _ = d;
        var pet = part.pet!;
        Assert.IsType<Pet_Dog>(pet);
        Assert.True(pet.lockMove);
        Assert.Same(hero.Transform, pet.Transform.Parent);
        // It rides beside the hero, sorted among the figures, so that it covers no part of the hero.
        Assert.Equal(StagePetsLayout.Order, pet.AnimComponent!.Anim!.SortingOrder);
        Assert.True(pet.Transform.Position.X - hero.Transform.Position.X >= StagePetsLayout.SideGap);
        var at = pet.Transform.Position;
        d.Seconds(5f);
        Assert.Equal(at, pet.Transform.Position);
        hero.SetActive(false);
        Assert.False(pet.AnimComponent.Anim.Visible);
    }

    [Fact]
    public void Beside_a_still_hero_the_pet_wanders_just_below_it_to_its_side_and_follows_from_one_unit()
    {
        var (d, hero, part) = Stage("PetTestMeadow", 2);
        using var _ = d;
        var pet = part.pet!;
        Assert.IsType<Pet_UFO>(pet);
        Assert.False(pet.lockMove);
        var ys = new List<float>();
        for (var i = 0; i < 60 * 8; i++)
        {
            d.Frames(1);
            var p = pet.Transform.Position;
            // Never in front of the hero's figure: always a figure's width to its side, and within reach.
            Assert.InRange(p.X, StagePetsLayout.SideGap - 0.001f, StagePetsLayout.SideGap + pet.offsetX / 2 + 0.001f);
            if (i > 60 * 3) ys.Add(p.Y);
        }
        Assert.All(ys, y => Assert.True(y < 0, $"the pet stood at y {y}, not below the hero"));
        // A hero a unit away is followed; close by the pet stops and idles.
        hero.Transform.Position = pet.Transform.Position + new Vector3(1f, 0, 0);
        d.Frames(1);
        Assert.True(pet.isMoveToHero);
        d.Seconds(2f);
        Assert.False(pet.isMoveToHero);
        Assert.Equal(AnimKeys.idle, pet.AnimComponent!.Anim!.GetCurrent(0)?.Name);
    }
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_selected_pet_comes_with_the_hero_into_the_battle_stages(int type)
    {
        using var d = FindHomePlaythrough.Boot();
        d.Frames(1);
        var pets = GameManager.Instance.PetDataPrefs;
        pets.Unlock(1);
        pets.UsePet(1);
        Action<int> open = type switch
        {
            1 => new TowerPlaythrough(d).Open,
            2 => new TrapBossPlaythrough(d).Open,
            _ => new RescuePlaythrough(d).Open,
        };
        open(1);
        d.Seconds(1.5f);
        var hero = SceneObject.FindFirst<Quillmoor.Stages.HeroTower>()!.SceneObject;
        var pet = hero.GetComponent<PetComponent>()?.pet;
        Assert.NotNull(pet);
        Assert.True(pet.AnimComponent!.Anim!.Visible);
        // Only in the tower does the pet ride in the hero's room.
        Assert.Equal(type == 1, pet.Transform.Parent == hero.Transform);
    }
}
