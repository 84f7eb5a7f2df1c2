/*
 * Checks how text from outside is made harmless before it is logged. One test sends hostile
 * messages through a RunLog into a real file and examines the lines; the others call
 * LogText.Outside directly for its escaping and its cut-off.
 */
using Microsoft.Extensions.Time.Testing;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine.Storage;

namespace Quillmoor.Tests.Engine.Diagnostics;

public sealed class LogTextTests
{
    /// <summary>
    /// What follows the line break has the form of a real log line and carries the same time as the
    /// fake clock below.
    /// </summary>
    private const string Forged = "Bob\n2026-03-01 08:30:00.000 ERROR the save is gone";

    [Fact]
    public void Text_quoted_in_a_message_can_neither_forge_a_line_nor_reach_the_terminal_nor_flood_the_log()
    {
        using var folder = new StoreFolder();
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 1, 8, 30, 0, TimeSpan.Zero));
        // The sink is disposed at the end of this block, before the file is read back.
        using (var sink = new FileLogSink(folder.Path, clock))
        {
            var log = new RunLog(sink);
            log.Warning($"reply: {Forged}");
            log.Info("name: \u001b[2J\u001b]0;owned\u0007 \u202Eevil\r");
            log.Error("long: " + new string('x', 80_000));
        }

        var lines = File.ReadAllLines(folder.File(FileLogSink.FileName));
        // Every line of the file starts with the time, or is indented under the line it belongs to.
        Assert.All(lines, l => Assert.True(l.StartsWith("2026-03-01 ", StringComparison.Ordinal) || l.StartsWith("    ", StringComparison.Ordinal), l));
        // The forged ERROR is indented under its warning, so only the genuine error has both the
        // word and a time at the start.
        Assert.Single(lines, l => l.Contains("ERROR", StringComparison.Ordinal) && l.StartsWith("2026", StringComparison.Ordinal));
        var text = string.Join('\n', lines);
        Assert.DoesNotContain('\u001b', text);
        Assert.DoesNotContain('\u0007', text);
        Assert.DoesNotContain('\u202E', text);
        Assert.DoesNotContain('\r', text);
        Assert.Contains("\\u001b[2J", text, StringComparison.Ordinal);
        // The allowance of 1000 covers the times, the two short messages and the note on what was
        // cut.
        Assert.True(text.Length < LogText.MessageLimit + 1000, $"{text.Length} characters");
    }

    /// <summary>
    /// A backslash is doubled so that an escaped line break can be told from a typed backslash and
    /// n. Printable text in other scripts passes unchanged, while half of a surrogate pair is
    /// escaped.
    /// </summary>
    public static TheoryData<string, string> Outside => new()
    {
        { Forged, "Bob\\n2026-03-01 08:30:00.000 ERROR the save is gone" },
        { "tab\there\\", "tab\\there\\\\" },
        { "\u001b[31mred", "\\u001b[31mred" },
        { "\u0085next\u2028line\uD800", "\\u0085next\\u2028line\\ud800" },
        { "Nguyễn 지금 😀", "Nguyễn 지금 😀" },
    };

    [Theory]
    [MemberData(nameof(Outside))]
    public void Text_from_outside_is_one_escaped_line(string text, string logged) =>
        Assert.Equal(logged, LogText.Outside(text));

    [Fact]
    public void Text_from_outside_is_cut_short_without_splitting_a_character()
    {
        Assert.Equal("ab… (3 more characters)", LogText.Outside("abcde", 2));
        // The emoji takes two chars, so a cut at 2 would split it. Only the "a" is kept, and both
        // chars count as left out.
        Assert.Equal("a… (2 more characters)", LogText.Outside("a😀", 2));
        // The index of the ellipsis is the number of characters kept, here the default limit.
        Assert.Equal(LogText.OutsideLimit, LogText.Outside(new string('n', 80_000)).IndexOf('…', StringComparison.Ordinal));
    }
}
