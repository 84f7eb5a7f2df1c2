namespace Quillmoor.Engine;

// What an interface element can hear from the pointer. The event system gives each event to the element
// under the pointer or to its nearest parent that handles it.

/// <summary>A press began on the element.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerArgs e);
}

/// <summary>The press that began on the element ended, wherever the pointer is now.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerArgs e);
}

/// <summary>A press began and ended on the element without becoming a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerArgs e);
}

/// <summary>A press on the element may become a drag: the moment to stop any motion of its own.</summary>
public interface IDragPressHandler
{
    void OnDragPress(PointerArgs e);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerArgs e);
}

public interface IDragHandler
{
    void OnDrag(PointerArgs e);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerArgs e);
}

/// <summary>The mouse wheel turned over the element.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerArgs e);
}

/// <summary>An element that takes typed text while it has the focus (a number field).</summary>
public interface ITextInputHandler
{
    void OnTextInput(string text);

    void OnEditKey(EditKey key);

    /// <summary>The focus went elsewhere (a press outside the element, or another element took it).</summary>
    void OnFocusLost();
}

/// <summary>The keys that edit text.</summary>
public enum EditKey
{
    Backspace,
    Enter,
    Escape,
}
