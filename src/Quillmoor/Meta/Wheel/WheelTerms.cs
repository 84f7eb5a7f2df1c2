namespace Quillmoor.Meta;

/// <summary>The terms the wheel and its spin bar show.</summary>
public static class WheelTerms
{
    public const string Title = "Wheel/Title";
    public const string FreeSpin = "Wheel/FreeSpin";
    public const string Spin = "Wheel/Spin";
    public const string Skip = "Wheel/Skip";
    public const string Bar = "Wheel/Bar";
}
