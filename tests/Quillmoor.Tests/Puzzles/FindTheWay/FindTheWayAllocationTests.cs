using Quillmoor.Engine;

namespace Quillmoor.Tests.Puzzles.FindTheWay;

/// <summary>A map waiting for a choice, its turret looking every frame, allocates nothing.</summary>
[Collection(AllocationCollection.Name)]
public sealed class FindTheWayAllocationTests
{
    [Fact]
    public void A_waiting_map_allocates_nothing_a_frame()
    {
        // No pet: its wander starts a tween every two seconds, which is motion, not an idle frame.
        using var stage = FindTheWayStage.Level(9, () =>
        {
            foreach (var pet in Quillmoor.Core.GameManager.Instance.PetDataPrefs.lstPet) pet.rewardState = Quillmoor.Core.RewardState.LOCKED;
        });
        stage.Driver.Seconds(2f);
        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 60; i++) stage.Driver.Run.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_waiting_map_with_the_pet_wandering_allocates_nothing_a_frame()
    {
        using var stage = FindTheWayStage.Level(9);
        // Past the pet's first two wanders, which make the tween and the walk and idle entries that later ones reuse.
        stage.Driver.Seconds(6f);
        var pet = SceneObject.FindFirst<Game.Combat.Pet>()!;
        var start = pet.Transform.Position;
        var before = AllocatedBytes.Baseline();
        // Long enough for two more wanders.
        for (var i = 0; i < 360; i++) stage.Driver.Run.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(start, pet.Transform.Position);
    }

    [Fact]
    public void The_selected_pet_walks_with_the_hero()
    {
        using var stage = FindTheWayStage.Level(9);
        var pet = SceneObject.FindFirst<Game.Combat.Pet>();
        Assert.NotNull(pet);
        Assert.True(System.Numerics.Vector3.Distance(pet!.Transform.Position, stage.Player.Transform.Position) < 2f);
    }
}
