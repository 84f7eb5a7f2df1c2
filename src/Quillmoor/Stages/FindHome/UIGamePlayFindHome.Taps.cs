using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// A tap on the FindHome board: statues answer at any time, and the tutorial keeps one piece from the player.
public sealed partial class UIGamePlayFindHome
{
    public const float Reach = 1.7f;

    protected override float ReachRadius => Reach;

    public override void On_TouchStart(TouchGesture gesture)
    {
        if (GameManager.Instance.popupTutorialIsActive || gesture.Picked is not { } picked) return;
        if (picked.CompareTag(Statue.Tag))
        {
            picked.GetComponent<Statue>()?.OnclickStatue();
            return;
        }
        if (!picked.CompareTag(UnitLayout.EnemyTag) || picked.GetComponent<EnemyFindHome>() is not { } tapped) return;
        if (isTut && tapped == enemy30)
        {
            currentEnemy = tapped;
            return;
        }
        var taken = TapPiece(tapped);
        if (isTut)
        {
            PopupTutorial.Dismiss();
            tutFindHome?.HideHand();
            // The boss's message has been heeded once the hero sets off for it.
            if (taken && tapped == bossTemp) PopupTutorialNotification.Dismiss();
        }
    }
}
