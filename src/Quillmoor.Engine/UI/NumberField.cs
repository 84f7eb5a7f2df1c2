using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>
/// A whole-number input. A tap focuses it; digits (and a leading minus when <see cref="Min"/> is negative)
/// and Backspace edit it; Enter, or a press anywhere else, ends the edit, which clamps the number to
/// <see cref="Min"/>..<see cref="Max"/> and reports a change through <see cref="ValueChanged"/>. Escape ends
/// it keeping the number it had. The text is shown by a <see cref="Label"/> (the first one below by default).
/// </summary>
public sealed class NumberField : Component, IPointerClickHandler, ITextInputHandler
{
    private const float CaretBlink = 0.5f;

    private string text = "0";
    private int value;
    private int valueBeforeEdit;
    private bool caretShown;
    private Color textColor = Color.Ink;

    public int Min { get; set; } = int.MinValue;
    public int Max { get; set; } = int.MaxValue;

    /// <summary>Most characters the text may hold, a minus sign included.</summary>
    public int MaxLength { get; set; } = 10;

    public bool Interactable { get; set; } = true;

    /// <summary>Shown, in <see cref="PlaceholderColor"/>, while the text is empty.</summary>
    public string Placeholder { get; set; } = "";

    public Color PlaceholderColor { get; set; } = new(0.5f, 0.5f, 0.55f);

    public Label? Label { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>After every edit of the text, typed or set.</summary>
    public event Action<string>? TextChanged;

    /// <summary>When an edit ends with a number other than the one it began with.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>The text as being typed: it may be empty or a lone minus until the edit ends.</summary>
    public string Text
    {
        get => text;
        set
        {
            var v = Filter(value ?? "");
            if (v == text) return;
            text = v;
            if (!IsFocused) this.value = Math.Clamp(Parse(text, this.value), Min, Max);
            Refresh();
            RaiseTextChanged();
        }
    }

    /// <summary>The number; setting it clamps it and replaces the text, without a change event.</summary>
    public int Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, Min, Max);
            var t = this.value.ToString(CultureInfo.InvariantCulture);
            if (t == text) return;
            text = t;
            Refresh();
            RaiseTextChanged();
        }
    }

    public void OnPointerClick(PointerArgs e)
    {
        if (!Interactable || IsFocused) return;
        GameRun.Current.System<InterfaceEvents>().Focus(this);
        IsFocused = true;
        valueBeforeEdit = value;
        caretShown = true;
        Refresh();
    }

    public void OnTextInput(string typed)
    {
        if (!IsFocused) return;
        Text = text + typed;
    }

    public void OnEditKey(EditKey key)
    {
        if (!IsFocused) return;
        switch (key)
        {
            case EditKey.Backspace:
                if (text.Length > 0) Text = text[..^1];
                break;
            case EditKey.Enter:
                GameRun.Current.System<InterfaceEvents>().Focus(null);
                break;
            case EditKey.Escape:
                Text = valueBeforeEdit.ToString(CultureInfo.InvariantCulture);
                GameRun.Current.System<InterfaceEvents>().Focus(null);
                break;
        }
    }

    /// <summary>The edit ends: the text becomes the clamped number (an empty one keeps the old number).</summary>
    public void OnFocusLost()
    {
        if (!IsFocused) return;
        IsFocused = false;
        value = Math.Clamp(Parse(text, valueBeforeEdit), Min, Max);
        var t = value.ToString(CultureInfo.InvariantCulture);
        if (t != text)
        {
            text = t;
            RaiseTextChanged();
        }
        Refresh();
        if (value != valueBeforeEdit) Guard.Raise(ValueChanged, value, "number field value change");
    }

    protected internal override void OnCreate()
    {
        Label ??= GetComponentInChildren<Label>(includeInactive: true);
        if (Label is not null) textColor = Label.Color;
        value = Math.Clamp(Parse(text, 0), Min, Max);
        Refresh();
    }

    protected internal override void OnDisable()
    {
        var events = GameRun.Current.System<InterfaceEvents>();
        if (ReferenceEquals(events.Focused, this)) events.Focus(null);
    }

    protected internal override void OnUpdate()
    {
        if (!IsFocused) return;
        var shown = (int)(GameRun.Current.Time.UnscaledTime / CaretBlink) % 2 == 0;
        if (shown == caretShown) return;
        caretShown = shown;
        Refresh();
    }

    /// <summary>Keeps digits, a leading minus when negatives are allowed, up to the length limit.</summary>
    private string Filter(string s)
    {
        Span<char> kept = stackalloc char[Math.Max(1, Math.Min(MaxLength, 32))];
        var n = 0;
        foreach (var c in s)
        {
            if (n >= kept.Length) break;
            if (char.IsAsciiDigit(c) || (c == '-' && n == 0 && Min < 0)) kept[n++] = c;
        }
        return new string(kept[..n]);
    }

    /// <summary>The number the text stands for, clamped to the range of an int; the fallback when there is none.</summary>
    private static int Parse(string s, int fallback)
    {
        if (s.Length == 0 || s == "-") return fallback;
        if (long.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var l))
            return (int)Math.Clamp(l, int.MinValue, int.MaxValue);
        return s[0] == '-' ? int.MinValue : int.MaxValue;
    }

    private void Refresh()
    {
        if (Label is null) return;
        if (text.Length == 0 && !IsFocused && Placeholder.Length > 0)
        {
            Label.Text = Placeholder;
            Label.Color = PlaceholderColor;
            return;
        }
        Label.Color = textColor;
        Label.Text = IsFocused && caretShown ? text + "|" : text;
    }

    private void RaiseTextChanged() => Guard.Raise(TextChanged, text, "number field text change");
}
