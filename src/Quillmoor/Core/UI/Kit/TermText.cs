using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Shows a term of the current language on its object's label, and follows a change of language.</summary>
public sealed class TermText : Component
{
    public string term = "";

    protected override void OnEnable()
    {
        Refresh();
        Localisation.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisable() => Localisation.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(Language language) => Refresh();

    private void Refresh()
    {
        if (term.Length > 0 && GetComponent<Label>() is { } label) label.Text = Localisation.Get(term);
    }
}
