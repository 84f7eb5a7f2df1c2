namespace Quillmoor.Engine;

/// <summary>
/// Lets the pointer reach the elements of a canvas. Only canvases that draw by themselves (roots, or nested ones
/// that override sorting) are searched, each with its own caster; adding one to an object without a canvas
/// brings the canvas with it.
/// </summary>
public sealed class PointerCaster : Component
{
    /// <summary>The canvas it searches.</summary>
    public Canvas? Canvas { get; private set; }

    protected internal override void OnCreate()
    {
        Canvas = GetComponent<Canvas>() ?? SceneObject.AddComponent(new Canvas());
    }

    protected internal override void OnEnable() => GameRun.Current.System<InterfaceEvents>().AddCaster(this);

    protected internal override void OnDisable() => GameRun.Current.System<InterfaceEvents>().RemoveCaster(this);
}
