using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>A rope map's backing picture and frame, laid out across.</summary>
public class Map_DragRope : Component
{
    public SpriteRenderer? sprMap;
    public float size = 2f;
    public BoxCollider? box;
}

/// <summary>A rope map's backing picture and frame, laid out upright.</summary>
public sealed class Map_DragRope_Verti : Map_DragRope;
