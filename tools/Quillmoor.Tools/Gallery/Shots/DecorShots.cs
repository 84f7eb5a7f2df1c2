/*
 * Brings the decor scene and its popups to the states to be pictured. Open writes the player
 * state, furnishes the room and loads the scene, and most shots then tap their way on through the
 * driver, with a pause after each tap so that the next target is there. Cover plays a loading
 * cover over an opened room. The group timer skips Open and hangs its widgets on the canvas of a
 * plain stage. Purchases add up in the shared game state, so each shot relies on starting from a
 * fresh run.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tools.Gallery;

/// <summary>
/// The decor rooms bare, half furnished and full; the shop (also in its first-purchase tutorial), the room map
/// and its room sale, the star popup, the covers of the moves and the group timer.
/// </summary>
internal sealed class DecorShots : IGalleryShots
{
    private const string Stage = "GalleryDecorStage";

    public IEnumerable<GalleryShot> Shots()
    {
        for (var r = 0; r < 3; r++)
        {
            // The shots run after this loop has ended, when a captured r would be 3 for all of
            // them. A local declared inside the loop gives each lambda its own room.
            var room = (RoomType)r;
            yield return new GalleryShot($"decor-room{r + 1}-bare", d => Open(d, room, 0));
            yield return new GalleryShot($"decor-room{r + 1}-half", d => Open(d, room, 2));
            yield return new GalleryShot($"decor-room{r + 1}-full", d => Open(d, room, 3));
        }
        yield return new GalleryShot("decor-tutorial", d => Open(d, RoomType.Room_1, 0, tutorial: true));
        yield return new GalleryShot("decor-shop-tutorial", d =>
        {
            Open(d, RoomType.Room_1, 0, tutorial: true);
            d.Tap("Canvas/Bar/ButtonShopDecor");
            d.Seconds(0.6f);
        });
        yield return new GalleryShot("decor-shop", d =>
        {
            Open(d, RoomType.Room_1, 1);
            d.Tap("Canvas/Rooms/Room_1/Hammers/Hammer3");
            d.Seconds(0.6f);
        });
        yield return new GalleryShot("decor-map", d =>
        {
            Open(d, RoomType.Room_1, 1);
            d.Tap("Canvas/Bar/ButtonNext");
            d.Seconds(0.6f);
        });
        yield return new GalleryShot("decor-unlock-room", d =>
        {
            Open(d, RoomType.Room_1, 1);
            d.Tap("Canvas/Bar/ButtonNext");
            d.Seconds(0.6f);
            // This button belongs to the map popup that the first tap opens, so the 0.6 s wait
            // between them can't be dropped.
            d.Tap("Popups/PopupMapDecor/Panel/Body/ButtonMap3");
            d.Seconds(0.6f);
        });
        yield return new GalleryShot("decor-stars", d =>
        {
            Open(d, RoomType.Room_1, 1, stamp: TimeSpan.FromHours(3.5));
            d.Tap("Canvas/Bar/DecorStar/ButtonDecorStar");
            d.Seconds(0.6f);
        });
        yield return new GalleryShot("decor-stars-info", d =>
        {
            Open(d, RoomType.Room_1, 1, stamp: TimeSpan.FromHours(3.5));
            d.Tap("Canvas/Bar/DecorStar/ButtonDecorStar");
            d.Seconds(0.6f);
            d.Tap("Popups/PopupDecorStar/Panel/ButtonInfo");
            d.Seconds(0.3f);
        });
        yield return new GalleryShot("decor-cover-closing", d => Cover(d, PopupDecorLoading.DecorLoadingType.NextScene, 0.25f));
        yield return new GalleryShot("decor-cover-closed", d => Cover(d, PopupDecorLoading.DecorLoadingType.NextScene, 0.69f));
        yield return new GalleryShot("decor-cover-arrival", d => Cover(d, PopupDecorLoading.DecorLoadingType.Loading, 1.0f));
        yield return new GalleryShot("decor-cover-opening", d => Cover(d, PopupDecorLoading.DecorLoadingType.Loading, 2.2f));
        yield return new GalleryShot("decor-cover-home", d => Cover(d, PopupDecorLoading.DecorLoadingType.Loading_2, 0.9f));
        yield return new GalleryShot("decor-group-timer", d =>
        {
            d.Run.Scenes.Register(Stage, scene => PopupShotStage.Build(scene, false));
            d.Run.Scenes.LoadNow(Stage);
            // Nothing here loads the decor scene, so the items the timers refer to are bought
            // directly in the state.
            Furnish(RoomType.Room_1, 2);
            var widgets = new SceneObject("Widgets") { RectTransform.Fill() };
            SceneObject.FindFirst<Canvas>()!.SceneObject.Add(widgets);
            for (var g = 0; g < 3; g++)
            {
                var made = SceneObject.Instantiate(Assets.Template(DecorPaths.TimeCoolDownTemplate)!, widgets.Transform);
                // Stacks the widgets 220 apart, at y = 300, 80 and -140.
                made.Transform.LocalPosition = new System.Numerics.Vector3(0, 300 - g * 220, 0);
                var widget = made.GetComponent<TimeCoolDown_Zones>()!;
                // The last group passes true and gets no time stamp; the first two pass false and
                // count from a stamp in the past.
                if (g == 2) widget.Init(RoomType.Room_1, g, true);
                else
                {
                    GameManager.Instance.decorPrefs.GetDecorPrefs_Item(RoomType.Room_1, g).CheckUnlockTimeReward();
                    // Times are held in ticks, here 1.5 hours ago for group 0 and 4.2 for group 1.
                    // The stamp is written after CheckUnlockTimeReward and before Init, so the
                    // widget starts from this value.
                    GameManager.Instance.decorPrefs.GetDecorPrefs_Item(RoomType.Room_1, g).timeRewarded = TrustedTime.NowValue - TimeSpan.FromHours(g == 0 ? 1.5 : 4.2).Ticks;
                    widget.Init(RoomType.Room_1, g, false);
                }
            }
            d.Seconds(0.5f);
        });
    }

    private static void Cover(GameDriver d, PopupDecorLoading.DecorLoadingType kind, float settle)
    {
        // Open already outlasts the arrival cover, and 3 s more pass before the pictured cover is
        // shown. The settle time then counts from its first moment and picks the phase: 0.25 s for
        // closing, 0.69 s for closed.
        Open(d, RoomType.Room_1, 2);
        d.Seconds(3f);
        PopupDecorLoading.Show(kind, null);
        d.Seconds(settle);
    }

    /// <summary>Buys the first <paramref name="items"/> items of every group of the room.</summary>
    private static void Furnish(RoomType room, int items)
    {
        // Each Unlock call buys one item in the group, so 0 leaves the room bare and a second call
        // to Furnish would add to the first.
        foreach (var group in GameManager.Instance.decorPrefs.GetDecorPrefsItem(room))
            for (var i = 0; i < items; i++) group.Unlock();
    }

    private static void Open(GameDriver d, RoomType room, int items, bool tutorial = false, TimeSpan? stamp = null)
    {
        // Everything down to LoadNow must be in place before the scene is built from it.
        var s = GameManager.Instance;
        s.tutorialMain = 2;
        s.key_stage = 24;
        s.totalCoin = 1240;
        s.totalGem = 36;
        s.GameInfoPrefs.star = 455;
        s.unlockHero[1] = 1;
        s.unlockHero[2] = 1;
        s.decorPrefs.currentRoom = room;
        s.TutorialPrefs.tutFirstBuyDecorComplete = !tutorial;
        Furnish(room, items);
        // Sets the star time back by the given span, 3.5 hours in both star shots. It writes the
        // field of Room_1 whatever room is passed, so a stamp goes with that room only; null
        // leaves the time as it was.
        if (stamp is { } ago) s.decorPrefs.timeStar_Room_1 = TrustedTime.NowValue - ago.Ticks;
        d.Run.Scenes.LoadNow(SceneKeys.Decor);
        // The arrival cover lifts after 2.6 s.
        d.Seconds(tutorial ? 3.2f : 3f);
    }
}
