using System.Collections;
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The toast: its board slides in from the left, stays a moment, slides on to the right fading a little and
/// removes itself, all on the game clock. A board of another type stays until the next toast replaces it.
/// </summary>
public sealed class NotificationToast : Component
{
    /// <summary>0 for the sliding board; any other value for one that stays.</summary>
    public int typeBoard;
    public Label? textNotifice;
    public RectTransform? Board;

    public void SettextNoti(string noti)
    {
        if (textNotifice is not null) textNotifice.Text = noti;
    }

    public void DestroyObject() => SceneObject.Destroy();

    protected override void OnStart()
    {
        if (typeBoard != 0 || Board is null) return;
        Board.AnchoredPosition = new Vector2(-80, 0);
        var board = Board;
        Tween.To(() => board.AnchoredPosition.X, x => board.AnchoredPosition = board.AnchoredPosition with { X = x }, 0f, 0.15f)
            .SetEase(Ease.OutBack).SetOwner(SceneObject).OnComplete(() => StartRoutine(Leave()));
    }

    private IEnumerator Leave()
    {
        yield return Helper.Wait(1.5f);
        var board = Board!;
        Tween.To(() => board.AnchoredPosition.X, x => board.AnchoredPosition = board.AnchoredPosition with { X = x }, 80f, 0.15f)
            .SetEase(Ease.OutBack).SetOwner(SceneObject).OnComplete(DestroyObject);
        if (board.GetComponent<Image>() is { } image) image.FadeTo(0.6f, 0.15f).SetEase(Ease.Linear);
    }
}
