using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Shows a term in the current language on its label, and again whenever the language changes.</summary>
public sealed class TermText : Component
{
    private readonly Action<Language> onLanguageChanged;

    public string term = "";

    public TermText() => onLanguageChanged = _ => Refresh();

    protected override void OnEnable()
    {
        Localisation.LanguageChanged += onLanguageChanged;
        Refresh();
    }

    protected override void OnDisable() => Localisation.LanguageChanged -= onLanguageChanged;

    public void Refresh()
    {
        if (GetComponent<Label>() is { } label) label.Text = Localisation.Get(term);
    }
}
