using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>A tip board that grows in when it appears and shrinks away when closed, taking its object with it.</summary>
public sealed class TipController : Component
{
    public Transform? board;

    protected override void OnStart()
    {
        if (board is null) return;
        board.LocalScale = new System.Numerics.Vector3(0, 0, board.LocalScale.Z);
        board.ScaleTo(1f, 0.5f).SetEase(Ease.Linear);
    }

    public void OnclickCloseTip()
    {
        if (board is null)
        {
            SceneObject.Destroy();
            return;
        }
        board.ScaleTo(0f, 0.25f).SetEase(Ease.Linear).OnComplete(SceneObject.Destroy);
    }
}
