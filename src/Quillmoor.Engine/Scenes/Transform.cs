/*
 * Keeps local values as the source and caches the world matrix and world z, which are worked out
 * only when read. Setters mark the node and its subtree dirty; a read of the matrix or position
 * goes through Refresh, which brings the parents up to date first. World turn and scale are not
 * cached but gathered up the parent chain on each read. SetParent relinks the tree and then hands
 * over to SceneObject.OnParentChanged, which settles scene membership and activity.
 */
using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Place, turn and size of a scene object relative to its parent. Y is up. Only the z turn acts in the plane;
/// z of the position orders drawing (smaller in front) and is added down the tree, never scaled.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Vector3 localEuler;
    private Vector3 localScale = Vector3.One;
    private Matrix3x2 world = Matrix3x2.Identity;
    private float worldZ;
    /// <summary>
    /// Invariant: when a node is dirty, its whole subtree is dirty, because refreshing a child
    /// refreshes its parents first. MarkDirty relies on this.
    /// </summary>
    private bool dirty = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public IReadOnlyList<Transform> Children => children;
    public string Name => SceneObject.Name;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    /// <summary>Euler angles in degrees; z turns in the plane.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEuler;
        set { localEuler = value; MarkDirty(); }
    }

    public float LocalRotationZ
    {
        get => localEuler.Z;
        set { localEuler.Z = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>The world matrix of the plane, from local units to world units.</summary>
    public Matrix3x2 LocalToWorld
    {
        get { Refresh(); return world; }
    }

    public Matrix3x2 WorldToLocal
    {
        get { Matrix3x2.Invert(LocalToWorld, out var inv); return inv; }
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return new Vector3(world.Translation, worldZ);
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            // Undoes the parent's placement: under an unturned parent at x 10 with scale 2, world
            // x 14 becomes local x 2. z is only shifted, so world z 5 under a parent at z 3
            // becomes 2.
            var p = Vector2.Transform(new Vector2(value.X, value.Y), Parent.WorldToLocal);
            LocalPosition = new Vector3(p, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>The world turn about z, in degrees.</summary>
    public float RotationZ
    {
        // A plain sum that is not wrapped: 300 under a parent at 90 gives 390.
        get => localEuler.Z + (Parent?.RotationZ ?? 0);
        set => LocalRotationZ = value - (Parent?.RotationZ ?? 0);
    }

    public Vector3 LossyScale
    {
        get
        {
            // Multiplies axis by axis and leaves the turns of the parents out.
            var p = Parent?.LossyScale ?? Vector3.One;
            return new Vector3(p.X * localScale.X, p.Y * localScale.Y, p.Z * localScale.Z);
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToLocal);

    /// <summary>Moves this transform under a new parent (or to the root), by default keeping its world placement.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // Checked before anything changes, since a loop in the parent chain would make every walk
        // up the tree endless.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' can't become a child of its own descendant.");
        // Activity and world placement must be read while the old parent is still linked.
        var wasActive = SceneObject.ActiveInHierarchy;
        var pos = Position;
        var rot = RotationZ;
        var scale = LossyScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (worldPositionStays)
        {
            var ps = parent?.LossyScale ?? Vector3.One;
            // Solves for the local value: world scale 6 under a parent of scale 2 gives 3.
            localScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
            localEuler.Z = rot - (parent?.RotationZ ?? 0);
            MarkDirty();
            Position = pos;
        }
        else
        {
            // The local values stay the same, but the cached world values still belong to the old
            // parent.
            MarkDirty();
        }
        // Last, because it may run hooks, which must see the finished links and placement.
        SceneObject.OnParentChanged(wasActive);
    }

    /// <summary>
    /// For a root this is its place among the scene's roots, or 0 while detached.
    /// </summary>
    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? SceneObject.RootIndex();

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            SceneObject.SetRootIndex(index);
            return;
        }
        var list = Parent.children;
        list.Remove(this);
        // The index counts after removal: A moved to 1 in [A, B, C] gives [B, A, C]. Clamping
        // turns int.MaxValue into the end of the list.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        SceneObject.NotifyOrderChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public Transform GetChild(int index) => children[index];

    /// <summary>The direct child of that name, or a path "a/b/c" of names below this transform.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first child of that name is taken without backtracking, so a later namesake that
            // holds the rest of the path is not tried.
            foreach (var c in t.children)
                if (c.Name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform ancestor)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var p = this; p is not null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>
    /// Only the parent's list changes; the child keeps its Parent and no hooks run.
    /// </summary>
    internal void DetachChild(Transform child) => children.Remove(child);

    /// <summary>
    /// With a parent scale of zero no local value can restore the world scale, so the world value
    /// itself is kept.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? a : a / b;

    private void MarkDirty()
    {
        // The subtree is already dirty then, so repeated setter calls between reads cost no
        // further walk.
        if (dirty) return;
        dirty = true;
        foreach (var c in children)
            c.MarkDirty();
    }

    private void Refresh()
    {
        if (!dirty) return;
        // Matrix3x2 applies the leftmost factor first: scale, then turn, then move, and after that
        // the parent's world matrix.
        var local = Matrix3x2.CreateScale(localScale.X, localScale.Y)
            * Matrix3x2.CreateRotation(localEuler.Z * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        if (Parent is null)
        {
            world = local;
            worldZ = localPosition.Z;
        }
        else
        {
            world = local * Parent.LocalToWorld;
            worldZ = localPosition.Z + Parent.Position.Z;
        }
        dirty = false;
    }
}
