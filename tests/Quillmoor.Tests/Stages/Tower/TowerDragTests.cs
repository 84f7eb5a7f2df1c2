using System.Numerics;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages.Tower;

/// <summary>Where a drop of the hero lands: the drag rule and the probe above and below its floor.</summary>
public sealed class TowerDragTests
{
    [Fact]
    public void The_first_drop_may_take_any_floor_later_ones_only_the_next_floor_up_or_down()
    {
        using var stage = TowerStage.Of(100, [-1, -1, -1, -1, -1]);
        stage.Take(4);
        Assert.Equal(4, stage.Hero.idFloor);

        // Floor 2 is below the next one down: the probe takes the floor one step below instead.
        stage.DragHeroTo(stage.Floor(2).Transform.Position);
        Assert.Same(stage.Floor(3).Transform, stage.Hero.Transform.Parent);
        Assert.Equal(DragHeroTower.ProbeSpot, stage.Hero.Transform.LocalPosition);
        stage.Settle();

        stage.Play.WaitForHero(1);
        stage.Play.DropOn(2);
        Assert.Same(stage.Floor(2).Transform, stage.Hero.Transform.Parent);
        Assert.Equal(DragHeroTower.DropSpot, stage.Hero.Transform.LocalPosition);
    }

    [Fact]
    public void A_drop_that_finds_no_floor_it_may_take_puts_the_hero_back()
    {
        using var stage = TowerStage.Of(100, [-1, -1, -1]);
        var start = stage.Hero.Transform.Position;
        stage.DragHeroTo(new Vector3(0, start.Y + 6f, 0));
        Assert.Equal(start, stage.Hero.Transform.Position);
        Assert.Equal(0, stage.Controller.countDrag);

        stage.Take(0);
        var onFloor = stage.Hero.Transform.Position;
        // Its own floor (whose target is off now) and the empty sky beside it are both within a step of its height.
        stage.DragHeroTo(stage.Floor(0).Transform.Position);
        Assert.Equal(onFloor, stage.Hero.Transform.Position);
        stage.DragHeroTo(stage.Floor(0).Transform.Position + new Vector3(2.5f, 0.5f, 0));
        Assert.Equal(onFloor, stage.Hero.Transform.Position);
        Assert.Equal(1, stage.Controller.countDrag);
    }

    [Fact]
    public void Drag_marks_show_the_floors_the_hero_may_take_while_it_is_held()
    {
        using var stage = TowerStage.Of(100, [-1, -1, -1, -1]);
        stage.Take(1);
        var held = new List<int>();
        var path = Quillmoor.Engine.ObjectPath.Of(stage.Hero.SceneObject);
        var input = stage.Driver.Input;
        var from = stage.Driver.ScreenPointOf(path);

        input.Queue.PointerDown(0, from);
        stage.Driver.Frames(1);
        input.Queue.PointerMove(0, from + new Vector2(0, -80));
        stage.Driver.Frames(1);
        for (var i = 0; i < 4; i++)
            if (stage.Floor(i).canDrag!.ActiveSelf) held.Add(i);
        input.Queue.PointerUp(0, from + new Vector2(0, -80));
        stage.Driver.Frames(1);

        Assert.Equal([0, 2], held);
        for (var i = 0; i < 4; i++) Assert.False(stage.Floor(i).canDrag!.ActiveSelf);
    }
}
