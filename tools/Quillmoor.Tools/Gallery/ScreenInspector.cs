using System.Globalization;
using System.Numerics;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>One thing wrong on a screen, naming the two elements involved (the second may be the element's own box).</summary>
internal sealed record ScreenFault(string What, string First, string Second)
{
    public override string ToString() => $"{What}: '{First}' and '{Second}'";
}

/// <summary>
/// Looks at a run's screen as a player meets it and lists what stacks wrongly: a button that can be pressed but
/// is partly under another element, two popups in front of the player whose panels or titles overlap, and a
/// label whose text runs out of its box.
/// </summary>
internal static class ScreenInspector
{
    /// <summary>Where a button is tried, as fractions of its half size from its centre: the centre and four inner points.</summary>
    private static readonly Vector2[] Probes = [Vector2.Zero, new(-0.4f, -0.4f), new(0.4f, -0.4f), new(-0.4f, 0.4f), new(0.4f, 0.4f)];

    /// <summary>Text may reach this many pixels past its box (outlines and rounding) before it counts as out.</summary>
    private const float LabelSlack = 3f;

    /// <summary>Popups may touch by this many pixels (their outlines) before they count as overlapping.</summary>
    private const float PopupSlack = 8f;

    public static List<ScreenFault> Inspect(GameRun run)
    {
        var faults = new List<ScreenFault>();
        var objects = Everything(run).ToList();
        CoveredButtons(run, objects, faults);
        OverlappingPopups(faults);
        OverflowingLabels(objects, faults);
        return faults;
    }

    private static IEnumerable<SceneObject> Everything(GameRun run)
    {
        foreach (var scene in (Scene[])[run.Scenes.Active, run.Scenes.Persistent])
            foreach (var root in scene.Roots.ToList())
                foreach (var obj in Tree(root))
                    yield return obj;
    }

    private static IEnumerable<SceneObject> Tree(SceneObject obj)
    {
        yield return obj;
        foreach (var child in obj.Transform.Children)
            foreach (var below in Tree(child.SceneObject))
                yield return below;
    }

    /// <summary>
    /// A button counts as pressable when a press at one of its inner points reaches it, and as covered when a
    /// press at another reaches some other element, or when the text of a label not its own runs over it. One
    /// that no press reaches stands under a popup or a mask.
    /// </summary>
    private static void CoveredButtons(GameRun run, List<SceneObject> objects, List<ScreenFault> faults)
    {
        var picker = run.System<InterfaceEvents>();
        var screen = Screen.Size;
        var labels = Labels(objects);
        var drawOrder = new Dictionary<SceneObject, int>(objects.Count);
        for (var i = 0; i < objects.Count; i++) drawOrder[objects[i]] = i;
        foreach (var obj in objects)
        {
            if (!obj.ActiveInHierarchy || obj.GetComponent<Button>() is not { } button || !button.IsInteractable()) continue;
            if (obj.GetComponent<RectTransform>() is not { } rect || ScreenBox.Of(rect) is not { } whole) continue;
            // A card scrolled half out of its list is clipped by the list, not covered by what stands beyond it.
            if (Clipped(obj, whole) is not { } box || box.Width < 1 || box.Height < 1) continue;
            var centre = (box.Min + box.Max) / 2;
            var reached = false;
            SceneObject? other = null;
            foreach (var probe in Probes)
            {
                var p = centre + probe * new Vector2(box.Width, box.Height) / 2;
                if (!OnScreen(p, screen) || picker.PickAt(p) is not { } hit) continue;
                if (Within(hit, obj)) reached = true;
                else if (!IsBehind(hit, obj) && !IsSheet(hit, screen)) other ??= hit;
            }
            if (!reached) continue;
            // Text drawn over a button hides it; text drawn under one is hidden by it, unless something else
            // (a sheet, a mask) already hides the text.
            var canvas = DrawingCanvas(obj);
            var order = drawOrder[obj];
            other ??= labels.FirstOrDefault(l => ReferenceEquals(DrawingCanvas(l.Owner), canvas)
                && !l.Owner.Transform.IsChildOf(obj.Transform) && l.Ink.Overlaps(box, LabelSlack)
                && (drawOrder[l.Owner] > order || Seen(picker, l)))?.Owner;
            if (other is not null) faults.Add(new("button covered", ObjectPath.Of(obj), ObjectPath.Of(other)));
        }
    }

    /// <summary>
    /// The canvas that draws the element: the nearest one sorted on its own, else the root one. Elements of one
    /// canvas share a layer; those of another canvas stand wholly in front or behind, under a popup's mask.
    /// </summary>
    private static Canvas? DrawingCanvas(SceneObject obj)
    {
        Canvas? root = null;
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<Canvas>() is not { } canvas) continue;
            if (canvas.OverrideSorting) return canvas;
            root = canvas;
        }
        return root;
    }

    /// <summary>
    /// True when some of the text shows: at one of its inner points nothing but its own backing answers a press.
    /// Text that a sheet or a popup's mask hides everywhere is not seen.
    /// </summary>
    private static bool Seen(InterfaceEvents picker, ShownLabel label)
    {
        var centre = (label.Ink.Min + label.Ink.Max) / 2;
        var half = new Vector2(label.Ink.Width, label.Ink.Height) / 2;
        foreach (var probe in Probes)
        {
            var hit = picker.PickAt(centre + probe * half);
            if (hit is null || label.Owner.Transform.IsChildOf(hit.Transform)) return true;
        }
        return false;
    }

    /// <summary>A shown label and where its text is drawn on the screen.</summary>
    private sealed record ShownLabel(SceneObject Owner, ScreenBox Ink);

    /// <summary>The shown labels with text, by the box their ink takes on the screen.</summary>
    private static List<ShownLabel> Labels(List<SceneObject> objects)
    {
        var shown = new List<ShownLabel>();
        foreach (var obj in objects)
        {
            if (!obj.ActiveInHierarchy || obj.GetComponent<Label>() is not { } label || string.IsNullOrWhiteSpace(label.Text) || label.Color.A <= 0) continue;
            if (obj.GetComponent<RectTransform>() is not { } rect || ScreenBox.Of(rect) is not { } box) continue;
            var layout = label.Layout;
            if (layout.Lines.Count == 0) continue;
            var r = label.LocalRect;
            var (w, h) = (r.Width * label.PixelsPerUnit, r.Height * label.PixelsPerUnit);
            if (w <= 0 || h <= 0) continue;
            // The layout is y down from the box's top-left corner; the screen is y up.
            var ink = layout.TextRect;
            var sx = box.Width / w;
            var sy = box.Height / h;
            shown.Add(new ShownLabel(obj, new ScreenBox(
                new Vector2(box.Min.X + ink.Left * sx, box.Max.Y - ink.Bottom * sy),
                new Vector2(box.Min.X + ink.Right * sx, box.Max.Y - ink.Top * sy))));
        }
        return shown;
    }

    /// <summary>The popups a player sees: the front modal one and the panels shown over it.</summary>
    private static void OverlappingPopups(List<ScreenFault> faults)
    {
        if (PopupManager.Instance is not { } manager) return;
        var open = manager.OpenPopups().ToList();
        var front = open.FindLastIndex(p => p.popupType == PopupType.POPUP);
        var seen = open.Skip(Math.Max(front, 0)).ToList();
        for (var i = 0; i < seen.Count; i++)
            for (var j = i + 1; j < seen.Count; j++)
                foreach (var (a, b) in Clashes(seen[i], seen[j]))
                    faults.Add(new("popups overlap", ObjectPath.Of(a.SceneObject), ObjectPath.Of(b.SceneObject)));
    }

    private static IEnumerable<(RectTransform, RectTransform)> Clashes(BasePopup back, BasePopup front)
    {
        var backParts = Parts(back).ToList();
        foreach (var f in Parts(front))
            foreach (var b in backParts)
                if (ScreenBox.Of(f) is { } fb && ScreenBox.Of(b) is { } bb && fb.Overlaps(bb, PopupSlack))
                {
                    yield return (b, f);
                    yield break;
                }
    }

    /// <summary>A popup's panel and titles; a popup without a panel of its own (a full-screen cover) has none.</summary>
    private static IEnumerable<RectTransform> Parts(BasePopup popup)
    {
        if (PopupParts.Panel(popup) is { SceneObject.ActiveInHierarchy: true } panel) yield return panel;
        foreach (var title in PopupParts.Titles(popup)) yield return title;
    }

    private static void OverflowingLabels(List<SceneObject> objects, List<ScreenFault> faults)
    {
        foreach (var obj in objects)
        {
            if (!obj.ActiveInHierarchy || obj.GetComponent<Label>() is not { } label || string.IsNullOrWhiteSpace(label.Text)) continue;
            if (label.Color.A <= 0) continue;
            var layout = label.Layout;
            if (layout.Lines.Count == 0) continue;
            var r = label.LocalRect;
            var (w, h) = (r.Width * label.PixelsPerUnit, r.Height * label.PixelsPerUnit);
            var text = layout.TextRect;
            var slack = LabelSlack + label.OutlineWidth;
            // The ink, not the line height: a line may stand a pixel taller than a snug box without showing it.
            if (text.Left >= -slack && text.Right <= w + slack && text.Top >= -slack && text.Bottom <= h + slack) continue;
            faults.Add(new("label leaves its box", ObjectPath.Of(obj), string.Create(CultureInfo.InvariantCulture,
                $"\"{Shorten(label.Text)}\" needs {text.Width:0}x{text.Height:0} in {w:0}x{h:0}")));
        }
    }

    /// <summary>The part of an element's box that the clipping masks above it let show; none when nothing does.</summary>
    private static ScreenBox? Clipped(SceneObject obj, ScreenBox box)
    {
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<RectMask>() is not { Enabled: true } || t.SceneObject.GetComponent<RectTransform>() is not { } rect
                || ScreenBox.Of(rect) is not { } clip) continue;
            var min = Vector2.Max(box.Min, clip.Min);
            var max = Vector2.Min(box.Max, clip.Max);
            if (max.X <= min.X || max.Y <= min.Y) return null;
            box = new ScreenBox(min, max);
        }
        return box;
    }

    private static bool Within(SceneObject picked, SceneObject target) => picked.Transform.IsChildOf(target.Transform);

    /// <summary>The button's own parent answering at an edge: nothing stands in front of the button there.</summary>
    private static bool IsBehind(SceneObject picked, SceneObject target) => target.Transform.IsChildOf(picked.Transform);

    /// <summary>An element that spans the whole screen: a mask or a cover, which makes everything under it unpressable.</summary>
    private static bool IsSheet(SceneObject picked, Vector2 screen) =>
        picked.GetComponent<RectTransform>() is { } rect && ScreenBox.Of(rect) is { } box
        && box.Width >= screen.X * 0.95f && box.Height >= screen.Y * 0.95f;

    private static bool OnScreen(Vector2 p, Vector2 screen) => p.X >= 0 && p.Y >= 0 && p.X < screen.X && p.Y < screen.Y;

    private static string Shorten(string text) => text.Length <= 40 ? text.ReplaceLineEndings(" ") : text[..40].ReplaceLineEndings(" ") + "...";
}
