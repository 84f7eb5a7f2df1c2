using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The marker on the spot of a group's next item; tapping it opens the shop at that group.</summary>
public sealed class Hammer : Component
{
    public GameDecor? GameDecor;
    public int id;

    public void Init(GameDecor? gameDecor, int id)
    {
        GameDecor = gameDecor;
        this.id = id;
    }

    public void ButtonHammer()
    {
        PopupShopDecor.Show(GameDecor?.RoomType ?? default, id);
    }
}
