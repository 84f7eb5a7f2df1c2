using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Art;

/// <summary>
/// Flattens a posed figure into one SVG: every part's drawing, recoloured as its skin says, under the matrix
/// that its bone gives it. The result is vector art that draws as a single picture, cheaply, wherever the
/// live figure would be too dear (a list of many cards).
/// </summary>
internal static partial class FigureSvg
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>One part of the pose: its drawing (in its own units, y down) and where it goes (figure units, y down).</summary>
    public readonly record struct Part(string Inner, SvgBox Box, Matrix3x2 Place);

    /// <summary>The parts of a figure posed at the start of a clip with a skin, in drawing order.</summary>
    public static List<Part> Pose(AssetRegistry registry, string figure, string? skin, string clip)
    {
        var data = registry.Load<SkeletonData>(figure) ?? throw new InvalidDataException($"No figure '{figure}'.");
        var player = new SkeletonPlayer(data);
        player.Reset(skin, clip, loop: true);
        player.ApplyPose();
        var parts = new List<Part>();
        for (var i = 0; i < data.Slots.Count; i++)
        {
            var attachment = player.Pose.SlotAttachmentData(i);
            if (attachment?.Sprite is not { } sprite) continue;
            var file = registry.ContentFile(Path.Combine("art", attachment.SpritePath + ".svg"))
                ?? throw new InvalidDataException($"No drawing '{attachment.SpritePath}'.");
            var text = Recolour(File.ReadAllText(file), sprite.Name);
            var place = FlipY * attachment.Local * player.Pose.BoneWorld(data.Slots[i].Bone) * FlipY;
            parts.Add(new Part(Inner(text), Box(text), place));
        }
        return parts;
    }

    /// <summary>The bone's origin in figure units, y down.</summary>
    public static Vector2 BoneAt(AssetRegistry registry, string figure, string bone)
    {
        var data = registry.Load<SkeletonData>(figure)!;
        var player = new SkeletonPlayer(data);
        player.ApplyPose();
        for (var b = 0; b < data.Bones.Count; b++)
            if (data.Bones[b].Name == bone) return Vector2.Transform(Vector2.Zero, player.Pose.BoneWorld(b) * FlipY);
        throw new InvalidDataException($"Figure '{figure}' has no bone '{bone}'.");
    }

    /// <summary>The smallest box (y down) that holds every part.</summary>
    public static SvgBox Bounds(IEnumerable<Part> parts)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in parts)
        {
            foreach (var corner in p.Box.Corners())
            {
                var c = Vector2.Transform(corner, p.Place);
                x0 = Math.Min(x0, c.X);
                y0 = Math.Min(y0, c.Y);
                x1 = Math.Max(x1, c.X);
                y1 = Math.Max(y1, c.Y);
            }
        }
        return new SvgBox(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>The SVG of the parts seen through a box, clipped to it with rounded corners of <paramref name="radius"/>.</summary>
    public static string Write(IEnumerable<Part> parts, SvgBox view, float radius)
    {
        var s = new StringBuilder();
        s.Append(CultureInfo.InvariantCulture, $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{N(view.X)} {N(view.Y)} {N(view.W)} {N(view.H)}\">\n");
        s.Append(CultureInfo.InvariantCulture, $"<defs><clipPath id=\"frame\"><rect x=\"{N(view.X)}\" y=\"{N(view.Y)}\" width=\"{N(view.W)}\" height=\"{N(view.H)}\" rx=\"{N(radius)}\"/></clipPath></defs>\n");
        s.Append("<g clip-path=\"url(#frame)\">\n");
        foreach (var p in parts)
        {
            var m = p.Place;
            s.Append(CultureInfo.InvariantCulture, $"<g transform=\"matrix({N(m.M11)} {N(m.M12)} {N(m.M21)} {N(m.M22)} {N(m.M31)} {N(m.M32)})\">{p.Inner}</g>\n");
        }
        s.Append("</g>\n</svg>\n");
        return s.ToString();
    }

    /// <summary>Applies the colour swaps that a recoloured part carries in its name ("path|#AAAAAA>#BBBBBB|...").</summary>
    private static string Recolour(string svg, string spriteName)
    {
        var swaps = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in spriteName.Split('|').Skip(1))
        {
            var arrow = pair.IndexOf('>', StringComparison.Ordinal);
            if (arrow > 0) swaps[pair[..arrow].ToUpperInvariant()] = pair[(arrow + 1)..];
        }
        return swaps.Count == 0 ? svg : Colour().Replace(svg, m => swaps.TryGetValue(m.Value.ToUpperInvariant(), out var to) ? to : m.Value);
    }

    private static string Inner(string svg)
    {
        var open = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        var close = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        return svg[open..close].Trim();
    }

    private static SvgBox Box(string svg)
    {
        var m = ViewBox().Match(svg);
        if (!m.Success) throw new InvalidDataException("A part without a viewBox.");
        var v = m.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(t => float.Parse(t, CultureInfo.InvariantCulture)).ToArray();
        return new SvgBox(v[0], v[1], v[2], v[3]);
    }

    private static string N(float v) => MathF.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex Colour();

    [GeneratedRegex("viewBox=\"([^\"]+)\"")]
    private static partial Regex ViewBox();
}

/// <summary>A box in SVG units, y down.</summary>
internal readonly record struct SvgBox(float X, float Y, float W, float H)
{
    public Vector2[] Corners() => [new(X, Y), new(X + W, Y), new(X, Y + H), new(X + W, Y + H)];
}
