using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// The root of an interface tree. It stands in the world in front of its camera, scaled so that one unit of
/// its tree is one reference pixel of the 1080x1920 screen; so every interface element has a world position.
/// It draws its tree in sibling order. A nested canvas with <see cref="OverrideSorting"/> is drawn on its own,
/// by its own sorting layer and order.
/// </summary>
public sealed class Canvas : Renderer
{
    private Canvas? parentCanvas;

    /// <summary>The camera it stands in front of; the main camera when none is set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>When false the canvas keeps the transform it was given (a canvas in the world).</summary>
    public bool FollowsCamera { get; set; } = true;

    public bool OverrideSorting { get; set; }

    /// <summary>A root canvas, or a nested one that sorts by itself.</summary>
    public bool IsSortingRoot => parentCanvas is null || OverrideSorting;

    public override bool DrawnByParent => !IsSortingRoot;

    /// <summary>The canvas this one sits in, if any.</summary>
    public Canvas? ParentCanvas => parentCanvas;

    /// <summary>The camera the tree is seen through: that of the root canvas, or the main camera.</summary>
    public Camera? ViewCamera
    {
        get
        {
            var root = this;
            while (root.parentCanvas is { } p) root = p;
            return root.Camera.OrNull() ?? Camera.Main;
        }
    }

    protected internal override void OnCreate()
    {
        FindParentCanvas();
        if (GetComponent<RectTransform>() is null)
            SceneObject.AddComponent(RectTransform.At(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight));
        Place();
    }

    protected internal override void OnLateUpdate() => Place();

    internal override void OnParentChangedInternal() => FindParentCanvas();

    /// <summary>Puts a root canvas in front of its camera; nested canvases follow their parent.</summary>
    public void Place()
    {
        if (parentCanvas is not null || !FollowsCamera) return;
        var cam = Camera.OrNull() ?? Camera.Main;
        if (cam is null) return;
        var c = cam.Center;
        var scale = cam.OrthographicSize * 2f / Screen.ReferenceHeight;
        Transform.LocalPosition = new Vector3(c.X, c.Y, cam.Transform.Position.Z + 10f);
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    public override void Draw(DrawContext context) => DrawTree(context, SceneObject, context.Alpha, isRoot: true);

    private void DrawTree(DrawContext context, SceneObject obj, float alpha, bool isRoot)
    {
        if (!obj.ActiveSelf) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!isRoot && c is Canvas { OverrideSorting: true, Enabled: true }) return;
            if (c is CanvasGroup { Enabled: true } group) alpha *= group.Alpha;
        }
        if (alpha <= 0) return;
        var saved = context.Alpha;
        context.Alpha = alpha;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true, IsDestroyed: false } g) context.DrawRenderer(g);

        var mask = obj.GetComponent<RectMask>();
        var clipped = mask is { Enabled: true } && obj.GetComponent<RectTransform>() is not null;
        if (clipped)
        {
            var (l, b, w, h) = obj.GetComponent<RectTransform>()!.Rect;
            context.Canvas.Save();
            context.Canvas.SetMatrix(DrawContext.ToSk(obj.Transform.LocalToWorld * context.View));
            context.Canvas.ClipRect(new SkiaSharp.SKRect(l, b, l + w, b + h), antialias: true);
        }
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            DrawTree(context, children[i].SceneObject, alpha, isRoot: false);
        if (clipped) context.Canvas.Restore();
        context.Alpha = saved;
    }

    private void FindParentCanvas()
    {
        parentCanvas = null;
        for (var t = OwnerOrNull?.Transform.Parent; t is not null; t = t.Parent)
        {
            var c = t.SceneObject.GetComponent<Canvas>();
            if (c is not null) { parentCanvas = c; break; }
        }
    }
}

/// <summary>Fades a subtree of a canvas and can make it ignore the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Clips the drawing of its children to its own rectangle (scrolling lists).</summary>
public sealed class RectMask : Component
{
}
