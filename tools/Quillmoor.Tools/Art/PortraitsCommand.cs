using System.CommandLine;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Art;

/// <summary>
/// portraits: draws the collection's pictures from the figures. Every hero's head and shoulders in its
/// grandest skin go to content/art/portraits/nv_{id + 1}.svg (the cards number them from 1), and every pet
/// whole to content/art/pets/pet_{id}.svg. Run it again after a figure changes.
/// </summary>
internal static class PortraitsCommand
{
    // The head-and-shoulders frame around the head bone, in figure units (y down): tall enough for the
    // highest plume, crown or hat, so that no hero's headgear is cut at the top of its card.
    private const float Side = 206f;
    private const float AboveHead = 178f;

    public static Command Create()
    {
        var content = new Option<string?>("--content") { Description = "The content folder (default: the repository's)." };
        var command = new Command("portraits", "Draw the hero portraits and pet icons from their figures.") { content };
        command.SetAction(parse => Run(parse.GetValue(content) ?? ContentPaths.FindContentRoot()));
        return command;
    }

    private static int Run(string contentRoot)
    {
        using var run = new GameRun(new RunOptions { ContentRoot = contentRoot, Headless = true });
        run.MakeCurrent();
        var registry = Assets.Registry;
        var heroes = Directory.GetFiles(Path.Combine(contentRoot, "figures", "SkeletonHero"), "*.json");
        Directory.CreateDirectory(Path.Combine(contentRoot, "art", "portraits"));
        foreach (var file in heroes)
        {
            var id = int.Parse(Path.GetFileNameWithoutExtension(file), System.Globalization.CultureInfo.InvariantCulture);
            var figure = "SkeletonHero/" + id;
            var parts = FigureSvg.Pose(registry, figure, "Set_3", "idle");
            var head = FigureSvg.BoneAt(registry, figure, "head");
            var view = new SvgBox(head.X - Side / 2, head.Y - AboveHead, Side, Side);
            File.WriteAllText(Path.Combine(contentRoot, "art", "portraits", $"nv_{id + 1}.svg"), FigureSvg.Write(parts, view, radius: 0));
        }
        var pets = Directory.GetFiles(Path.Combine(contentRoot, "figures", "pets"), "pet_*.json");
        foreach (var file in pets)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var parts = FigureSvg.Pose(registry, "pets/" + name, "default", "idle");
            var box = FigureSvg.Bounds(parts);
            // A square around the figure, with a little air, so that every icon sits alike in its slot.
            var side = Math.Max(box.W, box.H) + 8;
            var view = new SvgBox(box.X + box.W / 2 - side / 2, box.Y + box.H / 2 - side / 2, side, side);
            File.WriteAllText(Path.Combine(contentRoot, "art", "pets", name + ".svg"), FigureSvg.Write(parts, view, radius: 0));
        }
        Console.WriteLine($"portraits: {heroes.Length} heroes, {pets.Length} pets");
        return 0;
    }
}
