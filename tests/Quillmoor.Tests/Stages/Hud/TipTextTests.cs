/*
 * Boots the menu for one language and one tip, opens the popup and measures its laid-out labels
 * and boxes. Cases crosses the known languages with two tips, so a newly listed language is
 * covered without a change here. The language is set before the popup is shown, and the measuring
 * comes after 0.6 seconds of running.
 */
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tests.Meta;

namespace Quillmoor.Tests.Stages.Hud;

/// <summary>The tip's longest texts, in every language, fit their box and stay clear of the OK button.</summary>
public sealed class TipTextTests
{
    public static TheoryData<string, TipType> Cases()
    {
        var cases = new TheoryData<string, TipType>();
        foreach (var language in Language.Known)
            foreach (var tip in new[] { TipType.Bee, TipType.X2Tower })
                cases.Add(language.Code, tip);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_tip_text_fits_above_its_button(string language, TipType tip)
    {
        using var d = MetaBoot.Menu();
        Localisation.SetLanguage(language);
        PopupTip.Show(tip);
        d.Seconds(0.6f);
        var panel = d.Find("Popups/PopupTip/Panel").Transform;
        foreach (var name in new[] { "Body/Tip", "Body/Content" })
        {
            var label = d.Find("Popups/PopupTip/Panel/" + name).GetComponent<Label>()!;
            Assert.True(label.Layout.Fits, $"{name} does not fit in {language}: \"{label.Text}\"");
        }
        // Both edges are measured in the panel's space with Y growing upward, so a text bottom at
        // -100 and a button top at -130 leave 30 and pass, while -115 leaves 15 and fails.
        var textBottom = d.Find("Popups/PopupTip/Panel/Body/Content").GetComponent<RectTransform>()!.BoundsIn(panel).Min.Y;
        var okTop = d.Find("Popups/PopupTip/Panel/ButtonOk").GetComponent<RectTransform>()!.BoundsIn(panel).Max.Y;
        Assert.True(textBottom - okTop >= 20, $"the text's box ends {textBottom - okTop} above OK in {language}");
    }
}
