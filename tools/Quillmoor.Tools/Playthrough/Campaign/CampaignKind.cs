namespace Quillmoor.Tools.Playthrough;

/// <summary>Campaign: the whole main sequence in one walk from an empty data folder, with a restart half-way.</summary>
internal sealed class CampaignKind : IPlaythroughKind
{
    public string Name => "Campaign";

    public int Run()
    {
        var result = CampaignPlaythrough.Play(log: Console.WriteLine);
        foreach (var (what, count) in result.Answered) Console.WriteLine($"{Name}: answered {count} x {what}");
        var problems = result.Problem is null ? [] : new List<string> { result.Problem };
        Console.WriteLine($"{Name}: {result.Seconds:0} s of game time");
        return PlaythroughKinds.Report(Name, result.Won, result.Stages, problems);
    }
}
