/*
 * Drives a HeroTower through a BattleRun and checks its number, skin steps, attack series, facing
 * and pet. BattleRun.Start sets the chosen hero and the swing limits, b.Hero makes a hero ready to
 * act, and b.Seconds or b.Frames lets clips, events and spawned objects catch up before a check.
 * Stage objects record the calls that hits, cage blows and merges make, and the tests count them
 * by name. Order matters in the pet tests, because a pet takes its targets from the hero when it
 * arrives at the third skin step.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages;

public sealed class HeroTowerTests
{
    /// <summary>
    /// Gives the name of the clip on track 0, or null when nothing plays there.
    /// </summary>
    private static string? Clip(HeroTower hero) => hero.skeletonHero!.GetCurrent(0)?.Name;

    [Fact]
    public void The_hero_appears_as_the_selected_hero_at_its_first_skin_standing_at_z_equal_y()
    {
        using var b = BattleRun.Start(idHero: 2, maxAtk: 3, maxAtkXich: 1);
        // Made straight from the layout and given just SetTargetAll, the hero stays out of sight
        // with its number off. The one from b.Hero below is shown.
        var hidden = b.Make(HeroTowerLayout.Path, 1, -2).GetComponent<HeroTower>()!;
        hidden.SetTargetAll();
        Assert.False(hidden.skeletonHero!.Visible);
        Assert.False(hidden.textHealth!.SceneObject.ActiveInHierarchy);
        var hero = b.Hero(hp: 8, x: 1, y: -2);
        Assert.Equal("SkeletonHero/2", hero.skeletonHero!.DataPath);
        Assert.Equal(AnimKeys.Set_0, hero.skeletonHero.Skin);
        Assert.Equal((3, 1), (hero.maxAtk, hero.maxAtkXich));
        Assert.True(hero.skeletonHero.Visible);
        Assert.True(hero.textHealth!.SceneObject.ActiveInHierarchy);
        Assert.Equal("8", hero.textHealth.Text);
        // Height -2 is repeated as depth, so z follows y.
        Assert.Equal(new Vector3(1, -2, -2), hero.trans.Position);
        Assert.Equal("Eff_Hero_Lv1", Assert.Single(hero.transEffHero!.Children).Name);
        Assert.Empty(b.Run.Log.Errors);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(7, 4)]
    public void Halving_keeps_the_larger_half(int hp, int kept)
    {
        using var b = BattleRun.Start();
        var hero = b.Hero(hp);
        // The half kept is rounded up: 5 becomes 3 and 7 becomes 4, while 1 stays 1 and so never
        // halves to 0.
        hero.SeparateHp();
        Assert.Equal(kept, hero.hp);
        Assert.Equal(kept.ToString(System.Globalization.CultureInfo.InvariantCulture), hero.textHealth!.Text);
    }

    [Fact]
    public void Gains_add_to_the_number_and_doubling_doubles_it_each_with_a_skin_step()
    {
        using var b = BattleRun.Start();
        var hero = b.Hero(hp: 5);
        // The number runs 5, 8, 12, 24, 25. The first three gains raise countMerge by one each,
        // and the last, with isAnim false, adds its 1 without a step.
        hero.Winner(3, isAnim: true);
        Assert.Equal((8, 1, AnimKeys.upgrade), (hero.hp, hero.countMerge, Clip(hero)));
        hero.Battle(4);
        Assert.Equal((12, 2), (hero.hp, hero.countMerge));
        hero.BuffDouble();
        Assert.Equal((24, 3, "24"), (hero.hp, hero.countMerge, hero.textHealth!.Text));
        hero.Winner(1, isAnim: false);
        Assert.Equal((25, 3), (hero.hp, hero.countMerge));
        hero.Lose();
        Assert.Equal((0, "0", AnimKeys.lose), (hero.hp, hero.textHealth.Text, Clip(hero)));
        Assert.False(hero.box!.Enabled);
    }

    [Fact]
    public void A_series_swings_max_atk_plus_one_times_then_idles()
    {
        // A limit of 2 gives three swings, since the limit counts the repeats after the first.
        using var b = BattleRun.Start(maxAtk: 2);
        var hero = b.Hero();
        hero.Attack();
        var clip = Clip(hero);
        Assert.Contains(clip, (string[])[AnimKeys.atk1_A, AnimKeys.atk1_B]);
        // Each swing lasts a third of a second at the attack's time scale of 1.5.
        b.Seconds(2 * BattleRun.ClipSeconds / 1.5f + 0.05f);
        Assert.Equal((clip, 2), (Clip(hero), hero.count));
        // The third swing ends the series, and the hero goes idle without being told to.
        b.Seconds(BattleRun.ClipSeconds / 1.5f);
        Assert.Equal(AnimKeys.idle, Clip(hero));
    }

    [Fact]
    public void Asking_for_the_attack_already_playing_keeps_it_running_and_restarts_the_count()
    {
        using var b = BattleRun.Start(maxAtk: 5);
        var hero = b.Hero();
        hero.Attack();
        var entry = hero.skeletonHero!.GetCurrent(0)!;
        // This is longer than one swing of a third of a second and shorter than two, so the count
        // stands at 1 with the second swing under way.
        b.Seconds(0.4f);
        Assert.Equal(1, hero.count);
        // Draw again until the same side of the coin comes up; each other draw starts a new series.
        for (var tries = 0; tries < 20; tries++)
        {
            hero.Attack();
            var now = hero.skeletonHero.GetCurrent(0)!;
            // The name alone can't tell a clip that ran on from one started afresh. A restart puts
            // a new entry on the track, so the entry itself is compared too.
            if (now.Name == entry.Name && now == entry) break;
            entry = now;
        }
        Assert.Same(entry, hero.skeletonHero.GetCurrent(0));
        Assert.True(entry.TrackTime > 0.3f);
        Assert.Equal(0, hero.count);
    }

    [Fact]
    public void After_victory_attacks_still_play_but_neither_count_nor_end_in_idle()
    {
        // With a limit of 0 an ordinary series would be over after one swing. Two seconds is six
        // swings long, so an attack clip still on the track shows that victory lifts the limit.
        using var b = BattleRun.Start(maxAtk: 0);
        var hero = b.Hero();
        hero.Victory();
        hero.Attack();
        b.Seconds(2f);
        Assert.Contains(Clip(hero), (string[])[AnimKeys.atk1_A, AnimKeys.atk1_B]);
        Assert.Equal(0, hero.count);
    }

    [Fact]
    public void Skin_steps_stop_at_set_3_and_keep_its_level_effect_without_making_it_again()
    {
        using var b = BattleRun.Start();
        var hero = b.Hero();
        string?[] skins = new string?[4];
        SceneObject? effect = null;
        for (var step = 0; step < 4; step++)
        {
            // Each win of 1 asks for one skin step. The fourth finds the skin already at Set_3, so
            // skin, effect and countMerge stay as the third left them.
            hero.Battle(1);
            b.Frames(1);
            skins[step] = hero.skeletonHero!.Skin;
            var shown = Assert.Single(hero.transEffHero!.Children).SceneObject;
            if (step == 2) effect = shown;
            if (step == 3) Assert.Same(effect, shown);
        }
        Assert.Equal(["Set_1", "Set_2", "Set_3", "Set_3"], skins);
        // The effect's number runs one ahead of countMerge: a fresh hero has Eff_Hero_Lv1, and
        // three steps later it is Lv4.
        Assert.Equal("Eff_Hero_Lv4", effect!.Name);
        Assert.Equal(3, hero.countMerge);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(2, false)]
    public void Only_hero_7_brings_its_pet_at_the_third_step_and_then_swings_once(int id, bool brings)
    {
        using var b = BattleRun.Start(idHero: id, maxAtk: 2, maxAtkXich: 2);
        var hero = b.Hero();
        hero.Battle(1);
        hero.Battle(1);
        Assert.Null(hero.pet);
        hero.Battle(1);
        // A fourth win checks that the pet isn't brought twice: the search below must still find
        // one.
        hero.Battle(1);
        b.Frames(1);
        var pets = hero.SceneObject.GetComponentsInChildren<Pet>();
        Assert.Equal(brings ? 1 : 0, pets.Count);
        // With the pet beside it hero 7 has both limits at 0, which makes its own series a single
        // swing. Hero 2 keeps the limits it started with.
        Assert.Equal(brings ? (0, 0) : (2, 2), (hero.maxAtk, hero.maxAtkXich));
        if (brings) Assert.Equal(new Vector3(0.1f, 0.1f, 0), hero.pet!.Transform.LocalPosition);
    }

    [Fact]
    public void Hits_go_to_the_first_stage_target_and_with_a_pet_only_the_pets_attack_events_show()
    {
        using var b = BattleRun.Start(idHero: 7, maxAtk: 0);
        var hero = b.Hero(x: -1);
        var floor = new Stage();
        var board = new Stage();
        hero.floorsTower = floor;
        hero.uiGamePlayFindHome = board;
        // Both targets are set here, and the floor gets the hit while the board gets none, so
        // floorsTower comes before uiGamePlayFindHome.
        hero.Attack();
        b.Seconds(BattleRun.ClipSeconds / 1.5f);
        Assert.Equal((1, 0), (floor.Count("hit enemy"), board.Count("hit enemy")));

        // The pet comes at the third step and keeps the target the hero had then.
        hero.floorsTower = null;
        for (var i = 0; i < 3; i++) hero.Battle(1);
        // The hero's target changes after the pet has come. The pet still reports to the board it
        // took on arrival, so the board ends at 3 and the floor stays at the 1 from the hero's own
        // swing.
        hero.uiGamePlayFindHome = floor;
        b.Frames(1);
        hero.posTargetOfPet = new Vector3(2, 0, 0);
        hero.Attack();
        // The attack moves the target point half a unit toward the hero, who stands on its left at
        // x = -1, from 2 to 1.5. The pet's own target gets the same x.
        Assert.Equal(new Vector3(1.5f, 0, 0), hero.posTargetOfPet);
        Assert.Equal(1.5f, hero._pet!.transTarget!.Position.X, 1e-4f);
        Assert.Equal(Pet.AttackOrder, hero._pet.skeletonPet!.SortingOrder);
        // The pet's clips are timed at full length here, not divided by 1.5 like the hero's. After
        // three of them it is back at its resting draw order.
        b.Seconds(3 * BattleRun.ClipSeconds + 0.05f);
        Assert.Equal(3, board.Count("hit enemy"));
        Assert.Equal(1, floor.Count("hit enemy"));
        Assert.Equal(Pet.RestOrder, hero._pet.skeletonPet.SortingOrder);
    }

    [Fact]
    public void A_pet_that_came_before_any_target_attacks_without_showing_hits()
    {
        using var b = BattleRun.Start(idHero: 7);
        var hero = b.Hero();
        for (var i = 0; i < 3; i++) hero.Battle(1);
        b.Frames(1);
        var board = new Stage();
        // The pet is already there and took no target on arrival, so setting one on the hero now
        // doesn't reach it. The empty call list also shows that the hero's own swing reports
        // nothing once the pet is there.
        hero.uiGamePlayFindHome = board;
        hero.Attack();
        Assert.Contains(hero._pet!.skeletonPet!.GetCurrent(0)!.Name, (string[])[AnimKeys.atk1_A, AnimKeys.atk1_B]);
        b.Seconds(2f);
        Assert.Empty(board.Calls);
    }

    [Theory]
    [InlineData(0f, 1f, -1f)]
    [InlineData(0f, -1f, 1f)]
    [InlineData(0.5f, 0.5f, 1f)]
    public void Facing_turns_right_only_toward_a_target_on_the_right(float x, float targetX, float scale)
    {
        using var b = BattleRun.Start();
        var hero = b.Hero(x: x);
        // A scale of -1 faces right. A target straight above, at the same x, counts as not on the
        // right and gives 1. FollowDir turns the same way and also starts the run clip.
        hero.FollowDirNoRun(new Vector3(targetX, 3, 0));
        Assert.Equal(scale, hero.skeletonHero!.ScaleX);
        hero.FollowDir(new Vector3(targetX, 3, 0));
        Assert.Equal((scale, AnimKeys.run), (hero.skeletonHero.ScaleX, Clip(hero)));
    }

    [Fact]
    public void The_second_attack_breaks_cages_and_an_upgrade_ends_a_rescue_merge()
    {
        using var b = BattleRun.Start(maxAtkXich: 0);
        var hero = b.Hero();
        // One Stage takes both roles, and the call names keep cage blows and the end of a merge
        // apart.
        var stage = new Stage();
        hero.SetTargetUIRescue(stage);
        hero.rescueTeam = stage;
        hero.Attack1();
        b.Seconds(BattleRun.ClipSeconds / 1.5f);
        Assert.Equal(AnimKeys.idle, Clip(hero));
        // Every event of the hero's own attack is a blow, whatever its name (the figure's second attack has two).
        Assert.Equal(2, stage.Count("break"));
        hero.AnimUpgrade();
        // The upgrade clip is given its full length, and the merge is reported once when it has
        // played.
        b.Seconds(BattleRun.ClipSeconds);
        Assert.Equal(1, stage.Count("after merge"));
    }

    [Fact]
    public void A_pets_cage_blows_come_only_from_its_attack_events()
    {
        using var b = BattleRun.Start(idHero: 7);
        var hero = b.Hero();
        var stage = new Stage();
        hero.rescueTeam = stage;
        // Both must be set before the third win below, because that is when the pet copies its
        // rescue target from the hero.
        hero.uiGamePlayRescue = stage;
        for (var i = 0; i < 3; i++) hero.Battle(1);
        b.Frames(1);
        var pet = hero._pet!;
        Assert.Same(stage, pet.uiGamePlayRescue);
        hero.Attack1();
        // The pet's series of the second attack is maxAtkXich + 1 swings, each with one "attack" event and one other.
        b.Seconds((pet.maxAtkXich + 1) * BattleRun.ClipSeconds + 0.5f);
        // Just one of the two events in a swing counts, so the total equals the number of swings.
        // The hero's own attack would count both.
        Assert.Equal(pet.maxAtkXich + 1, stage.Count("break"));
    }
}
