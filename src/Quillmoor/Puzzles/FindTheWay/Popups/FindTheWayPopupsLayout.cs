/*
 * Builds the level select, win and lose windows in code and registers each under "Popups/" plus
 * its popup class's name. Each builder creates the popup component first, because the window's
 * buttons bind to that instance's methods, then joins the two through PopupLooks.Animated and
 * returns the window's root. The builders also fill the popup fields that the popup classes read
 * later, such as the coin label and the next and replay buttons.
 */
using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.FindTheWay;

/// <summary>
/// The three popups of a FindTheWay sequence of its own: a level select with twenty buttons, and the win and
/// lose windows with their home, replay and next buttons.
/// </summary>
internal static class FindTheWayPopupsLayout
{
    public const int Columns = 4;
    /// <summary>
    /// Centre-to-centre spacing: the 150-wide level buttons leave a gap of 20 between them.
    /// </summary>
    public const float Cell = 170f;

    public static void Register(AssetRegistry registry)
    {
        // The builder is handed over uncalled; nameof keeps the key in step if the class is
        // renamed.
        registry.Register(new Template("Popups/" + nameof(PopupStage_FindTheWay), Stage));
        registry.Register(new Template("Popups/" + nameof(PopupWin_FindTheWay), Win));
        registry.Register(new Template("Popups/" + nameof(PopupLose_FindTheWay), Lose));
    }

    private static SceneObject Stage()
    {
        var popup = new PopupStage_FindTheWay();
        // Of the three windows, only this one is given a Dismiss callback; win and lose are left
        // through their scene-loading buttons.
        var window = KitWindow.Make(nameof(PopupStage_FindTheWay), PopupLooks.Width, 1300, FindTheWayTerms.StageTitle, PopupStage_FindTheWay.Dismiss);
        PopupLooks.Animated(popup, window);
        for (var i = 0; i < FindTheWayCatalog.Levels; i++)
        {
            // Fills row by row, centred on x = 0: i = 6 gives column 2, row 1, so x = (2 - 1.5) *
            // 170 = 85 and y = 390 - 170 = 220.
            var col = i % Columns;
            var row = i / Columns;
            // The id counts from 0, while the button's name and caption count from 1.
            var item = new ItemStage_FindTheWay { id = i, PopupStage_FindTheWay = popup };
            var button = KitButton.Make("Level" + (i + 1), i == 0 ? KitColor.Green : KitColor.Blue,
                RectTransform.At((col - (Columns - 1) / 2f) * Cell, 390 - row * Cell, 150, 150), item.ButtonClickLevel, text: (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            button.Add(item);
            window.Body.Add(button);
            // Added in loop order, so an item's index in the list equals its id.
            popup.itemStages.Add(item);
        }
        window.Body.Add(KitButton.Make("ButtonStart", KitColor.Green, PopupLooks.BottomButton(lift: 10), popup.ButtonStart, term: FindTheWayTerms.Start));
        return window.Root;
    }

    private static SceneObject Win()
    {
        var popup = new PopupWin_FindTheWay();
        var window = KitWindow.Make(nameof(PopupWin_FindTheWay), PopupLooks.Width, 760, FindTheWayTerms.WinTitle, ribbon: KitColor.Red);
        PopupLooks.Animated(popup, window);
        var coins = KitPieces.Pill("Coins", RectTransform.At(0, 120, 300, 90), "icons/coin", KitStyle.Gold);
        // A pill without a "Number" child leaves this null, and both the text below and
        // SetTextCoin then skip the label.
        popup.textCoin = coins.Transform.Find("Number")?.SceneObject.GetComponent<Label>();
        // The bonus it would pay, shown from the start.
        if (popup.textCoin is not null) popup.textCoin.Text = popup.coinBonus.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // MakeCoins passes this icon to the coin flight as its starting point.
        popup.pointFlyStart = coins.Transform.Find("Icon");
        window.Body.Add(coins);
        var next = KitButton.Make("ButtonNext", KitColor.Green, PopupLooks.BottomButton(width: 360, x: 190, lift: 10), popup.ButtonNext, term: FindTheWayTerms.Next);
        // Shares the next button's place and its handler, which loads the FindTheWay scene.
        var replay = KitButton.Make("ButtonReplay", KitColor.Green, PopupLooks.BottomButton(width: 360, x: 190, lift: 10), popup.ButtonNext, term: FindTheWayTerms.Replay);
        // Hidden at first so the two don't overlap; ShowButtonReplayNextLevel swaps which one is
        // active.
        replay.SetActive(false);
        popup.btnNext = next;
        popup.btnReplay = replay;
        window.Body.Add(KitButton.Make("ButtonHome", KitColor.Blue, PopupLooks.BottomButton(width: 300, x: -210, lift: 10), popup.ButtonHome, term: FindTheWayTerms.Home));
        window.Body.Add(next);
        window.Body.Add(replay);
        return window.Root;
    }

    private static SceneObject Lose()
    {
        var popup = new PopupLose_FindTheWay();
        var window = KitWindow.Make(nameof(PopupLose_FindTheWay), PopupLooks.Width, 620, FindTheWayTerms.LoseTitle, ribbon: KitColor.Blue);
        PopupLooks.Animated(popup, window);
        // The greyed heart is decoration, so no popup field keeps it.
        window.Body.Add(new SceneObject("Icon") { RectTransform.At(0, 90, 170, 170), KitArt.Picture("icons/heart", KitStyle.Grey) });
        window.Body.Add(KitButton.Make("ButtonHome", KitColor.Blue, PopupLooks.BottomButton(width: 300, x: -210, lift: 10), popup.ButtonHome, term: FindTheWayTerms.Home));
        window.Body.Add(KitButton.Make("ButtonReplay", KitColor.Green, PopupLooks.BottomButton(width: 360, x: 190, lift: 10), popup.ButtonReplay, term: FindTheWayTerms.Replay));
        return window.Root;
    }
}
