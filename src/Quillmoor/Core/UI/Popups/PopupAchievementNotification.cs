using System.Globalization;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The completion banner: it slides onto the screen in 0.7 s, stays 3.5 s and slides back, all in real time,
/// so it moves while the game is slowed or stopped. A new banner replaces the one on screen and starts over.
/// </summary>
public sealed class PopupAchievementNotification : BasePopup<PopupAchievementNotification>
{
    public Label? txtNotification;
    public Transform? tfNotification;
    public Transform? tfPos1;
    public Transform? tfPos2;
    public Image? icon;
    public int id;
    public Tween? tween;
    public string content = "";

    public static void Show(string content, int id)
    {
        var popup = Open();
        popup.id = id;
        popup.content = content;
        Activate(popup);
    }

    public override void Init()
    {
        base.Init();
        tween?.Kill();
        tween = null;
        if (txtNotification is not null) txtNotification.Text = content;
        if (icon is not null)
        {
            icon.Sprite = KitArt.Find(string.Format(CultureInfo.InvariantCulture, ResKeys.iconAchievement, id)) ?? KitArt.Find(AchievementIcon);
            icon.SetNativeSize();
        }
        if (tfNotification is null || tfPos1 is null || tfPos2 is null) return;
        tfNotification.Position = tfPos1.Position;
        tween = tfNotification.MoveLocal(tfPos2.LocalPosition, 0.7f).SetUnscaled().OnComplete(Stay);
    }

    public void ButtonClose() => Dismiss();

    /// <summary>The kit's trophy, for a category whose own picture isn't drawn.</summary>
    public const string AchievementIcon = "icons/trophy";

    private void Stay() =>
        tween = tfNotification!.MoveLocal(tfPos1!.LocalPosition, 0.7f).SetDelay(3.5f).SetUnscaled().OnComplete(Dismiss);
}
