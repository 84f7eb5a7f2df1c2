using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Makes a fully unlocked player for trying things out, when its flag is set on the scene object: far into
/// the game, rich, every hero owned and every daily slot open. Stored with the next save, like any change.
/// </summary>
public sealed class TestGame : Component
{
    public bool isTest;

    protected override void OnStart()
    {
        if (!isTest) return;
        var state = GameManager.Instance;
        state.key_stage = 100;
        state.totalCoin = 1000;
        state.totalGem = 1000;
        state.key_heart = 100;
        Array.Fill(state.tutorialMode, 0);
        for (var id = 0; id < state.unlockHero.Length; id++)
            state.UnlockHero(null, BuyType.None, id, Transform.Parent, isTest: true, forceShow: false);
        Array.Fill(state.bonusDailyRewards, 1);
    }
}
