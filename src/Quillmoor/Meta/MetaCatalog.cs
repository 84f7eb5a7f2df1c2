using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>The menus' scenes and resources by name, each mapped to the layout that builds it, and the rewards they wait for.</summary>
public static class MetaCatalog
{
    public static void Register(GameRun run)
    {
        var assets = Assets.Registry;

        // The lucky wheel with its spin bar, the daily reward and the chest of a stage.
        assets.Register(new Template("Popups/" + nameof(Brisvane.LuckyWheel), LuckyWheelLayout.Build));
        assets.Register(new Template("Popups/" + nameof(DailyReward), DailyRewardLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupChestReward), PopupChestRewardLayout.Build));
        RewardRoutes.Register<DailyReward>(RewardCodes.DailyReward, daily => daily.VideoSuccess());
        // The wheel's own videos use the callback form: a reward of its screen code pays nothing.
        RewardRoutes.Register<Brisvane.LuckyWheel>(RewardCodes.LuckyWheel, wheel => wheel.VideoSuccess());
    }
}
