using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The gem counter: written once when it first runs, then following the gem events while enabled.</summary>
public sealed class GemValidate : Component
{
    private readonly Action<int> onGemChanged;

    public Label? txtGem;

    public GemValidate() => onGemChanged = OnGemChanged;

    protected override void OnEnable() => Server.Get<OnGemChanged>().AddListener(onGemChanged);

    protected override void OnDisable() => Server.Get<OnGemChanged>().RemoveListener(onGemChanged);

    protected override void OnStart() => OnGemChanged(GameManager.Instance.totalGem);

    public void OnGemChanged(int total)
    {
        if (txtGem is not null) txtGem.Number = total;
    }
}
