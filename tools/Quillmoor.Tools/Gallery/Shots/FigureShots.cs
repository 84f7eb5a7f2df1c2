/*
 * Builds two contact sheets from lists of skeleton paths and skins. Sheet does the work for both:
 * it registers a scene whose grid is sized from the screen and the number of figures, loads it,
 * and lets the skeletons play for half a second. Eight columns keep each hero's two skins side by
 * side, four heroes to a row.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>The figures on a sheet: every hero plain beside grand, and the figures of the stages.</summary>
internal sealed class FigureShots : IGalleryShots
{
    private const int HeroCount = 28;

    private static readonly string[] StageFigures =
    [
        "stage/ally", "stage/enemy-club", "stage/enemy-sword", "stage/enemy-spear", "stage/enemy-brute", "stage/boss",
        "stage/double", "stage/halve", "stage/hostage", "stage/angry-boss", "stage/statue-reward", "stage/statue-hostile",
        "stage/stone", "stage/marker",
    ];

    public IEnumerable<GalleryShot> Shots()
    {
        var heroes = new List<(string, string?)>();
        for (var id = 0; id < HeroCount; id++)
        {
            heroes.Add(("SkeletonHero/" + id, "Set_0"));
            heroes.Add(("SkeletonHero/" + id, "Set_3"));
        }
        yield return new GalleryShot("figures-heroes", d => Sheet(d, heroes, columns: 8));
        yield return new GalleryShot("figures-stage", d => Sheet(d, [.. StageFigures.Select(p => (p, (string?)null))], columns: 4));
    }

    private static void Sheet(GameDriver d, List<(string Path, string? Skin)> figures, int columns)
    {
        d.Run.Scenes.Register("FigureSheet", scene =>
        {
            var ppu = Sprite.PixelsPerUnit;
            var (w, h) = (Screen.Width / ppu, Screen.Height / ppu);
            // Centring the camera on half the width and height puts the world origin at the bottom
            // left corner of the screen.
            scene.Add(new SceneObject("Camera").At(w / 2f, h / 2f)).AddComponent(new Camera { OrthographicSize = h / 2f, Background = Color.FromHex("#FFF3DC") });
            // Rounds up so a part-filled last row still counts: 14 figures in 4 columns give 17 /
            // 4 = 4 rows.
            var rows = (figures.Count + columns - 1) / columns;
            var (cw, ch) = (w / columns, h / rows);
            // Allows each figure 190 by 250 pixels at full size; the tighter side decides, so none
            // is stretched.
            var scale = MathF.Min(cw * ppu / 190f, ch * ppu / 250f);
            for (var i = 0; i < figures.Count; i++)
            {
                var (path, skin) = figures[i];
                // Centred in its column and placed 85% of the way down its cell, with rows counted
                // from the top.
                var figure = scene.Add(new SceneObject($"{path}-{skin}").At((i % columns + 0.5f) * cw, h - (i / columns + 0.85f) * ch))
                    .AddComponent(new Skeleton { DataPath = path, InitialSkin = skin });
                figure.Transform.LocalScale = new Vector3(scale, scale, 1f);
            }
        });
        d.Run.Scenes.LoadNow("FigureSheet");
        d.Seconds(0.5f);
    }
}
