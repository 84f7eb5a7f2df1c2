/*
 * Checks when colliders report trigger contacts to the handlers on their objects, and in what
 * order. Add places a circle and a Listener on one object, and the listeners of a test write to
 * one shared journal. Tests move or switch off objects, step the run so that contacts are worked
 * out, and compare the whole journal, so a repeated or surplus call fails as surely as a missing
 * one.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Physics;

public sealed class TriggerContactTests
{
    /// <summary>
    /// Writes the listener's own name first, then + for enter or - for exit, then the other party:
    /// "Trap+Wall" is Trap hearing that Wall came in.
    /// </summary>
    private sealed class Listener(List<string> journal) : Component, ITriggerHandler
    {
        public void OnTriggerEnter(Collider other) => journal.Add($"{Name}+{other.Name}");

        public void OnTriggerExit(Collider other) => journal.Add($"{Name}-{other.Name}");
    }

    /// <summary>
    /// The default circle has radius 0.5, so two of these are in contact when their centres are
    /// less than 1 apart.
    /// </summary>
    private static SceneObject Add(GameRun run, List<string> journal, string name, float x, bool trigger)
    {
        var o = new SceneObject(name) { new CircleCollider { IsTrigger = trigger }, new Listener(journal) }.At(x, 0);
        return run.Scenes.Active.Add(o);
    }

    [Fact]
    public void Both_parties_hear_of_a_contact_once_and_of_its_end_once()
    {
        using var run = TestRun.Start();
        var journal = new List<string>();
        var trap = Add(run, journal, "Trap", 0, trigger: true);
        var hero = Add(run, journal, "Hero", 3, trigger: false);
        Add(run, journal, "Wall", 0.5f, trigger: false); // two solid colliders never report
        // The second frame would show an enter that is reported again while the contact lasts.
        run.Frames(2);
        Assert.Equal(["Trap+Wall", "Wall+Trap"], journal);
        journal.Clear();

        hero.Transform.LocalPosition = new Vector3(1, 0, 0); // exactly touching: no contact yet
        run.Step();
        Assert.Empty(journal);
        // Hero now overlaps Wall as well, 0.4 apart, but both are solid, so the trap's contact is
        // the one expected.
        hero.Transform.LocalPosition = new Vector3(0.9f, 0, 0);
        run.Frames(3);
        Assert.Equal(["Trap+Hero", "Hero+Trap"], journal);
        hero.Transform.LocalPosition = new Vector3(5, 0, 0);
        // The journal was not cleared, so the enters must still be there just once ahead of the
        // exits.
        run.Frames(2);
        Assert.Equal(["Trap+Hero", "Hero+Trap", "Trap-Hero", "Hero-Trap"], journal);
        _ = trap;
    }

    [Fact]
    public void A_contact_ends_when_a_collider_is_disabled_or_its_object_deactivated_or_destroyed()
    {
        using var run = TestRun.Start();
        var journal = new List<string>();
        var trap = Add(run, journal, "Trap", 0, trigger: true);
        var a = Add(run, journal, "A", 0.5f, trigger: false);
        var b = Add(run, journal, "B", -0.5f, trigger: false);
        var c = Add(run, journal, "C", 0.2f, trigger: false);
        run.Step();
        journal.Clear();

        // Three contacts end in three ways within one step. Disabling a collider leaves its object
        // and listener active, so A hears the exit too.
        a.GetComponent<Collider>()!.Enabled = false;
        b.SetActive(false);
        c.Destroy();
        run.Frames(2);
        // A's object is still there to hear it; B's and C's handlers are gone with their objects.
        Assert.Equal(["Trap-A", "A-Trap", "Trap-B", "Trap-C"], journal);

        // Back again: a new contact.
        journal.Clear();
        a.GetComponent<Collider>()!.Enabled = true;
        run.Step();
        Assert.Equal(["Trap+A", "A+Trap"], journal);
        _ = trap;
    }

    /// <summary>
    /// Throws on enter alone, so the error can be traced to one call.
    /// </summary>
    private sealed class Thrower : Component, ITriggerHandler
    {
        public void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");

        public void OnTriggerExit(Collider other) { }
    }

    [Fact]
    public void An_error_in_one_handler_is_logged_and_the_other_party_still_hears()
    {
        using var run = TestRun.Start();
        var journal = new List<string>();
        // Bad is added first and is the trigger, like Trap above, which heard first; its error
        // thus comes before Good's turn.
        run.Scenes.Active.Add(new SceneObject("Bad") { new CircleCollider { IsTrigger = true }, new Thrower() });
        Add(run, journal, "Good", 0.5f, trigger: false);
        run.Step();
        Assert.Equal(["Good+Bad"], journal);
        // The error must reach the log and not escape from Step, which would have ended the test
        // earlier.
        Assert.Contains(run.Log.Errors, e => e.Contains("boom", StringComparison.Ordinal));
    }
}
