/*
 * Follows a released chain through the merge, the walk and the blows to the result popup. The
 * small board has one path of four cells worth 10, so the boss's health alone decides who wins.
 * Time passes only when the driver steps the game, so the waits must match the lengths of the
 * animations. Listeners on the health event record what happens between two assertions.
 */
using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Puzzles;

namespace Quillmoor.Tests.Puzzles.JoinHero;

/// <summary>From the release to the popup: the merge, the walk out of the door, the blows and the ending.</summary>
public sealed class FightTests
{
    private static readonly string[] Board =
    [
        "@1_2_3_hide_hide",
        "hide_hide_4_hide_hide",
        "hide_hide_hide_hide_hide",
        "hide_hide_hide_hide_hide",
        "hide_hide_hide_hide_hide",
    ];

    private static void DragAll(JoinHeroStage s) => s.Play.DragChain([(0, 0), (1, 0), (2, 0), (2, 1)]);

    /// <summary>
    /// Each blow takes 3 from the boss and the last stops at 0, so 7 goes to 4, 1 and 0. A boss of
    /// 10 equals the chain's total and wins; the empty array only fills the parameter, as the steps
    /// are not compared on a loss.
    /// </summary>
    [Theory]
    [InlineData(7, true, new[] { 4f, 1f, 0f })]
    [InlineData(9, true, new[] { 6f, 3f, 0f })]
    [InlineData(10, false, new float[0])]
    public void The_outcome_is_decided_at_the_fight_and_the_winner_keeps_health(int bossHP, bool heroWins, float[] bossSteps)
    {
        using var s = JoinHeroStage.Board(bossHP, Board);
        var bossSeen = new List<float>();
        // Added once the stage is loaded, so the list holds only the changes from here on, and
        // only the boss's.
        Game.Common.Server.Get<OnHealthChanged>().AddListener((h, a) =>
        {
            if (a.ActorType == ActorType.Enemy) bossSeen.Add(h.CurrentHealth);
        });
        DragAll(s);
        // The total is on the hero at once, although its figure stays hidden until the merge is
        // over.
        Assert.Equal(10, s.Hero.CurrentHealth);
        Assert.False(s.Game.hero!.SceneObject.ActiveSelf);
        // The heroes fly 1.2 s, the hero grows 1 s and walks twice 1.2 s: the door is open on the way.
        s.Driver.Seconds(2.5f);
        Assert.True(s.Game.hero.SceneObject.ActiveSelf);
        Assert.Equal(AnimKeys.idle_Open, s.Game.doorJoinHero!.anim!.GetCurrent(0)?.Name);
        // Starts the low mark at the hero's health of this moment, so it must come before the
        // first blow.
        s.WatchHero();
        s.Driver.Until(() => s.Game.joinHeroState != JoinHeroState.Playing, 15);
        Assert.Equal(heroWins ? JoinHeroState.Win : JoinHeroState.Lose, s.Game.joinHeroState);
        if (heroWins)
        {
            Assert.Equal(bossSteps, bossSeen.ToArray());
            Assert.True(s.HeroLow > 0, $"the winning hero's health fell to {s.HeroLow}");
        }
        else
        {
            Assert.Equal(0, s.Hero.CurrentHealth);
            Assert.True(s.Boss.CurrentHealth > 0);
        }
        // The popup follows 2 seconds later, once.
        s.Driver.Seconds(1.8f);
        // At 1.8 seconds the popup must still be missing, and the next wait allows it one second
        // more. That pins the delay from both sides.
        Assert.Null(s.Play.Result);
        s.Driver.Until(() => s.Play.Result is not null, 1);
        Assert.Equal(heroWins, s.Play.Result);
        // A late call with the opposite result must not turn a decided fight.
        s.Game.OnGameOver(!heroWins);
        Assert.Equal(heroWins ? JoinHeroState.Win : JoinHeroState.Lose, s.Game.joinHeroState);
    }

    /// <summary>
    /// The board's numbers add up to 10, so a boss of 50 is cut down to 10, its maximum included.
    /// The full chain then only ties with it.
    /// </summary>
    [Fact]
    public void A_boss_above_the_total_is_held_at_it_and_a_tie_loses()
    {
        using var s = JoinHeroStage.Board(50, Board);
        Assert.Equal(10, s.Boss.CurrentHealth);
        Assert.Equal(10, s.Boss.MaxHealth);
        DragAll(s);
        s.Driver.Until(() => s.Play.Result is not null, 20);
        Assert.False(s.Play.Result);
    }

    [Fact]
    public void A_ranged_hero_with_a_pet_wins_and_keeps_health()
    {
        using var s = JoinHeroStage.Level(12, () =>
        {
            var state = GameManager.Instance;
            state.UnlockHero(null, BuyType.Gold, 27, null, isTest: true);
            state.UseHero(27);
            state.PetDataPrefs.Unlock(1);
            state.PetDataPrefs.UsePet(1);
        });
        s.Play.DragChain(s.Play.BestChain(12));
        // Lets the merge and the walk pass first, so the lowest health is taken from the fight
        // itself.
        s.Driver.Seconds(4f);
        s.WatchHero();
        s.Driver.Until(() => s.Play.Result is not null, 20);
        Assert.True(s.Play.Result);
        Assert.True(s.HeroLow > 0);
        var pet = s.Game.hero!.GetComponent<PetComponent>()!.pet!;
        Assert.IsType<Pet_Octopus>(pet);
        Assert.Equal(0, pet.AnimComponent!.Anim!.SortingOrder);
    }

    [Fact]
    public void The_bars_follow_their_sides_and_the_last_change()
    {
        using var s = JoinHeroStage.Board(7, Board);
        var bars = Quillmoor.Engine.SceneObject.FindFirst<HeroHP>()!.SceneObject.Transform.Parent!.SceneObject.GetComponentsInChildren<HeroHP>();
        var heroBar = bars.Find(b => b.actorType == ActorType.Hero)!;
        var bossBar = bars.Find(b => b.actorType == ActorType.Enemy)!;
        // Built by hand and bound to no side: it shows whichever health changed last, the hero's 3
        // first and then the boss's 5.
        var last = new EnemyHP { txtHP = new Quillmoor.Engine.Label(), imgHP = new Quillmoor.Engine.Image() };
        Quillmoor.Engine.SceneObject.Attach(new Quillmoor.Engine.SceneObject("LastChange") { last, last.txtHP, last.imgHP }, null, System.Numerics.Vector3.Zero);
        // The chain is held, not released, so the hero's health is the running sum 1 + 2 and no
        // fight starts to change it.
        s.Play.DragChain([(0, 0), (1, 0)], release: false);
        s.Driver.Seconds(1.1f);
        Assert.Equal("3", heroBar.txtHP!.Text);
        Assert.Equal(0.3f, heroBar.imgHP!.FillAmount, 3);
        Assert.Equal("7", bossBar.txtHP!.Text);
        Assert.Equal("3", last.txtHP.Text);
        s.Boss.CurrentHealth = 5;
        Assert.Equal("5", last.txtHP.Text);
        // Both bars are filled against the board's total of 10, not against the boss's own 7: 5
        // gives a half here, as 3 gave 0.3 for the hero.
        Assert.Equal(0.5f, last.imgHP.FillAmount, 3);
        Assert.Equal("3", heroBar.txtHP.Text);
    }
}
