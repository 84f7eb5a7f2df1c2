namespace Quillmoor.Engine;

/// <summary>
/// Anything that draws. Order: sorting layer, sorting order, then world z (smaller in front). A renderer
/// inside a canvas is drawn by that canvas in sibling order instead (<see cref="DrawnByParent"/>).
/// </summary>
public abstract class Renderer : Component
{
    public string SortingLayer { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>True for renderers that a container (a canvas) draws as part of its own tree.</summary>
    public virtual bool DrawnByParent => false;

    /// <summary>Draws in the object's local units; the context's matrix is already the object's world matrix.</summary>
    public abstract void Draw(DrawContext context);

    protected internal override void OnEnable() => GameRun.Current.System<RenderList>().Add(this);

    protected internal override void OnDisable() => GameRun.Current.System<RenderList>().Remove(this);
}

/// <summary>The names of the sorting layers, back to front. The game defines its own list at start.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly RunStatic<List<string>> Layers = new(() => ["Background", Default, "UI", "Top"]);

    public static void Define(params string[] backToFront) => Layers.Value = [.. backToFront];

    public static int IndexOf(string name)
    {
        var i = Layers.Value.IndexOf(name);
        return i < 0 ? Layers.Value.IndexOf(Default) : i;
    }
}
