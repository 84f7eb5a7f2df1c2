using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The board's nodes in cell order: node i carries cell i of a stage row.</summary>
public sealed class GridMap : Component
{
    public NodeMap[] nodeMaps = [];

    public int Count => nodeMaps.Length;

    /// <summary>Node <paramref name="id"/>; an id past the end (or below 0) logs and falls back to node 0.</summary>
    public NodeMap GetNodeMap(int id)
    {
        if (id >= 0 && id < Count) return nodeMaps[id];
        Deb.LogError("Check Node Map ID:=" + id + ", Length:" + Count);
        return nodeMaps[0];
    }
}
