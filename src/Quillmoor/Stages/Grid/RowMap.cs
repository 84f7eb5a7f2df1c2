using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>One row of nodes, which can number its nodes and hide their highlights.</summary>
public sealed class RowMap : Component
{
    public NodeMap[] nodeMaps = [];

    public void Init(int y)
    {
        for (var i = 0; i < nodeMaps.Length; i++)
            nodeMaps[i].Init(y, i);
    }
}
