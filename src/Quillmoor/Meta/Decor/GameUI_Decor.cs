using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>The decor scene's buttons: shop, room map, stars, the next stage and the way home.</summary>
public sealed class GameUI_Decor : Component
{
    public const string NoHeartTerm = "Notification/Notifice_DontHaveHeart";

    public GameDecor? GameDecor;
    public Transform? tfButtonShopDecor;
    public TimeDecorStar? timeDecorStar;

    private readonly Action onArrived;
    private readonly Action onLeave;
    private readonly Action<RoomType> onRoomChosen;
    private RoomType roomChosen;
    private readonly Action onRoomCovered;

    public GameUI_Decor()
    {
        onArrived = Arrived;
        onLeave = LoadMenu;
        onRoomChosen = RoomChosen;
        onRoomCovered = RoomCovered;
    }

    private RoomType Shown => GameDecor?.RoomType ?? GameManager.Instance.decorPrefs.currentRoom;

    protected override void OnCreate() => timeDecorStar?.Init(GameManager.Instance.decorPrefs.currentRoom, false);

    protected override void OnStart() => PopupDecorLoading.Show(PopupDecorLoading.DecorLoadingType.Loading, onArrived);

    // The arrival cover has gone: a player who hasn't bought the first item is shown the shop.
    private void Arrived()
    {
        if (GameManager.Instance.TutorialPrefs.IsTutFirstBuyDecor() && tfButtonShopDecor is not null)
            PopupTutorial.Show(tfButtonShopDecor, TutorialBGType.Default, true, System.Numerics.Vector2.Zero, null, 2.5f);
    }

    public void ButtonShopDecor()
    {
        if (GameManager.Instance.TutorialPrefs.IsTutFirstBuyDecor()) PopupTutorial.Dismiss();
        PopupShopDecor.Show(Shown, 0);
    }

    public void ButtonHome()
    {
        GameManager.Instance.backToMainType = BackToMainType.Decor;
        PopupDecorLoading.Show(PopupDecorLoading.DecorLoadingType.NextScene, onLeave);
    }

    private static void LoadMenu() => GameManager.Instance.LoadScene(SceneKeys.Menu);

    public void ButtonNext() => PopupMapDecor.Show(onRoomChosen, Shown);

    // A room other than the one shown changes behind the cover.
    private void RoomChosen(RoomType room)
    {
        if (room == Shown) return;
        roomChosen = room;
        PopupDecorLoading.Show(PopupDecorLoading.DecorLoadingType.NextRoom, onRoomCovered);
    }

    private void RoomCovered()
    {
        GameDecor?.ChangeRoomType(roomChosen, false);
        timeDecorStar?.Init(roomChosen, false);
    }

    /// <summary>Plays the highest stage reached (the last one once all are cleared); no heart is taken here.</summary>
    public void ButtonStartGame()
    {
        var state = GameManager.Instance;
        if (state.key_heart < 1)
        {
            FirebaseManager.Instance.LogEvent_NotEnoughHeart(state.key_stage + 1);
            PopupNotification.Show(Localisation.Get(NoHeartTerm));
            return;
        }
        Data.stage = PlayableStage.Of(state.key_stage);
        state.LoadSceneGamePlay();
    }

    public void ButtonDecorStar() => PopupDecorStar.Show(Shown);
}
