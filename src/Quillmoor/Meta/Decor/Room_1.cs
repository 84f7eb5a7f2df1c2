using System.Collections;
using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// One room's view (the same class serves all three): every item bought stands in the room, and each group's
/// hammer marks the spot of its next item. A purchase reveals its item a second later.
/// </summary>
public sealed class Room_1 : Component
{
    /// <summary>The groups a room can show.</summary>
    public const int ShownGroups = 5;

    public GameDecor? GameDecor;
    public RoomType RoomType;
    public HeroPoint? heroPoint;
    public SceneObject[] objGroup_0 = [];
    public SceneObject[] objGroup_1 = [];
    public SceneObject[] objGroup_2 = [];
    public SceneObject[] objGroup_3 = [];
    public SceneObject[] objGroup_4 = [];
    public Hammer[] Hammers = [];
    public HammerGroup[] hammerGroups = [];
    public float duration = 0.5f;
    /// <summary>Where the decor heroes stand while this room is shown: over its items, under its hammers.</summary>
    public Transform? heroLayer;

    private readonly Action<int, int> onRoom;

    public Room_1() => onRoom = OnRoom_1;

    protected override void OnEnable() => Server.Get<OnRoom_1>().AddListener(onRoom);

    protected override void OnDisable() => Server.Get<OnRoom_1>().RemoveListener(onRoom);

    /// <summary>Binds the hammers and shows the bought items and the hammers.</summary>
    public void Init()
    {
        for (var i = 0; i < Hammers.Length; i++) Hammers[i].Init(GameDecor, i);
        var items = GameManager.Instance.decorPrefs.GetDecorPrefsItem(RoomType);
        for (var g = 0; g < items.Count && g < ShownGroups; g++) ShowGroup(g, items[g], Group(g));
    }

    private void ShowGroup(int g, DecorPrefs_Item item, SceneObject[] objects)
    {
        var found = false;
        for (var i = 0; i < objects.Length; i++)
        {
            if (i >= item.rewardStates.Count) continue;
            if (item.rewardStates[i] == RewardState.CLAIMED)
            {
                objects[i].SetActive(true);
                continue;
            }
            objects[i].SetActive(false);
            if (found) continue;
            found = true;
            ShowHammer(g, i);
        }
        if (!found) HideHammer(g);
    }

    /// <summary>The objects of a group, empty for a group the room doesn't show.</summary>
    public SceneObject[] Group(int g) => g switch
    {
        0 => objGroup_0,
        1 => objGroup_1,
        2 => objGroup_2,
        3 => objGroup_3,
        4 => objGroup_4,
        _ => [],
    };

    public void OnRoom_1(int groupID, int itemID)
    {
        var obj = groupID is >= 0 and < ShownGroups ? GetItem(itemID, Group(groupID)) : null;
        if (obj is null || !SceneObject.ActiveInHierarchy) return;
        StartRoutine(Reveal(obj, groupID, itemID));
    }

    private IEnumerator Reveal(SceneObject obj, int groupID, int itemID)
    {
        yield return Helper.Wait(1f);
        if (obj.GetComponent<ItemDecor>() is { } animated)
        {
            obj.SetActive(true);
            animated.Init();
        }
        else
        {
            obj.Transform.LocalScale = Vector3.Zero;
            obj.SetActive(true);
            obj.Transform.ScaleTo(Vector3.One, duration).SetEase(Ease.InBack);
        }
        var p = obj.Transform.Position;
        GameSpawner.Instance.SpawnEffectStartItem(new Vector2(p.X, p.Y));
        AudioController.Instance.SoundMage();
        ShowHammer(groupID, itemID + 1);
    }

    /// <summary>The item's object; none for an index outside 0..4 or past the group's objects.</summary>
    public SceneObject? GetItem(int itemID, SceneObject[] objects) =>
        itemID is >= 0 and <= 4 && itemID < objects.Length ? objects[itemID] : null;

    /// <summary>Moves the group's hammer to the spot of the item; a hammer is never shown again here.</summary>
    public void ShowHammer(int groupID, int itemID)
    {
        if (groupID < 0 || groupID >= Hammers.Length) return;
        var hammer = Hammers[groupID];
        var spot = groupID < hammerGroups.Length ? hammerGroups[groupID].GetHammerPoint(itemID) : null;
        if (spot is null)
        {
            hammer.SceneObject.SetActive(false);
            return;
        }
        var p = spot.GetPosition();
        hammer.Transform.Position = new Vector3(p.X, p.Y, 0);
    }

    public void HideHammer(int groupID)
    {
        if (groupID >= 0 && groupID < Hammers.Length) Hammers[groupID].SceneObject.SetActive(false);
    }
}
