using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>Opens the lucky wheel; the wheel registers itself as a run service, and until then a hero card's spin button only leaves the window.</summary>
public interface ILuckyWheel
{
    void Show(bool isMenu, Action? callback, Transform? parent);
}
