using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Levels;

public sealed class CampaignWalkTests
{
    [Fact]
    public void A_new_player_walks_the_first_stages_by_the_game_s_own_buttons_through_a_restart_and_the_decor()
    {
        // Three FindHome stages in a row (a new scene of the same kind each time), the game closed and started
        // again before the third, which must come back at the stage reached, then every other kind; the eighth
        // win's tutorial leads to the decor's first purchase, and the walk comes back by the menu.
        var result = CampaignPlaythrough.Play(stages: 9, restartAt: 2);

        Assert.Null(result.Problem);
        Assert.Equal(9, result.Won);
        Assert.Equal(1, result.Answered.GetValueOrDefault("tutorial on ButtonDecor"));
        Assert.Equal(1, result.Answered.GetValueOrDefault("tutorial on ButtonBuyFree"));
    }
}
