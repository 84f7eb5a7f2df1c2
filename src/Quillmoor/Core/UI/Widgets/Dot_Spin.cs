namespace Quillmoor.Core;

/// <summary>Lit while the free spin of the wheel is there.</summary>
public sealed class Dot_Spin() : ChannelDot(DotKeys.spin)
{
    protected override bool IsLit() => GameManager.Instance.SpinPrefs.isFree;
}
