using System.Numerics;
using Quillmoor.Engine;

namespace Framework.UI;

/// <summary>Places an element where the profile closest to the screen's shape puts it.</summary>
public sealed class RectTransformProfile : BaseCanvasProfile<RectTransformProfile.Profile>
{
    public sealed class Profile : CanvasProfile
    {
        public Vector3 localPos;
    }

    public Transform? myRectTransform;

    public override void OnApplyProfile(Profile profile)
    {
        if (myRectTransform is not null) myRectTransform.LocalPosition = profile.localPos;
    }
}
