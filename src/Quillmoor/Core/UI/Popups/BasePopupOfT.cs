using Quillmoor.Engine;

namespace Game.UI;

/// <summary>
/// The popup pattern: one live <see cref="Instance"/> a scene, made through the scene's popup manager from
/// the template named after the class, shown by the class's own static <c>Show</c> and closed by
/// <see cref="Dismiss"/>. After a scene load the old instance reads as absent and the next show makes a new one.
/// </summary>
public abstract class BasePopup<T> : BasePopup where T : BasePopup<T>
{
    private static readonly RunStatic<T?> instance = new();

    /// <summary>The open popup of this scene; absent before its first show, after a dismiss and after a scene load.</summary>
    public static T? Instance
    {
        get => instance.Value.OrNull();
        protected set => instance.Value = value;
    }

    /// <summary>The live instance, made through the popup manager when there is none.</summary>
    protected static T Open()
    {
        if (Instance is { } live) return live;
        var manager = PopupManager.Instance ?? throw new InvalidOperationException($"{typeof(T).Name} needs a popup manager in the scene.");
        var made = manager.CreatePopup(typeof(T).Name).GetComponent<T>()
            ?? throw new InvalidOperationException($"The template of {typeof(T).Name} has no {typeof(T).Name}.");
        Instance = made;
        return made;
    }

    /// <summary>
    /// Shows the instance's object (its enable hook takes the masks) and runs its <see cref="BasePopup.Init"/>,
    /// now or when the popup manager gives it its turn.
    /// </summary>
    protected static void Activate(T popup)
    {
        if (PopupManager.Instance is { } manager) manager.Speak(popup, () => ShowNow(popup));
        else ShowNow(popup);
    }

    private static void ShowNow(T popup)
    {
        popup.SceneObject.SetActive(true);
        popup.Init();
    }

    /// <summary>Starts hiding the open popup; nothing when none is open.</summary>
    public static void Dismiss()
    {
        if (Instance is not { } live) return;
        if (PopupManager.Instance?.Withdraw(live) != true) live.Hide();
        Instance = null;
    }
}
