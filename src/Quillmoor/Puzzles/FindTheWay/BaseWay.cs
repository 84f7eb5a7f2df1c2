using System.Numerics;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>
/// A node's own segment: whether its links are a bridge (and which switch opens it), and the two bridge
/// planks that grow across the gap when it opens.
/// </summary>
public sealed class BaseWay : Component
{
    public const float PlankWidth = 0.38125f;

    public bool useBridge;
    public float bridgeSize = 10f;
    public int bridgeID;
    public float sizeLine = 2.4f;
    public float rotateValue;
    public SpriteRenderer? sprBG;
    public SpriteRenderer? sprLine;
    public Transform? tfLine;
    public Collider? collider_Point;
    public Vector2 posSwich;
    public SpriteRenderer? spriteRenderer_1;
    public SpriteRenderer? spriteRenderer_2;
    public SceneObject? bridge;
    public SceneObject? swich;
    public SpriteRenderer? spriteLava;
    public float value;
    public float speedMoveBridge = 1f;
    private float bridgeValue;

    /// <summary>The planks' length; setting it resizes both.</summary>
    public float BridgeValue
    {
        get => bridgeValue;
        set
        {
            bridgeValue = value;
            Resize(spriteRenderer_1, value);
            Resize(spriteRenderer_2, value);
        }
    }

    protected override void OnCreate()
    {
        value = sizeLine > 0 ? bridgeSize / sizeLine : 0f;
        BridgeValue = 0f;
    }

    /// <summary>Grows the planks from nothing to their full length.</summary>
    public void SetSizeBridge()
    {
        BridgeValue = 0f;
        Tween.To(() => BridgeValue, v => BridgeValue = v, bridgeSize, speedMoveBridge).SetOwner(SceneObject);
    }

    private static void Resize(SpriteRenderer? plank, float height)
    {
        if (plank is not null) plank.Size = new Vector2(PlankWidth, height);
    }
}
