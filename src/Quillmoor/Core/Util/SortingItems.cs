using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Puts the object's z at its y when created, so lower objects draw in front.</summary>
public sealed class SortingItem : Component
{
    protected override void OnCreate()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, p.Y);
    }
}

/// <summary>Turns the object about its vertical axis at 100 degrees a second of scaled time.</summary>
public sealed class Rotate : Component
{
    public Vector3 angle;

    protected override void OnStart() => angle = Transform.LocalEulerAngles;

    protected override void OnUpdate()
    {
        angle.Y += 100f * Time.DeltaTime;
        Transform.LocalEulerAngles = angle;
    }
}

/// <summary>Keeps its own transform at hand for the depth sorting of its object; the flags say what kind of object it is.</summary>
public sealed class AutoSorting : Component
{
    public Transform? trans;
    public bool isEffect;
    public bool isStatic;

    protected override void OnCreate() => trans = Transform;
}
