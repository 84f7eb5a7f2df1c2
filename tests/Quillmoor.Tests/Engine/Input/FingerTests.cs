/*
 * Feeds raw pointer and key events into the queue of the run's InputSystem and checks what the
 * game sees after each step. Queued events take effect only when a frame is stepped, so the order
 * of queueing and stepping is part of each test. Within a frame the interface is handed its events
 * first, then fingers report down, update and up. The Journal records both sides in one list to
 * make that order visible; a small component does the same for the state of one key.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Input;

public sealed class FingerTests
{
    /// <summary>Writes every finger event and every pointer event the interface is handed, in order.</summary>
    private sealed class Journal : IInterfacePicker
    {
        public readonly List<string> Lines = [];
        /// <summary>
        /// Infinity means no point lies over the interface until a test lowers the limit.
        /// </summary>
        public float InterfaceAbove = float.PositiveInfinity;

        /// <summary>
        /// Needs a started run, as it installs itself as that run's interface and listens to the
        /// finger events from then on.
        /// </summary>
        public Journal(GameRun run)
        {
            run.System<InputSystem>().Interface = this;
            Fingers.Down += f => Lines.Add($"down {f.Index}");
            Fingers.Update += f => Lines.Add($"update {f.Index}");
            Fingers.Up += f => Lines.Add($"up {f.Index}");
        }

        /// <summary>
        /// Only whether the answer is null matters to these tests, so a new object for each
        /// question will do.
        /// </summary>
        public SceneObject? PickAt(Vector2 screen) => screen.Y > InterfaceAbove ? new SceneObject("Panel") : null;

        public void OnPointer(in PointerEvent e) => Lines.Add($"ui {e.Action} {e.Pointer}");

        /// <summary>
        /// Hands over the lines since the last call. The copy is needed because clearing would
        /// empty the returned list too.
        /// </summary>
        public List<string> Take()
        {
            var copy = Lines.ToList();
            Lines.Clear();
            return copy;
        }
    }

    [Fact]
    public void A_click_shorter_than_a_frame_still_gives_down_update_and_up_over_two_frames()
    {
        using var run = TestRun.Start();
        var journal = new Journal(run);
        var queue = run.System<InputSystem>().Queue;
        // A finger goes down or up at most once a frame, so finger 0's four events spread over
        // four frames: down, up, down, up. Finger 1 goes down in the first of them.
        queue.PointerDown(0, new Vector2(10, 10));
        queue.PointerUp(0, new Vector2(10, 10));
        queue.PointerDown(0, new Vector2(20, 20)); // a second click in the same frame waits its turn
        queue.PointerUp(0, new Vector2(20, 20));
        queue.PointerDown(1, new Vector2(30, 30)); // other fingers are not held back
        run.Step();
        Assert.Equal(["ui Down 0", "ui Down 1", "down 0", "down 1", "update 0", "update 1"], journal.Take());
        run.Step();
        // A finger that goes up still gets its update in that frame, before the up.
        Assert.Equal(["ui Up 0", "update 0", "update 1", "up 0"], journal.Take());
        run.Step();
        // Finger 0 was removed after its release and comes back as a new finger behind finger 1,
        // which changes the order of the updates.
        Assert.Equal(["ui Down 0", "down 0", "update 1", "update 0"], journal.Take());
        run.Step();
        Assert.Equal(["ui Up 0", "update 1", "update 0", "up 0"], journal.Take());
        run.Step();
        Assert.Equal(["update 1"], journal.Take());
        Assert.Equal(1, Assert.Single(Fingers.All).Index);
    }

    [Fact]
    public void A_finger_knows_where_it_started_where_it_was_last_frame_and_its_age()
    {
        using var run = TestRun.Start();
        var queue = run.System<InputSystem>().Queue;
        queue.PointerDown(0, new Vector2(100, 100));
        queue.PointerMove(0, new Vector2(110, 100));
        run.Step();
        var f = Assert.Single(Fingers.All);
        Assert.True(f.WentDown);
        Assert.Equal(new Vector2(100, 100), f.StartScreenPosition);
        // The press and the move fall in the same frame and both count: the finger starts at 100,
        // stands at 110 and has moved by 10.
        Assert.Equal(new Vector2(10, 0), f.ScreenDelta);
        Assert.Equal(0, f.Age);
        run.Frames(2);
        queue.PointerMove(0, new Vector2(110, 150));
        run.Step();
        Assert.False(f.WentDown);
        Assert.Equal(new Vector2(0, 50), f.ScreenDelta);
        Assert.Equal(new Vector2(110, 100), f.LastScreenPosition);
        // Age is 0 in the frame of the press, and three frames have passed since.
        Assert.Equal(3 / 60f, f.Age, 1e-5f);
        queue.PointerUp(0, new Vector2(0, 0));
        run.Step();
        Assert.True(f.WentUp);
        // The release carries its own position, which the finger takes over.
        Assert.Equal(Vector2.Zero, f.ScreenPosition);
        // A released finger stays listed for the frame in which it goes up and is gone in the
        // next.
        Assert.Same(f, Assert.Single(Fingers.All));
        run.Step();
        Assert.Empty(Fingers.All);
    }

    [Fact]
    public void The_interface_is_asked_first_and_fingers_know_whether_they_are_over_it()
    {
        using var run = TestRun.Start();
        var journal = new Journal(run) { InterfaceAbove = 1000 };
        var queue = run.System<InputSystem>().Queue;
        queue.PointerDown(0, new Vector2(500, 1500));
        run.Step();
        var f = Assert.Single(Fingers.All);
        Assert.True(f.StartedOverUi);
        Assert.True(f.IsOverUi);
        queue.PointerMove(0, new Vector2(500, 500));
        run.Step();
        // Where the press began is kept for the life of the finger, while IsOverUi follows its
        // present position.
        Assert.True(f.StartedOverUi);
        Assert.False(f.IsOverUi);
        Assert.Equal(["ui Down 0", "down 0", "update 0", "ui Move 0", "update 0"], journal.Take());

        // The wheel and hovering go to the interface; they make no fingers.
        queue.PointerUp(0, new Vector2(500, 500));
        // The finger is released earlier in the same frame, so this move is hovering and gives no
        // finger update of its own.
        queue.PointerMove(0, new Vector2(300, 300));
        queue.Wheel(new Vector2(300, 300), 2);
        run.Step();
        Assert.Equal(["ui Up 0", "ui Move 0", "ui Wheel 0", "update 0", "up 0"], journal.Take());
        Assert.Equal(2, run.System<InputSystem>().Wheel);
        Assert.Equal(new Vector2(300, 300), run.System<InputSystem>().PointerPosition);
    }

    private sealed class BackKeyReader : Component
    {
        public readonly List<string> Seen = [];

        /// <summary>
        /// Writes held, pressed and released once a frame, so each entry of Seen stands for one
        /// frame.
        /// </summary>
        protected internal override void OnUpdate() =>
            Seen.Add($"{Keys.IsHeld(Key.Escape)}/{Keys.WasPressed(Key.Escape)}/{Keys.WasReleased(Key.Escape)}");
    }

    [Fact]
    public void A_key_tapped_within_a_frame_is_held_for_that_frame_and_released_in_the_next()
    {
        using var run = TestRun.Start();
        var reader = run.Scenes.Active.Add(new SceneObject("Reader") { new BackKeyReader() }).GetComponent<BackKeyReader>()!;
        run.Step();
        var queue = run.System<InputSystem>().Queue;
        queue.KeyDown(Key.Escape);
        // The release is put off to the next frame, or an update would never find the key held.
        // The second entry therefore reads held and pressed, the third released.
        queue.KeyUp(Key.Escape);
        queue.Text("7");
        run.Step();
        // Typed text lasts for one frame only; at the end of the test it is empty again.
        Assert.Equal("7", Keys.TypedText);
        run.Frames(2);
        queue.KeyDown(Key.Escape);
        queue.KeyDown(Key.Escape); // a repeat while held changes nothing
        run.Frames(2);
        Assert.Equal(["False/False/False", "True/True/False", "False/False/True", "False/False/False", "True/True/False", "True/False/False"], reader.Seen);
        Assert.Equal("", Keys.TypedText);
    }

    [Fact]
    public void An_error_in_a_finger_handler_is_logged_and_the_other_handlers_still_run()
    {
        using var run = TestRun.Start();
        var heard = 0;
        // Subscribed first on purpose: in an ordinary event call its exception would keep the
        // second handler from running.
        Fingers.Down += _ => throw new InvalidOperationException("boom");
        Fingers.Down += _ => heard++;
        run.System<InputSystem>().Queue.PointerDown(0, Vector2.One);
        run.Step();
        Assert.Equal(1, heard);
        Assert.Contains(run.Log.Errors, e => e.Contains("boom", StringComparison.Ordinal));
    }
}
