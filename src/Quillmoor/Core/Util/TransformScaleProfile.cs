using System.Numerics;
using Quillmoor.Engine;

namespace Framework.UI;

/// <summary>Scales an object as the profile closest to the screen's shape says.</summary>
public sealed class TransformScaleProfile : BaseCanvasProfile<TransformScaleProfile.TransformProfile>
{
    public sealed class TransformProfile : CanvasProfile
    {
        public Vector3 localScale;
    }

    public Transform? m_transform;

    public override void OnApplyProfile(TransformProfile profile)
    {
        if (m_transform is not null) m_transform.LocalScale = profile.localScale;
    }
}
