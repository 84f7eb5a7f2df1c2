using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Levels;

public sealed class CampaignWalkTests
{
    [Fact]
    public void A_new_player_walks_the_first_stages_by_the_game_s_own_buttons_through_a_restart()
    {
        // Three FindHome stages in a row (a new scene of the same kind each time), the game closed and started
        // again before the third, which must come back at the stage reached, then a Tower.
        var result = CampaignPlaythrough.Play(stages: 4, restartAt: 2);

        Assert.Null(result.Problem);
        Assert.Equal(4, result.Won);
    }
}
