using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A marker with a number label, hidden as it is made.</summary>
public class BasePoint : Component
{
    public int HP;
    public Label? txtHP;

    protected override void OnCreate() => Hide();

    protected virtual void Hide() => txtHP?.SceneObject.SetActive(false);
}

/// <summary>A marker whose label stays as placed.</summary>
public sealed class MonsterPoint : BasePoint
{
    protected override void Hide() { }
}
