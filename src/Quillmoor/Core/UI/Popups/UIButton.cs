using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.UI;

/// <summary>
/// The game's pressable button: it shrinks a little while held (only when it can be pressed) and clicks on
/// every release, also when it can't be pressed, so the player always hears the touch.
/// </summary>
public class UIButton : Button
{
    public bool isScale = true;
    /// <summary>The image of the child named "hover", if there is one.</summary>
    public Image? hover;
    public Vector3 vec3Default;
    public Vector3 vec3Scale;
    public float duration = 0.1f;

    private Tween? press;

    protected override void OnCreate()
    {
        vec3Default = Transform.LocalScale;
        vec3Scale = new Vector3(0.95f * vec3Default.X, 0.95f * vec3Default.Y, 1);
        hover = Transform.Find("hover")?.SceneObject.GetComponent<Image>();
    }

    public override void OnPointerDown(PointerArgs e)
    {
        base.OnPointerDown(e);
        if (isScale && IsInteractable()) ScaleTo(vec3Scale);
    }

    public override void OnPointerUp(PointerArgs e)
    {
        base.OnPointerUp(e);
        if (isScale && IsInteractable()) ScaleTo(vec3Default);
        AudioController.Instance.SoundBtnAll();
    }

    private void ScaleTo(Vector3 scale)
    {
        press?.Kill();
        press = Transform.ScaleTo(scale, duration).SetUnscaled();
    }
}
