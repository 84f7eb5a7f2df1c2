using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// The decor scene's controller: it shows one of the three rooms at a time and keeps the little heroes that
/// wander in the room shown.
/// </summary>
public sealed class GameDecor : Component
{
    public HeroPoint? heroPoint;
    public Template? heroDecorPrefab;
    public List<HeroDecor> heroDecors = [];
    public Room_1? room_1;
    public Room_1? room_2;
    public Room_1? room_3;
    public RoomType RoomType;

    /// <summary>The highest hero id that gets a figure in the rooms.</summary>
    public const int LastDecorHero = 2;

    protected override void OnStart()
    {
        AdsVideoController.HideBanner();
        ChangeRoomType(GameManager.Instance.decorPrefs.currentRoom, true);
        // The heroes come with the scene; a room change moves them over.
        SpawnHero();
    }

    /// <summary>Shows a room: its view alone is active and rebuilt, and the heroes walk its points.</summary>
    public void ChangeRoomType(RoomType room, bool force)
    {
        if (room == RoomType && !force) return;
        RoomType = room;
        room_1?.SceneObject.SetActive(room == RoomType.Room_1);
        room_2?.SceneObject.SetActive(room == RoomType.Room_2);
        room_3?.SceneObject.SetActive(room == RoomType.Room_3);
        var view = View(room);
        view?.Init();
        heroPoint = view?.heroPoint;
        GameManager.Instance.decorPrefs.currentRoom = RoomType;
        if (heroDecors.Count == 0) return;
        // The heroes go over to the room shown, into its layer under the hammers, before they start again.
        foreach (var hero in heroDecors) hero.Transform.SetParent(view?.heroLayer, worldPositionStays: false);
        SpawnHero();
    }

    /// <summary>The view of a room, none for a value outside the three.</summary>
    public Room_1? View(RoomType room) => room switch
    {
        RoomType.Room_1 => room_1,
        RoomType.Room_2 => room_2,
        RoomType.Room_3 => room_3,
        _ => null,
    };

    /// <summary>
    /// Makes one hero for each owned hero among the first three the first time; after that each hero starts
    /// again on the walk points of the room shown, keeping the hero it draws.
    /// </summary>
    public void SpawnHero()
    {
        if (heroPoint is null) return;
        if (heroDecors.Count == 0)
        {
            if (heroDecorPrefab is null) return;
            var owned = GameManager.Instance.unlockHero;
            for (var id = 0; id < owned.Length; id++)
            {
                if (id > LastDecorHero || owned[id] <= 0) continue;
                var made = SceneObject.Instantiate(heroDecorPrefab, View(RoomType)?.heroLayer);
                if (made.GetComponent<HeroDecor>() is not { } hero) continue;
                hero.Init(this, heroPoint, id);
                heroDecors.Add(hero);
            }
            return;
        }
        foreach (var hero in heroDecors) hero.Init(this, heroPoint, hero.heroID);
    }
}
