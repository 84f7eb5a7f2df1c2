using System.Collections;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The full-screen cover of the moves into, out of and within the decor scene. The arrivals play, go away and
/// then call back; a room change calls back under the cover; a scene change calls back and stays, as the scene
/// it loads replaces it.
/// </summary>
public sealed class PopupDecorLoading : BasePopup<PopupDecorLoading>
{
    public enum DecorLoadingType
    {
        Loading = 0,
        Loading_2 = 1,
        NextRoom = 2,
        NextScene = 3,
    }

    public const float LoadingWait = 2.6f;
    public const float Loading2Wait = 2.3f;
    public const float NextRoomWait = 1.33f;
    public const float NextRoomAfter = 1f;
    public const float NextSceneWait = 0.7f;

    public SkeletonGraphic? anim;
    public Action? actCallback;
    public DecorLoadingType decorLoadingType;

    public static void Show(DecorLoadingType kind, Action? callback)
    {
        var popup = Open();
        popup.decorLoadingType = kind;
        popup.actCallback = callback;
        Activate(popup);
    }

    /// <summary>The clip each kind plays once.</summary>
    public static string Clip(DecorLoadingType kind) => kind switch
    {
        DecorLoadingType.Loading => AnimKeys.run,
        DecorLoadingType.Loading_2 => AnimKeys.home,
        _ => AnimKeys.end,
    };

    public override void Init()
    {
        base.Init();
        StartRoutine(Play(decorLoadingType, actCallback));
        anim?.SetAnimation(0, Clip(decorLoadingType), false);
    }

    // The kind and callback are taken when shown, so a second show runs its own course beside the first.
    private static IEnumerator Play(DecorLoadingType kind, Action? callback)
    {
        switch (kind)
        {
            case DecorLoadingType.Loading:
                yield return Helper.Wait(LoadingWait);
                Dismiss();
                callback?.Invoke();
                break;
            case DecorLoadingType.Loading_2:
                yield return Helper.Wait(Loading2Wait);
                Dismiss();
                callback?.Invoke();
                break;
            case DecorLoadingType.NextRoom:
                yield return Helper.Wait(NextRoomWait);
                callback?.Invoke();
                yield return Helper.Wait(NextRoomAfter);
                Dismiss();
                break;
            default:
                yield return Helper.Wait(NextSceneWait);
                callback?.Invoke();
                break;
        }
    }

    public void ButtonClose() => Dismiss();
}
