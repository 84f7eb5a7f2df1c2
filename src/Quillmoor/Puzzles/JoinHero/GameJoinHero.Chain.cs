using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

public sealed partial class GameJoinHero
{
    /// <summary>Screen pixels between the points a finger's move is tried at, so a quick drag skips no cell.</summary>
    public const float SampleStep = 24f;

    public void OnFingerDown(Finger finger)
    {
        if (isExcute) return;
        var node = PickNode(finger.ScreenPosition);
        if (node is null || node.Type != NodeJoinHeroType.main) return;
        lstNodeJoinHero.Clear();
        ResetHpHero();
        isMouseDown = true;
        AddToList(node);
        TutHandJoinHero?.StopTut();
    }

    /// <summary>
    /// Follows the finger: onto a neighbour of the chain's last cell the chain grows, back onto the cell before
    /// the last it shrinks. The whole way the finger went since the last frame is walked, so a fast move over
    /// several cells takes each of them in turn.
    /// </summary>
    public void OnFingerUpdate(Finger finger)
    {
        if (isExcute || !isMouseDown) return;
        var from = finger.LastScreenPosition;
        var to = finger.ScreenPosition;
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / SampleStep));
        for (var i = 1; i <= steps; i++) Follow(PickNode(Vector2.Lerp(from, to, i / (float)steps)));
    }

    private void Follow(NodeJoinHero? picked)
    {
        if (!IsAcceptNode(currentNodeJoinHero, picked)) return;
        if (lstNodeJoinHero.Contains(picked!)) CheckAndRemoveChildren(picked!);
        else AddToList(picked!);
    }

    /// <summary>Orthogonal neighbours only, and never a wall.</summary>
    public static bool IsAcceptNode(NodeJoinHero? curNode, NodeJoinHero? nodePicked)
    {
        if (curNode is null || nodePicked is null || nodePicked.Type == NodeJoinHeroType.wall) return false;
        var dx = Math.Abs(curNode.x - nodePicked.x);
        var dy = Math.Abs(curNode.y - nodePicked.y);
        return dx + dy == 1;
    }

    public void AddToList(NodeJoinHero node)
    {
        if (lstNodeJoinHero.Contains(node)) return;
        lstNodeJoinHero.Add(node);
        AddHpHero(node.number);
        node.ShowBgSelected();
        if (currentNodeJoinHero is not null) node.SetParent(currentNodeJoinHero);
        currentNodeJoinHero = node;
        chainView?.Show(lstNodeJoinHero);
    }

    /// <summary>Stepping back onto the cell before the last undoes the last step; any other cell of the chain does nothing.</summary>
    public void CheckAndRemoveChildren(NodeJoinHero node)
    {
        if (node.childrenNode is not { } child || child.childrenNode is not null) return;
        RemoveFromList(child);
        node.RemoveNodeChildren();
        currentNodeJoinHero = node;
        chainView?.Show(lstNodeJoinHero);
    }

    public void RemoveFromList(NodeJoinHero node)
    {
        lstNodeJoinHero.Remove(node);
        SubHpHero(node.number);
        if (node.Type == NodeJoinHeroType.main) node.ShowBgMain();
        else node.ShowBgNormal();
        node.RemoveNodeChildren();
    }

    public void OnFingerUp(Finger finger)
    {
        if (isExcute) return;
        isMouseDown = false;
        if (lstNodeJoinHero.Count < 2)
        {
            for (var i = lstNodeJoinHero.Count - 1; i >= 0; i--) RemoveFromList(lstNodeJoinHero[i]);
            lstNodeJoinHero.Clear();
            currentNodeJoinHero = null;
            ResetHpHero();
            chainView?.Show(lstNodeJoinHero);
            return;
        }
        OnExcute();
        isExcute = true;
    }
}
