namespace Quillmoor.Puzzles.FindTheWay;

/// <summary>The FindTheWay stage's own texts.</summary>
internal static class FindTheWayTerms
{
    /// <summary>Under a poison's number: what it costs at every later move.</summary>
    public const string PoisonPerMove = "FindTheWay/PoisonPerMove";

    public const string StageTitle = "FindTheWay/StageTitle";
    public const string WinTitle = "FindTheWay/WinTitle";
    public const string LoseTitle = "FindTheWay/LoseTitle";
    public const string Next = "FindTheWay/Next";
    public const string Replay = "FindTheWay/Replay";
    public const string Home = "FindTheWay/Home";
    public const string Start = "FindTheWay/Start";
}
