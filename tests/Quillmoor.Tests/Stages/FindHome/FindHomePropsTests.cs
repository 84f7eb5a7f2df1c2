/*
 * Covers the statues and the angry boss's tip on boards made for the purpose. A statue's type
 * follows from the order in which statues are created, counted in Data.countStatue, so on the
 * shared five-statue board node 16 holds a reward statue and node 18 a hostile one. Tests find
 * statues by position through StatueOn, tap them through the driver, then check the coins, the
 * isClick lock, the marks and the stage's result.
 */
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Stages.FindHome;

/// <summary>The statues: which template each takes, what a tap on each kind does.</summary>
public sealed class FindHomePropsTests
{
    private const int StatueCode = 1500;

    /// <summary>Five statues on a board whose other pieces stay out of the way; the third and fifth are hostile.</summary>
    private static FindHomeStage Statues() =>
        FindHomeStage.Board(5, 0, 999, 3, (1, 1), (16, StatueCode), (17, StatueCode), (18, StatueCode), (19, StatueCode), (24, StatueCode));

    [Fact]
    public void The_first_two_statues_of_the_process_take_the_first_template_and_then_they_alternate()
    {
        using var stage = Statues();
        var byNode = new[] { 16, 17, 18, 19, 24 }.Select(StatueOn).Select(s => s.type).ToArray();

        Assert.Equal([0, 0, 1, 0, 1], byNode);
        // Exactly five, so the count has to stand at zero when this stage boots; a leftover count
        // would also shift the types checked above.
        Assert.Equal(5, Data.countStatue);
    }

    [Fact]
    public void A_reward_statue_pays_three_coins_once_without_a_coin_event_and_crumbles()
    {
        using var stage = Statues();
        var events = 0;
        // Held in a variable because RemoveListener needs the same delegate that was added.
        Action<int> heard = _ => events++;
        Server.Get<OnCoinChanged>().AddListener(heard);
        var coins = GameManager.Instance.totalCoin;
        var statue = StatueOn(16);
        // Taken before the first tap, so that both taps land on the same spot even if the statue
        // is already crumbling; the second must pay nothing.
        var point = stage.Driver.ScreenPointOf(Path(statue));

        stage.Driver.TapAt(point);
        stage.Driver.TapAt(point);

        Assert.Equal(coins + Statue.RewardCoins, GameManager.Instance.totalCoin);
        Assert.Equal(0, events);
        Assert.False(stage.Controller.isClick);
        stage.Driver.Seconds(1f);
        Assert.False(statue.IsAlive());
        Assert.Null(stage.Play.Result);
        Server.Get<OnCoinChanged>().RemoveListener(heard);
    }

    [Fact]
    public void A_hostile_statue_freezes_the_board_at_once_and_loses_when_its_strike_ends()
    {
        using var stage = Statues();
        stage.Driver.Frames(2);
        // Without marks here, the empty set after the tap would prove nothing.
        Assert.NotEmpty(stage.Marked());

        stage.Driver.Tap(StatueOn(18).SceneObject);

        // Checked with no further wait: isClick is the lock that stops play while the strike runs.
        Assert.True(stage.Controller.isClick);
        Assert.Empty(stage.Marked());
        stage.Driver.Until(() => stage.Play.Result is not null, 5, "the loss");
        Assert.False(stage.Play.Result);
    }

    [Fact]
    public void A_hostile_statue_tapped_while_the_hero_walks_keeps_the_board_frozen_after_the_walk()
    {
        // Pieces left within reach after the first merge, so that a board opened again would mark them.
        using var stage = FindHomeStage.Board(5, 0, 999, 27, (1, 1), (4, 1), (5, 1), (16, StatueCode), (17, StatueCode), (18, StatueCode));
        // Fetched before the tap, since the merge switches the piece off and the wait below
        // watches for that.
        var ally = stage.On(1);
        stage.Play.TapNode(1);
        stage.Driver.Tap(StatueOn(18).SceneObject);
        stage.Driver.Until(() => !ally.SceneObject.ActiveSelf, 5, "the merge");
        // Passes the moment when a finished merge would normally open the board again.
        stage.Driver.Seconds(UIGamePlayFindHome.ClickDelay + 0.1f);

        Assert.True(stage.Controller.isClick);
        Assert.Empty(stage.Marked());
        stage.Driver.Until(() => stage.Play.Result is not null, 5, "the loss");
        Assert.False(stage.Play.Result);
    }

    private static Statue StatueOn(int node)
    {
        var grid = SceneObject.FindFirst<GridMap>()!;
        var at = grid.GetNodeMap(node).GetPosition();
        // Matches on position with a small tolerance; Single throws if no statue, or more than
        // one, stands on the node.
        return SceneObject.FindAll<Statue>().Single(s => Math.Abs(s.Transform.Position.X - at.X) < 0.01f && Math.Abs(s.Transform.Position.Y - at.Y) < 0.01f);
    }

    private static string Path(Statue statue) => ObjectPath.Of(statue.SceneObject);

    [Fact]
    public void The_first_angry_boss_of_the_install_brings_its_tip_and_a_later_one_does_not()
    {
        using var stage = FindHomeStage.Board(5, 0, 999, 27, (1, 1), (13, UIGamePlayFindHome.AngryBossCode));
        stage.Driver.Seconds(0.5f);
        Assert.True(PopupTip.Instance is { tipType: TipType.Bee } tip && tip.SceneObject.ActiveInHierarchy);
        Assert.True(GameManager.Instance.TutorialPrefs.IsTutBeeComplete());
        StageTip.Close(stage.Driver);

        // The custom row stays in the level table, so this opens the same board with its angry
        // boss again, now with the tip recorded as seen.
        stage.Play.Open(FindHomeStage.CustomLevel);
        stage.Driver.Seconds(0.5f);
        Assert.True(PopupTip.Instance is null || !PopupTip.Instance.SceneObject.ActiveInHierarchy);
    }
}
