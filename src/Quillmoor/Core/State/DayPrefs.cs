namespace Quillmoor.Core;

/// <summary>The day record: when the day last changed, and how many changes were seen.</summary>
public sealed class DayPrefs : BasePrefs
{
    /// <summary>The date of the last day change (despite the name).</summary>
    public long firstTimeOpenApp;
    public int day;
    public string dayToString = "";

    public DayPrefs() { }

    /// <summary>A record built because none was stored: that alone marks a new day.</summary>
    public DayPrefs(long firstTimeOpenApp, int day)
    {
        this.firstTimeOpenApp = firstTimeOpenApp;
        this.day = day;
        NewDay = true;
    }

    /// <summary>Set when this load began a new day; not stored.</summary>
    internal bool NewDay { get; private set; }

    /// <summary>
    /// The day rule: the same day unless some field of today's date (year, then month, then day) is past the
    /// stored one. Field by field, so a clock set back into an earlier month but a later day is a new day.
    /// </summary>
    public override void CheckData()
    {
        firstTimeOpenApp = StoredRange.Moment(firstTimeOpenApp, 0, "day record's date");
        if (firstTimeOpenApp == 0) firstTimeOpenApp = TrustedTime.NowValue;
        day = StoredRange.Clamp(day, 0, int.MaxValue, "day count");
        var s = TrustedTime.Read(firstTimeOpenApp);
        var n = TrustedTime.Now;
        if (n.Year <= s.Year && n.Month <= s.Month && n.Day <= s.Day) return;
        NewDay = true;
        day++;
        firstTimeOpenApp = TrustedTime.NowValue;
    }
}
