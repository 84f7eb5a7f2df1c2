using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>The hero and pet collections: their art on a sheet, and the windows fresh, partly filled and complete.</summary>
internal sealed class CollectionShots : IGalleryShots
{
    private const int HeroCount = 28;

    public IEnumerable<GalleryShot> Shots()
    {
        yield return new GalleryShot("collection-art", ArtSheet);
    }

    /// <summary>Every hero portrait and pet icon as the cards load them, and the three pets alive.</summary>
    private static void ArtSheet(GameDriver d)
    {
        d.Run.Scenes.Register("CollectionArt", scene =>
        {
            var ppu = Sprite.PixelsPerUnit;
            var (w, h) = (Screen.Width / ppu, Screen.Height / ppu);
            scene.Add(new SceneObject("Camera").At(w / 2f, h / 2f)).AddComponent(new Camera { OrthographicSize = h / 2f, Background = Color.FromHex("#FFF3DC") });
            const int columns = 5;
            var cell = w / columns;
            var paths = new List<string>();
            for (var id = 0; id < HeroCount; id++) paths.Add(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.avatarCharactorHeroPath, id + 1));
            for (var id = 0; id < 3; id++) paths.Add(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.avatarPetPath, id));
            for (var i = 0; i < paths.Count; i++)
            {
                var at = new Vector2((i % columns + 0.5f) * cell, h - (i / columns + 0.5f) * cell);
                scene.Add(new SceneObject(paths[i]).At(at.X, at.Y)).AddComponent(new SpriteRenderer { Sprite = Assets.Sprite(paths[i]), Size = new Vector2(cell * 0.92f, cell * 0.92f) });
            }
            for (var id = 0; id < 3; id++)
            {
                var figure = scene.Add(new SceneObject("pet" + id).At((id + 0.5f) * w / 3, 0.6f))
                    .AddComponent(new Skeleton { DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animPetPath, id) });
                figure.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1f);
            }
        });
        d.Run.Scenes.LoadNow("CollectionArt");
        d.Seconds(0.5f);
    }
}
