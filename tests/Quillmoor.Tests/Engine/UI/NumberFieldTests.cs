/*
 * Checks how a NumberField turns typing into a number: which characters it takes, when an edit
 * commits and when it is undone. Make builds a fresh field with the wanted limits and a second box
 * to press on. A test taps the field to focus it, sends text and edit keys through run.Events(),
 * then ends the edit with Enter, Escape or a press elsewhere. Text follows each keystroke, while
 * Value changes only on commit.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.UI;

public sealed class NumberFieldTests
{
    /// <summary>
    /// The caller has to dispose the returned Run. The Elsewhere box is 400 units above the field,
    /// so the two don't overlap.
    /// </summary>
    private static (GameRun Run, NumberField Field, SceneObject Obj, SceneObject Elsewhere) Make(int min = int.MinValue, int max = int.MaxValue, int length = 7)
    {
        var (run, canvas) = UiScene.Start();
        var field = new NumberField { Min = min, Max = max, MaxLength = length };
        var obj = UiScene.Box("Field", 0, 0, 400, 100).With(field, new SceneObject("Text") { RectTransform.Fill(), new Label() });
        var elsewhere = UiScene.Box("Elsewhere", 0, 400, 200, 100);
        canvas.Add(obj);
        canvas.Add(elsewhere);
        return (run, field, obj, elsewhere);
    }

    [Fact]
    public void Typing_edits_only_after_a_tap_and_enter_commits_a_clamped_number()
    {
        var (run, field, obj, _) = Make(min: 0, max: 5000);
        using var _ = run;
        var changes = new List<int>();
        field.ValueChanged += changes.Add;
        var ev = run.Events();
        ev.TextInput("12");
        Assert.Equal("0", field.Text);                 // not focused yet

        run.Tap(obj);
        Assert.True(field.IsFocused);
        ev.EditKeyPressed(EditKey.Backspace);
        // The letter and the minus are dropped one by one and the digits around them kept, leaving
        // "99"; the next input makes it "9999".
        ev.TextInput("9a-9");                          // only digits; no minus when the minimum is 0
        ev.TextInput("99");
        Assert.Equal("9999", field.Text);
        Assert.StartsWith("9999", field.Label!.Text);  // drawn with the caret while editing
        ev.EditKeyPressed(EditKey.Enter);
        Assert.False(field.IsFocused);
        // The limit applies on commit, not while typing: the text could read "9999" although the
        // maximum is 5000.
        Assert.Equal(5000, field.Value);
        Assert.Equal("5000", field.Text);
        Assert.Equal("5000", field.Label!.Text);
        // The whole edit raises a single change, carrying the clamped number.
        Assert.Equal([5000], changes);
    }

    [Theory]
    [InlineData("-12", -12)]          // a leading minus is allowed when negatives are
    [InlineData("1-2", 12)]           // a minus elsewhere is dropped
    [InlineData("12345678", 1234567)] // seven characters at most
    [InlineData("00042", 42)]
    [InlineData("-", 7)]              // nothing that is a number: the old number stays
    [InlineData("", 7)]
    public void An_edit_ends_as_the_number_its_text_stands_for(string typed, int expected)
    {
        var (run, field, obj, _) = Make(min: -100);
        using var _ = run;
        field.Value = 7;
        run.Tap(obj);
        // The text is just "7", so the second and third Backspace act on an empty field and must
        // do no harm.
        for (var i = 0; i < 3; i++) run.Events().EditKeyPressed(EditKey.Backspace);
        run.Events().TextInput(typed);
        run.Events().EditKeyPressed(EditKey.Enter);
        Assert.Equal(expected, field.Value);
        // The text is rewritten from the number, so "00042" ends as "42" and a lone "-" as the old
        // "7".
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), field.Text);
    }

    [Fact]
    public void A_press_elsewhere_commits_and_escape_goes_back()
    {
        var (run, field, obj, elsewhere) = Make(max: 100);
        using var _ = run;
        var texts = new List<string>();
        field.TextChanged += texts.Add;
        run.Tap(obj);
        run.Events().TextInput("5");
        run.Tap(obj);                                  // a tap on the field itself keeps the focus
        Assert.True(field.IsFocused);
        // There is no release here: the press alone ends the edit.
        run.Events().Press(0, UiScene.ScreenOf(elsewhere));
        Assert.False(field.IsFocused);
        Assert.Equal(5, field.Value);
        // Typing puts the 5 after the initial "0", giving "05"; the commit then tidies it to "5",
        // which is reported as a second change.
        Assert.Equal(["05", "5"], texts);

        run.Tap(obj);
        // The text reads "50" at this point. Escape drops it and restores the 5 that was there
        // when the edit began.
        run.Events().TextInput("0");
        run.Events().EditKeyPressed(EditKey.Escape);
        Assert.Equal(5, field.Value);
        Assert.Equal("5", field.Text);
        Assert.Null(run.Events().Focused);

        // A press that lands on no element at all also ends the edit.
        run.Tap(obj);
        run.Events().TextInput("1");
        run.Tap(UiScene.Screen(500, -900));
        // The "1" was typed after the committed "5", so this edit ends as 51.
        Assert.Equal(51, field.Value);
    }
}
