using Quillmoor.Tools.Playthrough;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Gallery;

/// <summary>
/// Every Tower stage as it opens (the first with its drag tutorial; the doubling tip closed by its button
/// where it shows), the tip itself, and one stage half played (its towers grown and shrunk), with hero 7's pet, and won.
/// </summary>
internal sealed class TowerShots : IGalleryShots
{
    public const int TipLevel = 5;
    public const int HalfwayLevel = 12;

    public IEnumerable<GalleryShot> Shots()
    {
        for (var level = 0; level < TowerLevels.Count; level++) yield return Level(level);
        yield return new GalleryShot("tower-tip-x2", d =>
        {
            new TowerPlaythrough(d).Open(TipLevel);
            d.Seconds(1f);
        });
        yield return Played("tower-halfway", 0.5f, 1.2f, hero: 0);
        yield return Played("tower-pet", 0.6f, 1.0f, hero: Stages.HeroTower.PetHero);
        yield return Played("tower-won", 1f, 1.4f, hero: 0);
    }

    private static GalleryShot Level(int level) => new($"tower-level-{level}", d =>
    {
        var play = new TowerPlaythrough(d);
        play.Open(level);
        play.WaitForHero(0);
        d.Seconds(1.5f);
    });

    /// <summary>Level <see cref="HalfwayLevel"/> with a hero, after a share of its winning line, some seconds on.</summary>
    private static GalleryShot Played(string name, float share, float seconds, int hero) => new(name, d =>
    {
        d.Frames(1);
        Core.GameManager.Instance.idHero = hero;
        var board = TowerLevels.Board(TowerLevels.Load()[HalfwayLevel]);
        var line = TowerPlaythrough.Floors(board, new TowerSolver(board).Win()!);
        var play = new TowerPlaythrough(d);
        play.Open(HalfwayLevel);
        foreach (var floor in line.Take((int)(line.Count * share))) play.DropOn(floor);
        if (share < 1f) play.WaitForHero(0);
        d.Seconds(seconds);
    });
}
