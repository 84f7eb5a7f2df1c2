using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>The first Dungeon lock, pulled up, with a hand that shows how until the player first touches the screen.</summary>
public sealed class LockDungeonTut : LockDungeon_Up
{
    public Transform? hand;

    protected override void OnStart() => hand?.SceneObject.SetActive(!GameManager.Instance.TutorialPrefs.tutDungeoenComplete);

    public override void OnFingerDown(Finger finger)
    {
        base.OnFingerDown(finger);
        GameManager.Instance.TutorialPrefs.SetTutDungeon();
        hand?.SceneObject.SetActive(false);
    }
}
