using System.Globalization;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// The bench's results as a Markdown table, each figure against its limit: a figure over its limit is marked
/// with a "!" after it.
/// </summary>
internal sealed class BenchTable
{
    public const double FloorRatioLimit = 1.25;
    public const double BareRatioLimit = 1.15;

    /// <summary>How the window describes drawing on the CPU.</summary>
    public const string CpuRenderer = "CPU";
    public const double TailRatioLimit = 2;
    public const double CpuLimitMs = 16;
    public const double UpdateLimitMs = 0.5;
    public const double SwitchLimitMs = 100;
    public const double StartLimitMs = 1000;
    public const double MemoryLimitMb = 300;

    /// <summary>Heap growth over the loads that still counts as none: the noise of one collection.</summary>
    public const double GrowthNoiseMb = 1;

    private readonly List<(BenchScene Scene, FrameStats Main, FrameStats Cpu)> rows = [];

    public double StartMs { get; set; }
    public MemoryFigures Memory { get; set; }
    public int Count => rows.Count;

    public void Add(BenchScene scene, FrameStats main, FrameStats cpu) => rows.Add((scene, main, cpu));

    public void Print(TextWriter o)
    {
        var floor = rows.Single(r => ReferenceEquals(r.Scene, BenchScene.Floor)).Main;
        var bare = rows.Single(r => r.Scene.Bare).Main;
        var renderer = rows.Count > 0 ? rows[0].Main.Renderer : "";
        o.WriteLine(F($"Drawn with {renderer}; the CPU path on the same window."));
        o.WriteLine();
        o.WriteLine("| scene | what | frame | p99 | x floor | x bare | p99/median | CPU frame | update | bytes/frame | switch | popup |");
        o.WriteLine("|---|---|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|");
        foreach (var (scene, main, cpu) in rows)
        {
            var ratio = Ratio(main, floor);
            var tail = main.FrameMedian > 0 ? main.Frame99 / main.FrameMedian : 0;
            var isFloor = ReferenceEquals(main, floor);
            var isReference = isFloor || scene.Bare;
            var ofBare = isFloor ? Mark(Ratio(main, bare), BareRatioLimit) : Ratio(main, bare).ToString("0.00", CultureInfo.InvariantCulture);
            o.WriteLine(F($"| {scene.Name} | {scene.Detail} | {main.FrameMedian:0.00} | {main.Frame99:0.00} | {Mark(ratio, scene.FloorLimit, isReference)} | {ofBare} | {Mark(tail, TailRatioLimit)} | {Mark(cpu.FrameMedian, CpuLimitMs, isReference)} | {Mark(main.UpdateMedian, UpdateLimitMs, format: "0.000")} | {Mark(main.BytesPerFrame, 0, format: "0.#")} | {Mark(main.SwitchMs, SwitchLimitMs, isReference, "0")} | {(scene.Popup is null ? "" : Mark(main.PopupMs, SwitchLimitMs, format: "0"))} |"));
        }
        o.WriteLine();
        o.WriteLine("| figure | measured | at most |");
        o.WriteLine("|---|--:|--:|");
        o.WriteLine(F($"| process start to first frame, ms | {Mark(StartMs, StartLimitMs, format: "0")} | {StartLimitMs:0} |"));
        o.WriteLine(F($"| peak working set, MB | {Mark(Memory.PeakSetMb, MemoryLimitMb, format: "0")} | {MemoryLimitMb:0} |"));
        o.WriteLine(F($"| managed heap after the first round, then after {Memory.Loads} loads, MB | {Memory.WarmHeapMb:0.0} → {Memory.LastHeapMb:0.0} | |"));
        o.WriteLine(F($"| heap growth over {Memory.Loads} loads, MB | {Mark(Memory.HeapGrowthMb, GrowthNoiseMb, format: "0.0")} | {GrowthNoiseMb:0} (none) |"));
        o.WriteLine(F($"| working set after the first round, then after {Memory.Loads} loads, MB | {Memory.WarmSetMb:0} → {Memory.LastSetMb:0} | |"));
    }

    private static double Ratio(FrameStats a, FrameStats b) => b.FrameMedian > 0 ? a.FrameMedian / b.FrameMedian : 0;

    private static string Mark(double value, double limit, bool skip = false, string format = "0.00")
    {
        var text = value.ToString(format, CultureInfo.InvariantCulture);
        return skip || value <= limit ? text : text + " !";
    }

    private static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
