using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The heart counter. Only spending sends an event, so it reads the count afresh whenever it is shown: hearts
/// won meanwhile appear then.
/// </summary>
public sealed class HeartValidate : Component
{
    private readonly Action<int> onHeartChanged;

    public Label? txtNumber;

    public HeartValidate() => onHeartChanged = OnHeartChanged;

    protected override void OnEnable()
    {
        Server.Get<OnHeartChanged>().AddListener(onHeartChanged);
        OnHeartChanged(GameManager.Instance.key_heart);
    }

    protected override void OnDisable() => Server.Get<OnHeartChanged>().RemoveListener(onHeartChanged);

    public void OnHeartChanged(int count)
    {
        if (txtNumber is not null) txtNumber.Number = count;
    }
}
