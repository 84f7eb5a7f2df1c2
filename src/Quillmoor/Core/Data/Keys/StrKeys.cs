namespace Quillmoor.Core;

/// <summary>Label formats and the service's fixed answers.</summary>
public static class StrKeys
{
    public const string times = "{0}/{1}";
    public const string timesDecorStar = "{0}/h";
    public const string percent = "{0}%";
    public const string rewardNumber = "x{0}";
    /// <summary>"No data" from the leaderboard, and a sheet cell read like an empty reward list.</summary>
    public const string @null = "null";
    public const string freeSpinIn = "{0}";
    public const string max = "max";
    public const string number = "x{0}";
    public const string plus = "+{0}";
    public const string success = "success";
    /// <summary>The mission line: {0} the stage number, {1} the mission text, with a blank inside each colour tag.</summary>
    public const string mission = "Stage {0} - <color=yellow> {1} </color>";
}

/// <summary>Object tags.</summary>
public static class TagKeys
{
    public const string Player = "Player";
}
