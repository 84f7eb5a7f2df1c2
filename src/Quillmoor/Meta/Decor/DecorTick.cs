using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>A row's tick strip: one tick lit for each item of the group bought, and the count.</summary>
public sealed class DecorTick : Component
{
    public SceneObject[] objTicks = [];
    public Label? txtTimes;

    public void Init(int numberClaimed, int maxNumber)
    {
        for (var k = 0; k < objTicks.Length; k++) objTicks[k].SetActive(k < numberClaimed);
        if (txtTimes is not null) txtTimes.Text = string.Format(CultureInfo.InvariantCulture, StrKeys.times, numberClaimed, maxNumber);
    }
}
