using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Gallery;

/// <summary>Every DragRope level as it opens, and one with a rope end held over a blocked peg and one over a free one.</summary>
internal sealed class DragRopeShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        for (var level = 1; level <= DungeonPlaythrough.Levels; level++)
        {
            var l = level;
            yield return new GalleryShot($"dragrope-level-{l:00}", d =>
            {
                d.Run.Scenes.LoadNow(Core.SceneKeys.Menu);
                d.Frames(1);
                new DungeonPlaythrough(d).OpenDragRope(l);
                d.Seconds(0.5f);
            });
        }
        yield return Held("dragrope-held-free", '3');
        yield return Held("dragrope-held-blocked", '6');
    }

    // A rope end from peg 1 held over another peg, the finger still down.
    private static GalleryShot Held(string name, char over) => new(name, d =>
    {
        d.Run.Scenes.LoadNow(Core.SceneKeys.Menu);
        d.Frames(1);
        new DungeonPlaythrough(d).OpenDragRope(4);
        var from = d.ScreenPointOf("Map/Ropes/Peg1");
        var to = d.ScreenPointOf("Map/Ropes/Peg" + over);
        d.Input.Queue.PointerDown(0, from);
        for (var i = 1; i <= 10; i++)
        {
            d.Input.Queue.PointerMove(0, System.Numerics.Vector2.Lerp(from, to, i / 10f));
            d.Frames(1);
        }
        d.Frames(2);
    });
}
