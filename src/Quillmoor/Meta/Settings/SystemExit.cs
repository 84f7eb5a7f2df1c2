using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The question of the exit dialog that the back key opens during a stage.</summary>
public sealed class SystemExit : Component
{
    public const string QuitTerm = "UIText/Button_Quit";

    public Label? textQuesstion;

    protected override void OnStart()
    {
        if (textQuesstion is not null) textQuesstion.Text = Localisation.Get(QuitTerm) + " ?";
    }
}
