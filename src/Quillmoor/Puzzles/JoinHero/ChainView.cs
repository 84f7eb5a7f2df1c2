using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>
/// Makes the chain plain while it is dragged: a bar joins each pair of chained cells and a badge over the
/// chain's last cell shows the running sum. Its pieces are made once by the layout and only moved here.
/// </summary>
public sealed class ChainView : Component
{
    /// <summary>The joining bars, one per step a chain can have.</summary>
    public SceneObject[] links = [];
    public SceneObject? sumBadge;
    public Label? sumText;
    /// <summary>How far above the last cell's centre the sum stands.</summary>
    public float sumLift = 0.72f;

    private int shownSum = int.MinValue;

    public int Sum { get; private set; }

    public void Show(List<NodeJoinHero> chain)
    {
        var sum = 0;
        for (var i = 0; i < chain.Count; i++)
        {
            sum += chain[i].number;
            if (i == 0) continue;
            if (i - 1 >= links.Length) continue;
            var link = links[i - 1];
            var a = chain[i - 1].Transform.Position;
            var b = chain[i].Transform.Position;
            link.Transform.Position = new Vector3((a.X + b.X) / 2, (a.Y + b.Y) / 2, link.Transform.Position.Z);
            link.Transform.LocalRotationZ = MathF.Abs(a.X - b.X) > MathF.Abs(a.Y - b.Y) ? 0 : 90;
            link.SetActive(true);
        }
        for (var i = Math.Max(0, chain.Count - 1); i < links.Length; i++) links[i].SetActive(false);
        Sum = sum;
        var show = chain.Count > 0;
        sumBadge?.SetActive(show);
        if (!show || sumBadge is null) return;
        var last = chain[^1].Transform.Position;
        sumBadge.Transform.Position = new Vector3(last.X, last.Y + sumLift, sumBadge.Transform.Position.Z);
        if (sumText is not null && sum != shownSum)
        {
            shownSum = sum;
            sumText.Number = sum;
        }
    }

    /// <summary>The chain is released into one hero: the bars and the sum go.</summary>
    public void Merge()
    {
        foreach (var link in links) link.SetActive(false);
        sumBadge?.SetActive(false);
    }
}
