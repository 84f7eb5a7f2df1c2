using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Names of skeleton clips, skins and the hit event; each value is its own name.</summary>
public static class AnimKeys
{
    public const string effects_zhiliao = "effects_zhiliao";
    public const string idle = "idle";
    public const string born = "born";
    public const string Set_0 = "Set_0";
    public const string Set_1 = "Set_1";
    public const string Set_2 = "Set_2";
    public const string Set_3 = "Set_3";
    public const string atk1_A = "atk1_A";
    public const string atk1_B = "atk1_B";
    public const string atk2 = "atk2";
    public const string call = "call";
    public const string lose = "lose";
    public const string upgrade = "upgrade";
    public const string victory = "victory";
    public const string run = "run";
    public const string end = "end";
    public const string home = "home";
    public const string idle_Close = "idle_Close";
    public const string idle_Open = "idle_Open";
    public const string Open = "Open";
    public const string Close = "Close";
    public const string atk1 = "atk1";
    public const string atk3 = "atk3";
    public const string attack = "attack";
    public const string die_A = "die_A";
    public const string die_B = "die_B";

    /// <summary>One of the two death clips, drawn anew at each read.</summary>
    public static string die => Rng.Range(0, 2) == 0 ? die_A : die_B;
}
