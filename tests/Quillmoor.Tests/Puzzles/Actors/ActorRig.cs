using Game.Combat;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Puzzles.Actors;

/// <summary>Actors on bare objects, with a short figure whose clips last half a second.</summary>
internal static class ActorRig
{
    public const float ClipSeconds = 0.5f;

    public static SkeletonData Figure() => SkeletonReader.Read("rig", FigureJson, (_, _) => null);

    /// <summary>An actor object with an animation part (clip names set), a state part and the given extra parts.</summary>
    public static (Actor actor, SkeletonAnimComponent anim) Animated(params Component[] extra)
    {
        var figure = new Skeleton { Data = Figure() };
        var anim = new SkeletonAnimComponent
        {
            _anim = figure,
            idle = "idle",
            move = "run",
            attack_1 = "atk1",
            attack_2 = "atk2",
            win = "win",
            lose = "lose",
            levelUp = "up",
        };
        var o = new SceneObject("Unit") { new Actor(), anim, new StateComponent(), new HealthComponent(), new FinderComponent(), new MovementComponent() };
        foreach (var c in extra) o.Add(c);
        o.Add(new SceneObject("Figure") { figure });
        SceneObject.Attach(o);
        return (o.GetComponent<Actor>()!, anim);
    }

    private const string FigureJson = """
        {
          "startClip": "idle",
          "bones": [{ "name": "root" }],
          "slots": [],
          "skins": { "Set_0": {} },
          "clips": {
            "idle": { "duration": 0.5 }, "run": { "duration": 0.5 }, "win": { "duration": 0.5 }, "lose": { "duration": 0.5 },
            "up": { "duration": 0.5 }, "die": { "duration": 0.5 },
            "atk1": { "duration": 0.5, "events": [{ "name": "attack", "time": 0.25 }] },
            "atk2": { "duration": 0.5, "events": [{ "name": "attack", "time": 0.25 }] }
          }
        }
        """;
}

/// <summary>A part that writes down every lifecycle call it hears, and what the actor's getters said then.</summary>
internal sealed class Recorder(string name, List<string> log) : BaseComponent, IEnable, IStart, IUpdate, IDisable, IDestroy
{
    public bool SawPartsAtAwake;
    public bool SawPartsAtStart;

    public override void AwakeComponent(IActor actor)
    {
        base.AwakeComponent(actor);
        SawPartsAtAwake = actor.HealthComponent is not null;
        log.Add($"{name} awake");
    }

    public void EnableComponent(IActor actor) => log.Add($"{name} enable");

    public void StartComponent(IActor actor)
    {
        SawPartsAtStart = actor.HealthComponent is not null;
        log.Add($"{name} start");
    }

    public void UpdateComponent(float deltaTime) => log.Add($"{name} update");

    public void DisableComponent(IActor actor) => log.Add($"{name} disable");

    public void DestroyComponent(IActor actor) => log.Add($"{name} destroy");
}

/// <summary>An actor class that is one of its own update parts, as the pets are.</summary>
internal sealed class SelfUpdatingActor(List<string> log) : Actor, IUpdate
{
    public void UpdateComponent(float deltaTime) => log.Add("actor update");
}
