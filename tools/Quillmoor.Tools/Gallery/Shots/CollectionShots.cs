/*
 * Pictures the collection windows by writing the player state, loading the menu over it and then
 * opening the hero or pet window. Menu sets common values and applies the shot's own changes
 * before the scene loads; Heroes and Pets build on it, show their window and may pick one entry.
 * Some shots go on with a drag or a tap once that has settled. The art sheet needs none of this
 * and draws the images straight into a scene of its own.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>The hero and pet collections: their art on a sheet, and the windows fresh, partly filled and complete.</summary>
internal sealed class CollectionShots : IGalleryShots
{
    /// <summary>
    /// Must match the portraits that exist, as the art sheet asks for an image for each number from
    /// 1 to this.
    /// </summary>
    private const int HeroCount = 28;

    public IEnumerable<GalleryShot> Shots()
    {
        yield return new GalleryShot("collection-art", ArtSheet);
        yield return new GalleryShot("collection-heroes-fresh", d => Heroes(d, _ => { }));
        yield return new GalleryShot("collection-heroes-partly", d => Heroes(d, s =>
        {
            foreach (var id in new[] { 1, 3, 4, 8, 9, 22 }) s.unlockHero[id] = 1;
            s.idHero = 3;
            s.watchVideosHero[5] = 1;
        }, tap: 6));
        // Part way down, where a video hero won on the wheel shows both of its ways in.
        yield return new GalleryShot("collection-heroes-scrolled", d =>
        {
            Heroes(d, s => s.watchVideosHero[5] = 1, tap: 5);
            d.Drag("Popups/SystemSoldier/Panel/Body/List", new System.Numerics.Vector2(0, 260));
            d.Seconds(1f);
        });
        yield return new GalleryShot("collection-heroes-videos", d =>
        {
            Heroes(d, s => s.watchVideosHero[5] = 2, tap: 5);
            // Dragged further than the 260 of the shot before, to reach a lower part of the list.
            d.Drag("Popups/SystemSoldier/Panel/Body/List", new System.Numerics.Vector2(0, 700));
            d.Seconds(1f);
        });
        yield return new GalleryShot("collection-heroes-finished", d => Heroes(d, s => Array.Fill(s.unlockHero, 1), tap: 8));
        yield return new GalleryShot("collection-pets-fresh", d => Pets(d, _ => { }));
        yield return new GalleryShot("collection-pets-partly", d => Pets(d, s => s.PetDataPrefs.lstPet[2].rewardState = RewardState.CLAIMED, tap: 1));
        yield return new GalleryShot("collection-pets-finished", d => Pets(d, s =>
        {
            foreach (var p in s.PetDataPrefs.lstPet) p.rewardState = RewardState.CLAIMED;
            s.PetDataPrefs.petIDSelected = 2;
        }));
        yield return new GalleryShot("collection-pet-info", d =>
        {
            Pets(d, s => s.totalGem = 40);
            // The button exists only once the pet window is open, so the tap must follow Pets.
            d.Tap("Popups/PopupPet/Panel/Body/List/Content/ItemPet 2/ButtonPrice");
            d.Seconds(0.8f);
        });
    }

    private static void Menu(GameDriver d, Action<GameManager> arrange)
    {
        var state = GameManager.Instance;
        state.tutorialMain = 2;
        state.totalCoin = 1240;
        state.totalGem = 36;
        // Runs after the defaults so that a shot can replace them, as the pet info shot does when
        // it turns 36 gems into 40, and before LoadNow so that the menu opens on the finished
        // state.
        arrange(state);
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Seconds(1.2f);
    }

    private static void Heroes(GameDriver d, Action<GameManager> arrange, int tap = -1)
    {
        Menu(d, arrange);
        Quillmoor.Meta.SystemSoldier.Show(null, null, null, null);
        d.Seconds(0.6f);
        // Calls the pick handler directly, where Pets taps the card through the driver. Instance
        // is there only after Show, and a negative tap leaves the window's own selection.
        if (tap >= 0) Quillmoor.Meta.SystemSoldier.Instance!.OnPickHero(tap, Tables.Soldier.GetModel(tap));
        d.Seconds(0.6f);
    }

    private static void Pets(GameDriver d, Action<GameManager> arrange, int tap = -1)
    {
        Menu(d, arrange);
        Quillmoor.Meta.PopupPet.Show();
        d.Seconds(0.6f);
        if (tap >= 0) d.Tap($"Popups/PopupPet/Panel/Body/List/Content/ItemPet {tap}");
        d.Seconds(0.6f);
    }

    /// <summary>Every hero portrait and pet icon as the cards load them, and the three pets alive.</summary>
    private static void ArtSheet(GameDriver d)
    {
        d.Run.Scenes.Register("CollectionArt", scene =>
        {
            var ppu = Sprite.PixelsPerUnit;
            var (w, h) = (Screen.Width / ppu, Screen.Height / ppu);
            // Centring the camera at half the width and height puts the world's origin in the
            // bottom-left corner, so positions below are screen pixels divided by ppu.
            scene.Add(new SceneObject("Camera").At(w / 2f, h / 2f)).AddComponent(new Camera { OrthographicSize = h / 2f, Background = Color.FromHex("#FFF3DC") });
            const int columns = 5;
            var cell = w / columns;
            var paths = new List<string>();
            // Hero images are numbered from 1, pet images from 0.
            for (var id = 0; id < HeroCount; id++) paths.Add(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.avatarCharactorHeroPath, id + 1));
            for (var id = 0; id < 3; id++) paths.Add(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.avatarPetPath, id));
            for (var i = 0; i < paths.Count; i++)
            {
                // Fills rows from the top left: i = 7 is column 2, row 1, centred 2.5 cells from
                // the left and 1.5 from the top. The 31 images take 7 rows, which at 540x960 is
                // 756 pixels of height and leaves 204 below for the moving pets.
                var at = new Vector2((i % columns + 0.5f) * cell, h - (i / columns + 0.5f) * cell);
                scene.Add(new SceneObject(paths[i]).At(at.X, at.Y)).AddComponent(new SpriteRenderer { Sprite = Assets.Sprite(paths[i]), Size = new Vector2(cell * 0.92f, cell * 0.92f) });
            }
            for (var id = 0; id < 3; id++)
            {
                // The three figures stand in the middle of equal thirds, at 1/6, 1/2 and 5/6 of
                // the width.
                var figure = scene.Add(new SceneObject("pet" + id).At((id + 0.5f) * w / 3, 0.6f))
                    .AddComponent(new Skeleton { DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animPetPath, id) });
                figure.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1f);
            }
        });
        d.Run.Scenes.LoadNow("CollectionArt");
        d.Seconds(0.5f);
    }
}
