/*
 * Copies the matching settings of the profile chosen by the base class at start onto the
 * CanvasScaler of the same object.
 */
namespace Framework.UI;

/// <summary>Picks the canvas matching of the profile closest to the screen's shape.</summary>
public sealed class CanvasScalerProfile : BaseCanvasProfile<CanvasScalerProfile.AspectProfile>
{
    public sealed class AspectProfile : CanvasProfile
    {
        public ScreenMatchMode screenMatchMode;
        public float match;
    }

    public CanvasScaler? canvasScaler;

    public override void OnApplyProfile(AspectProfile profile)
    {
        // Looked up at each application, replacing whatever was assigned before; without one the
        // profile changes nothing.
        canvasScaler = GetComponent<CanvasScaler>();
        if (canvasScaler is null) return;
        canvasScaler.screenMatchMode = profile.screenMatchMode;
        canvasScaler.matchWidthOrHeight = profile.match;
    }
}
