using Quillmoor.Core;
using Quillmoor.Tools.Playthrough;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Puzzles.JoinHero;

/// <summary>The playthrough wins levels by drags alone, from the menu and on through the win popup, and a wrong choice loses.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void A_best_chain_wins_and_leads_on_to_the_next_level_where_the_greedy_chain_loses()
    {
        using var d = FindHomePlaythrough.Boot();
        d.Frames(1);
        var play = new JoinHeroPlaythrough(d);
        GameManager.Instance.JoinHeroPrefs.level = 3;
        play.OpenFromMenu(3);
        var r = play.Play(3, play.BestChain(3));
        Assert.True(r.Outcome == PlayOutcome.Won, $"level 3: {r.Outcome} {r.Problem}");
        play.Next();
        Assert.Equal(4, GameManager.Instance.JoinHeroPrefs.level);
        var greedy = new JoinHeroSolver(JoinHeroPlaythrough.BoardOf(4)).Greedy().Chain;
        Assert.Equal(PlayOutcome.Lost, play.Play(4, greedy).Outcome);
        play.Replay();
        Assert.Equal(PlayOutcome.Won, play.Play(4, play.BestChain(4), cellsPerFrame: 4).Outcome);
    }
}
