using System.Collections.Concurrent;
using System.Numerics;
using System.Text.RegularExpressions;
using Quillmoor.Engine;
using Quillmoor.Tools.Gallery;

namespace Quillmoor.Tests.Text;

/// <summary>
/// A label as a screen shows it: where it is, its text without markup, how that text is fitted in its box, and
/// the term it is bound to when it shows one by itself.
/// </summary>
internal sealed partial record LabelBox(string Where, string Text, TextSettings Settings, string? Term)
{
    /// <summary>Whether a text laid out as this label lays out its own stays inside the box.</summary>
    public bool Fits(string text, FontSet fonts)
    {
        using var layout = TextLayout.Create(ShapedText.Shape(fonts, text), [], Settings, fonts);
        return layout.Fits;
    }

    /// <summary>Every label showing on the screen, with the settings its layout is made with.</summary>
    public static IEnumerable<LabelBox> Showing(string screen)
    {
        foreach (var label in SceneObject.FindAll<Label>())
        {
            if (!label.IsActiveAndEnabled || label.Text.Length == 0) continue;
            var r = label.LocalRect;
            var ppu = label.PixelsPerUnit;
            var settings = new TextSettings(label.FontSize, r.Width * ppu, r.Height * ppu, label.Wrap, label.ShrinkToFit,
                label.MinFontSize, label.Align, label.VerticalAlign, label.LineSpacing, label.OutlineWidth);
            var text = label.RichText ? TextMarkup.Parse(label.Text).Text : label.Text;
            var term = label.GetComponent<Quillmoor.Core.TermText>()?.term;
            yield return new LabelBox($"{screen}: {PathOf(label.SceneObject)}", text, settings, term);
        }
    }

    /// <summary>
    /// One picture of each run of level pictures ("rescue-level-00", "rescue-level-01"...): their labels are the
    /// same head-up display over other boards, and playing every level here would make the check slow.
    /// </summary>
    private static bool FirstOfItsKind(string name)
    {
        var match = LevelShot().Match(name);
        return !match.Success || int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) == 0;
    }

    [GeneratedRegex(@"-level-(\d+)$")]
    private static partial Regex LevelShot();

    private static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t is not null; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>
    /// The labels of every gallery picture, in English, each box once. The pictures are made on several threads
    /// at once (a run belongs to its thread); a picture that can't be arranged is a fault of its own.
    /// </summary>
    public static (List<LabelBox> Boxes, List<string> Faults) OfGallery()
    {
        var shots = typeof(IGalleryShots).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IGalleryShots).IsAssignableFrom(t))
            .SelectMany(t => ((IGalleryShots)Activator.CreateInstance(t)!).Shots())
            .Where(s => FirstOfItsKind(s.Name))
            .ToList();
        var boxes = new ConcurrentDictionary<(string Text, TextSettings Settings), LabelBox>();
        var faults = new ConcurrentBag<string>();
        // Handed out one at a time: a few pictures take far longer than the rest.
        Parallel.ForEach(Partitioner.Create(shots, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) }, shot =>
        {
            try
            {
                using var driver = new GameDriver(new DriverOptions { Boot = QuillmoorGame.Install, ScreenSize = new Vector2(540, 960) });
                Localisation.SetLanguage(Language.English.Code);
                shot.Arrange(driver);
                foreach (var box in Showing(shot.Name)) boxes.TryAdd((box.Text, box.Settings), box);
            }
            catch (DriverException e)
            {
                faults.Add($"{shot.Name}: {e.Message}");
            }
        });
        return ([.. boxes.Values.OrderBy(b => b.Where, StringComparer.Ordinal)], [.. faults]);
    }
}
