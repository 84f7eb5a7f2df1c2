using System.Collections;
using System.Globalization;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The completion banner: it slides onto the screen in 0.7 s, stays 3.5 s and slides back, all in real time,
/// so it moves while the game is slowed or stopped. A new banner replaces the one on screen and starts over.
/// It waits out of sight while its place would cover a popup's title or buttons.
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
        StopRoutine(waitForRoom);
        waitForRoom = StartRoutine(SlideInWhenClear());
    }

    private Routine? waitForRoom;

    /// <summary>True while the banner waits out of sight for its place to be clear.</summary>
    public bool WaitsForRoom => waitForRoom is { IsDone: false } && tween is not { IsActive: true };

    /// <summary>
    /// Waits for room, slides in and stays; a popup that opens under the banner's place sends it back out of
    /// sight to wait again, and it then comes back for its whole stay.
    /// </summary>
    private IEnumerator SlideInWhenClear()
    {
        while (true)
        {
            while (Covers()) yield return null;
            // In front of the popups opened while it waited.
            Transform.SetAsLastSibling();
            tween = tfNotification!.MoveLocal(tfPos2!.LocalPosition, 0.7f).SetUnscaled().OnComplete(Stay);
            while (tween is { IsActive: true } && !Covers()) yield return null;
            if (tween is not { IsActive: true }) yield break;
            tween?.Kill();
            tween = null;
            tfNotification!.Position = tfPos1!.Position;
        }
    }

    private bool Covers() => PopupManager.Instance is { } manager && PlaceAtRest() is { } area && manager.CoversVoice(area, this);

    /// <summary>Where the banner will stand once it has slid in.</summary>
    private ScreenBox? PlaceAtRest()
    {
        if (tfNotification!.SceneObject.GetComponent<RectTransform>() is not { } rect || ScreenBox.Of(rect) is not { } now) return null;
        var camera = rect.GetComponentInParent<Canvas>()?.ViewCamera ?? Camera.Main;
        if (camera is null) return null;
        var from = camera.WorldToScreenPoint(tfNotification.TransformPoint(System.Numerics.Vector2.Zero));
        var to = camera.WorldToScreenPoint(tfPos2!.TransformPoint(System.Numerics.Vector2.Zero));
        return now.Offset(to - from);
    }

    public void ButtonClose() => Dismiss();

    /// <summary>The kit's trophy, for a category whose own picture isn't drawn.</summary>
    public const string AchievementIcon = "icons/trophy";

    private void Stay() =>
        tween = tfNotification!.MoveLocal(tfPos1!.LocalPosition, 0.7f).SetDelay(3.5f).SetUnscaled().OnComplete(Dismiss);
}
