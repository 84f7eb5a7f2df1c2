namespace Game.Common;

/// <summary>Small numeric checks shared by game code.</summary>
public static class Utils
{
    /// <summary>True when <paramref name="param"/> lies between a and b inclusive, whichever of a and b is larger.</summary>
    public static bool isBeetween(float param, float a, float b) =>
        a <= b ? param >= a && param <= b : param >= b && param <= a;
}
