using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>One end of a rope as placed in the map; at the rope's start it finds the peg under it.</summary>
public sealed class RopePoint : Component
{
    public float radius = 0.3f;
    public TheRope? theRope;
    public bool isPoint_1;

    private readonly List<RaycastHit> hits = [];

    public void Init(TheRope rope, bool first)
    {
        theRope = rope;
        isPoint_1 = first;
        FindTheWallet();
    }

    /// <summary>Attaches the rope's end to the nearest peg under this point; a missing peg is logged.</summary>
    public void FindTheWallet()
    {
        var p = Transform.Position;
        hits.Clear();
        Physics.CircleCastAll(new(p.X, p.Y), radius, System.Numerics.Vector2.UnitY, float.PositiveInfinity, LayerMask.Default, hits);
        foreach (var hit in hits)
        {
            if (hit.SceneObject.GetComponent<TheWattle>() is not { } peg) continue;
            if (isPoint_1) theRope?.SetTheWallet_1(peg);
            else theRope?.SetTheWattle_2(peg);
            peg.SetTheRope(theRope);
            return;
        }
        Log.Error("Cannot Find The Wattlet");
    }
}
