/*
 * Init, which the spawner calls right after instantiating the effect, sets its place and text,
 * then tweens tfHP upward.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>A number that rises from where a figure was struck or healed.</summary>
public sealed class HPFly : Component
{
    public const float Rise = 1.5f;
    public const float RiseTime = 1.5f;

    public Label? txtHP;
    public Transform? tfHP;

    public void Init(Vector2 pos, float hp)
    {
        Transform.Position = new Vector3(pos, 0);
        if (txtHP is not null) txtHP.Text = hp.ToString(CultureInfo.InvariantCulture);
        if (tfHP is null) return;
        // Reset before the tween, whose end height is read from the current one: from Y 2 it ends
        // at 3.5.
        tfHP.LocalPosition = Vector3.Zero;
        tfHP.MoveY(tfHP.Position.Y + Rise, RiseTime);
    }
}
