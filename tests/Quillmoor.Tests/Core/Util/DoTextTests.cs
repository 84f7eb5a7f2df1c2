/*
 * Checks that Helper.DoText types a text into a label over time, and that it leaves the label
 * alone when there is nothing to do.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.Util;

public sealed class DoTextTests
{
    [Fact]
    public void The_typewriter_writes_the_text_a_character_at_a_time_on_the_chosen_clock()
    {
        using var run = Quillmoor.Tests.Engine.TestRun.Start();
        var label = run.Scenes.Active.Add(new SceneObject("Say") { new Label { Text = "old" } }).GetComponent<Label>()!;
        // Game time is stopped, so the text can only grow on the unscaled clock.
        Time.TimeScale = 0;
        var tween = Helper.DoText(label, "Hello", 0.1f, unscaled: true);
        Assert.NotNull(tween);
        Assert.Equal("", label.Text);
        Quillmoor.Tests.Engine.TestRun.Seconds(run, 0.25f);
        // At 0.1 seconds a character about two are due; the wide range only demands a partial
        // text. By 0.55 seconds all five are out.
        Assert.InRange(label.Text.Length, 1, 4);
        Assert.StartsWith(label.Text, "Hello", StringComparison.Ordinal);
        Quillmoor.Tests.Engine.TestRun.Seconds(run, 0.3f);
        Assert.Equal("Hello", label.Text);
    }

    [Fact]
    public void Nothing_happens_without_a_label_or_a_text()
    {
        using var run = Quillmoor.Tests.Engine.TestRun.Start();
        var label = run.Scenes.Active.Add(new SceneObject("Say") { new Label { Text = "kept" } }).GetComponent<Label>()!;
        Assert.Null(Helper.DoText(null, "Hi", 0.1f, unscaled: false));
        // An empty text doesn't clear the label: no tween is made and the old text stays.
        Assert.Null(Helper.DoText(label, "", 0.1f, unscaled: false));
        Assert.Equal("kept", label.Text);
    }
}
