/*
 * Turns a map's peg and rope lists into one tree of scene objects under a "Ropes" root. Build
 * makes the pegs first, then for each rope two end points centred on its pegs and the rope object,
 * already stretched between them. The links between ropes and pegs are not set here:
 * TheRope.OnStart has each RopePoint search for the peg under it, so the ends must stand on their
 * pegs.
 */
using System.Numerics;
using Game.Combat;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A rope map's pegs and ropes: each rope between the pegs its legend names, each a colour of its own.</summary>
public static class RopeLayout
{
    public const float PegSize = 0.56f;
    public const float RopeThickness = 0.2f;

    /// <summary>
    /// Taken in turn by rope index, so a fourth rope (index 3) gets the first tint again.
    /// </summary>
    private static readonly Color[] RopeTints = [Color.White, Color.FromHex("#FF9C8A"), Color.FromHex("#9CC8FF")];

    public static SceneObject Build(MapData map)
    {
        var root = new SceneObject("Ropes");
        var close = Assets.Sprite("dungeon/peg-close");
        var active = Assets.Sprite("dungeon/peg-active");
        var valid = Assets.Sprite("dungeon/peg-valid");
        foreach (var peg in map.Pegs)
        {
            var at = MapLook.CellCentre(map.Columns, map.Rows, peg.X, peg.Y);
            // Sorted two above the ropes on the same layer, because a rope's picture reaches to
            // the centres of both its pegs.
            var image = new SpriteRenderer { Size = new Vector2(PegSize), SortingLayer = MapLook.FloorLayer, SortingOrder = MapLook.BarOrder + 2 };
            var wattle = new TheWattle { imgPoint = image, sprPointActive = active, sprPointClose = close, sprPointValid = valid };
            var obj = new SceneObject("Peg" + peg.Id) { wattle, image, new CircleCollider { Radius = 0.3f } }.At(at.X, at.Y);
            obj.Layer = Layers.Of(MapLook.PegLayer);
            root.Add(obj);
        }
        for (var i = 0; i < map.Ropes.Count; i++)
        {
            var r = map.Ropes[i];
            // From and To must be ids present in map.Pegs; the ! only quiets the compiler and
            // checks nothing at run time.
            var a = map.Pegs.Find(p => p.Id == r.From)!;
            var b = map.Pegs.Find(p => p.Id == r.To)!;
            var pa = MapLook.CellCentre(map.Columns, map.Rows, a.X, a.Y);
            var pb = MapLook.CellCentre(map.Columns, map.Rows, b.X, b.Y);
            var end1 = new SceneObject("End1") { new RopePoint() }.At(pa.X, pa.Y);
            var end2 = new SceneObject("End2") { new RopePoint() }.At(pb.X, pb.Y);
            var picture = new SpriteRenderer
            {
                Sprite = Assets.Sprite("dungeon/rope"),
                DrawMode = SpriteDrawMode.Tiled,
                Color = RopeTints[i % RopeTints.Length],
                SortingLayer = MapLook.FloorLayer,
                SortingOrder = MapLook.BarOrder,
            };
            var body = new BoxCollider();
            // ropeType cycles through the enum's values 0 to 2, in step with the tints.
            // sizeYTheRope takes the thickness used below, so the rope keeps its width when
            // SetSize resizes it during a drag.
            var rope = new TheRope
            {
                imgRope = picture,
                box = body,
                point_1 = end1.GetComponent<RopePoint>(),
                point_2 = end2.GetComponent<RopePoint>(),
                ignoreLayer = LayerMask.Of(MapLook.StoneLayer),
                wattleLayer = LayerMask.Of(MapLook.PegLayer),
                ropeType = (RopeType)(i % 3),
                sizeYTheRope = RopeThickness,
            };
            var obj = new SceneObject("Rope" + (i + 1)) { rope, picture, body };
            obj.Layer = Layers.Of(MapLook.WallLayer);
            // Stretched between its pegs as made, so the grid built with the map sees it at once.
            var mid = (pa + pb) / 2;
            obj.Transform.Position = new Vector3(mid.X, mid.Y, 0);
            // Atan2 gives radians and 57.29578 (180/π) makes them degrees: with pa straight above
            // pb the angle is 90.
            obj.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(pa.Y - pb.Y, pa.X - pb.X) * 57.29578f);
            var size = new Vector2(Vector2.Distance(pa, pb), RopeThickness);
            picture.Size = size;
            body.Size = size;
            root.Add(end1);
            root.Add(end2);
            root.Add(obj);
        }
        return root;
    }
}
