/*
 * Drives the chain mode to its notable moments and leaves each on screen. Board shots go through
 * Open, which sets the level in GameManager and loads the scene, and then JoinHeroPlaythrough
 * drags a chain over the board. The menu shots go through OpenMenuModes, which presses the mode
 * tab. Saved state such as the hero, the pet or the level reached is set before either of them
 * runs.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Tools.Playthrough;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Gallery;

/// <summary>
/// The chain mode: every level as it opens, a chain being dragged, the merged hero at the open door, the fight
/// with both bars, the win and lose popups, the level select on its pages and the mode window.
/// </summary>
internal sealed class JoinHeroShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        for (var level = 1; level <= JoinHeroLevelCheck.Count; level++)
        {
            // The delegate runs after the loop has moved on, and a for loop shares one variable
            // between its closures; without this copy the shots would open a later level than
            // their name says.
            var l = level;
            yield return new GalleryShot($"joinhero-level-{l:00}", d =>
            {
                Open(d, l);
                d.Seconds(l == 1 ? 1.2f : 0.6f);
            });
        }
        yield return new GalleryShot("joinhero-dragging", d =>
        {
            Open(d, 5);
            var play = new JoinHeroPlaythrough(d);
            var best = play.BestChain(5);
            // Leaves off the last two links and keeps the finger down, so the chain is caught
            // unfinished and the board doesn't resolve it.
            play.DragChain(best.Take(best.Count - 2).ToList(), release: false);
            d.Frames(10);
        });
        yield return new GalleryShot("joinhero-own-hero", d =>
        {
            var state = GameManager.Instance;
            // The hero is unlocked and put to use before Open, so the level starts with it.
            state.UnlockHero(null, BuyType.Gold, 5, null, isTest: true);
            state.UseHero(5);
            Open(d, 2);
            d.Seconds(0.6f);
        });
        // The chain half way into the doorway: figures without their numbers, shrinking as they fly.
        yield return new GalleryShot("joinhero-merging", d =>
        {
            Open(d, 5);
            var play = new JoinHeroPlaythrough(d);
            play.DragChain(play.BestChain(5));
            d.Seconds(0.6f);
        });
        yield return new GalleryShot("joinhero-door-open", d =>
        {
            Open(d, 5);
            var play = new JoinHeroPlaythrough(d);
            play.DragChain(play.BestChain(5));
            // The same chain on level 5 serves the merging, door and fight shots; only the wait
            // differs (0.6, 3.0 and 6.3 seconds), so a change to the pace of the sequence shifts
            // what they show.
            d.Seconds(3.0f);
        });
        yield return new GalleryShot("joinhero-fight-bars", d =>
        {
            Open(d, 5);
            var play = new JoinHeroPlaythrough(d);
            play.DragChain(play.BestChain(5));
            d.Seconds(6.3f);
        });
        yield return new GalleryShot("joinhero-win-popup", d =>
        {
            GameManager.Instance.PetDataPrefs.Unlock(2);
            GameManager.Instance.PetDataPrefs.UsePet(2);
            Open(d, 5);
            var play = new JoinHeroPlaythrough(d);
            play.DragChain(play.BestChain(5));
            // Waits for the outcome itself, with a limit of 20, since the fight's length isn't
            // fixed here; the 1.2 seconds after it let the popup settle.
            d.Until(() => play.Result is not null, 20);
            d.Seconds(1.2f);
        });
        yield return new GalleryShot("joinhero-lose-popup", d =>
        {
            Open(d, 5);
            var play = new JoinHeroPlaythrough(d);
            // The solver's greedy chain stands in for the best one, to bring the level to its lose
            // popup.
            play.DragChain(new JoinHeroSolver(JoinHeroPlaythrough.BoardOf(5)).Greedy().Chain);
            d.Until(() => play.Result is not null, 20);
            d.Seconds(1.2f);
        });
        yield return new GalleryShot("joinhero-level-select", d =>
        {
            GameManager.Instance.JoinHeroPrefs.level = 7;
            OpenMenuModes(d);
            d.Tap(JoinHeroPlaythrough.Find<PopupMode>("ButtonModeJoinHero"));
            d.Seconds(0.8f);
        });
        yield return new GalleryShot("joinhero-level-select-all-won", d =>
        {
            // One past the last level, so no level is left to be won.
            GameManager.Instance.JoinHeroPrefs.level = JoinHeroLevelCheck.Count + 1;
            OpenMenuModes(d);
            d.Tap(JoinHeroPlaythrough.Find<PopupMode>("ButtonModeJoinHero"));
            d.Seconds(0.8f);
        });
        yield return new GalleryShot("mode-popup", d =>
        {
            OpenMenuModes(d);
            d.Seconds(0.6f);
        });
    }

    /// <summary>Opens the level through the game's own scene loading.</summary>
    public static void Open(GameDriver d, int level)
    {
        d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
        d.Frames(1);
        var state = GameManager.Instance;
        state.totalCoin = 1240;
        state.totalGem = 36;
        // The level has to be set before LoadScene, which is given only the scene's key.
        state.currentLevel = level;
        state.LoadScene(SceneKeys.JoinHero);
        d.Frames(3);
    }

    /// <summary>The menu with its mode tab pressed.</summary>
    private static void OpenMenuModes(GameDriver d)
    {
        // Has to come before the menu loads, or the tutorial could stand in the way of the tap on
        // the mode button.
        JoinHeroPlaythrough.PastMenuTutorial();
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Seconds(1f);
        d.Tap(JoinHeroPlaythrough.Find<BotMainMenu>("ButtonMode"));
        d.Seconds(0.2f);
    }
}
