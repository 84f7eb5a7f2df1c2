using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The hidden developer button: shown only in a build whose configuration has the test flag.</summary>
public sealed class ChestManager : Component
{
    public SceneObject? objTest;

    protected override void OnEnable() => objTest?.SetActive(Tables.Config.isTest);

    public void ButtonCheat() => PopupCheat.Show();
}
