using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The tutorial's speech bubble; without a text it hides.</summary>
public sealed class TutorialContent : Component
{
    public Label? txtContent;
    public SceneObject? bg;

    public void SetText(Vector2 posContent, string? content)
    {
        if (content is null)
        {
            bg?.SetActive(false);
            return;
        }
        bg?.SetActive(true);
        if (txtContent is not null) txtContent.Text = content;
        TutorialPlacement.PutAt(SceneObject, posContent);
        TutorialPlacement.KeepInside(SceneObject, Margin);
    }

    /// <summary>How far the bubble keeps from the screen's edges, in reference pixels.</summary>
    public const float Margin = 24f;
}
