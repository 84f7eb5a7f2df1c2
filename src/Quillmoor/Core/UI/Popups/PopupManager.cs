using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.UI;

/// <summary>
/// The scene's popup factory: makes each popup once from its template "Popups/{name}", keeps it by name,
/// brings a reused one to the front, and keeps the shared dimming mask and close mask under the front-most
/// open modal popup, so that the order under it is always close mask, dimming mask, content. It also gives
/// popups their turns: a modal popup asked for while another is still opening was not asked for by a player
/// looking at that one, so it waits until that one has closed, and then opens in the order asked.
/// </summary>
public sealed class PopupManager : BaseManager
{
    private static readonly RunStatic<PopupManager?> instance = new();

    public readonly Dictionary<string, SceneObject> popupsDict = new(StringComparer.Ordinal);
    public SceneObject? maskRef;
    public SceneObject? maskCloseRef;

    private readonly List<(BasePopup Popup, Action Show)> waiting = [];
    private BasePopup? speaker;
    private long speakerSince = -1;

    /// <summary>The manager of the current scene; absent once its scene is gone.</summary>
    public static PopupManager? Instance => instance.Value.OrNull();

    protected override void OnCreate()
    {
        base.OnCreate();
        instance.Value = this;
    }

    /// <summary>The modal popup that took the last turn, while it is open.</summary>
    public BasePopup? Speaker => speaker.IsAlive() && speaker!.IsOpen ? speaker : null;

    /// <summary>True when no modal popup of the scene is open.</summary>
    public bool IsQuiet
    {
        get
        {
            // Asked every frame by the stage's display: a plain walk, with nothing made.
            var children = Transform.Children;
            for (var i = 0; i < children.Count; i++)
                if (children[i].SceneObject.GetComponent<BasePopup>() is { IsOpen: true, popupType: PopupType.POPUP }) return false;
            return true;
        }
    }

    /// <summary>
    /// Opens a popup now or when its turn comes. Panels never wait. A modal popup waits while the speaker is
    /// still opening or others wait before it; asked for again while waiting, it keeps its place.
    /// </summary>
    public void Speak(BasePopup popup, Action show)
    {
        if (popup.popupType != PopupType.POPUP || ReferenceEquals(popup, Speaker))
        {
            show();
            return;
        }
        var at = waiting.FindIndex(w => ReferenceEquals(w.Popup, popup));
        if (at >= 0)
        {
            waiting[at] = (popup, show);
            return;
        }
        if (waiting.Count > 0 || Speaker is { } current && (current.IsOpening || speakerSince == Time.FrameCount))
        {
            Wait(popup, show);
            return;
        }
        TakeTurn(popup, show);
    }

    /// <summary>Takes a waiting popup out of the line; false when it wasn't waiting.</summary>
    public bool Withdraw(BasePopup popup) => waiting.RemoveAll(w => ReferenceEquals(w.Popup, popup)) > 0;

    /// <summary>The open popups under the manager, from the back to the front.</summary>
    public IEnumerable<BasePopup> OpenPopups()
    {
        foreach (var child in Transform.Children)
            if (child.SceneObject.GetComponent<BasePopup>() is { IsOpen: true } popup) yield return popup;
    }

    /// <summary>True when the area covers the title or a button of an open popup other than <paramref name="except"/>.</summary>
    public bool CoversVoice(ScreenBox area, BasePopup except)
    {
        // Asked every frame while a banner waits: a plain walk, with nothing made.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.GetComponent<BasePopup>() is not { IsOpen: true } popup || ReferenceEquals(popup, except)) continue;
            if (PopupParts.VoiceOverlaps(popup.Transform, area)) return true;
        }
        return false;
    }

    protected override void OnUpdate()
    {
        if (waiting.Count == 0 || Speaker is not null) return;
        var (popup, show) = waiting[0];
        waiting.RemoveAt(0);
        if (!popup.IsAlive()) return;
        // Its turn: in front of the popups, as a new show would put it.
        popup.Transform.SetAsLastSibling();
        TakeTurn(popup, show);
    }

    /// <summary>
    /// A popup just made from an active template is already shown: it steps back out of sight, and the masks it
    /// took go back to the speaker.
    /// </summary>
    private void Wait(BasePopup popup, Action show)
    {
        waiting.Add((popup, show));
        popup.SceneObject.SetActive(false);
        popup.Transform.SetAsFirstSibling();
        if (Speaker is not { } current) return;
        ShowMask(current.Transform);
        ShowMaskClose(current.Transform);
    }

    private void TakeTurn(BasePopup popup, Action show)
    {
        speaker = popup;
        speakerSince = Time.FrameCount;
        show();
    }

    /// <summary>Objects placed under the manager in its scene stay.</summary>
    public override void ClearAllChilds() { }

    /// <summary>The popup's object: the cached one brought to the front, or a new one from its template.</summary>
    public SceneObject CreatePopup(string popupName)
    {
        if (popupsDict.TryGetValue(popupName, out var cached) && cached.IsAlive())
        {
            cached.Transform.SetAsLastSibling();
            return cached;
        }
        var template = Assets.Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, PopupPaths.popup, popupName))
            ?? throw new InvalidOperationException($"There is no popup template for '{popupName}'.");
        // Cached before the hooks run: a popup's enable hook may already ask for its masks.
        var made = template.Build();
        popupsDict[popupName] = made;
        SceneObject.Attach(made, Group ?? Transform);
        return made;
    }

    public void ShowMask(Transform popup)
    {
        maskRef = maskRef.IsAlive() ? maskRef : SceneObject.Instantiate(Template(PopupPaths.mask), popup);
        PutBehindContent(maskRef!, popup);
    }

    public void ShowMaskClose(Transform basePopup)
    {
        var mask = CreateMaskClose(basePopup);
        PutBehindContent(mask, basePopup);
    }

    public SceneObject CreateMaskClose(Transform basePopup)
    {
        if (!maskCloseRef.IsAlive()) maskCloseRef = SceneObject.Instantiate(Template(PopupPaths.maskClose), basePopup);
        ResetPlacement(maskCloseRef!);
        return maskCloseRef!;
    }

    /// <summary>A modal popup starts hiding: the close mask steps in front of its content so nothing in it takes a press.</summary>
    public void OnHidePopup()
    {
        if (maskCloseRef.IsAlive()) maskCloseRef!.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// A popup finished hiding: it goes to the back of the stack, and after a modal one the masks go to the
    /// front-most modal popup left (or stay, hidden, under the one that just closed).
    /// </summary>
    public void HidePopupComplete(Transform popup, PopupType popupType)
    {
        if (popupType == PopupType.POPUP && maskCloseRef.IsAlive()) maskCloseRef!.Transform.SetAsFirstSibling();
        popup.SetAsFirstSibling();
        if (popupType != PopupType.POPUP) return;
        var front = FrontModal();
        if (front is null) return;
        if (maskRef.IsAlive()) Reparent(maskRef!, front);
        if (maskCloseRef.IsAlive()) Reparent(maskCloseRef!, front);
    }

    /// <summary>
    /// The last child that is a modal popup, whether shown or not: hidden popups wait at the back, and the one
    /// being hidden is still active. Children that aren't popups are passed over.
    /// </summary>
    private Transform? FrontModal()
    {
        var children = Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].SceneObject.GetComponent<BasePopup>() is { popupType: PopupType.POPUP }) return children[i];
        return null;
    }

    private static Template Template(string path) =>
        Assets.Template(path) ?? throw new InvalidOperationException($"There is no template '{path}'.");

    private static void PutBehindContent(SceneObject mask, Transform popup)
    {
        mask.Transform.SetParent(popup, worldPositionStays: true);
        ResetPlacement(mask);
        mask.Transform.SetAsFirstSibling();
    }

    private static void Reparent(SceneObject mask, Transform popup)
    {
        mask.Transform.SetParent(popup, worldPositionStays: true);
        mask.Transform.SetAsFirstSibling();
    }

    private static void ResetPlacement(SceneObject mask)
    {
        mask.Transform.LocalScale = System.Numerics.Vector3.One;
        if (mask.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        mask.Transform.LocalPosition = System.Numerics.Vector3.Zero;
    }
}
