using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The older chest bar: three chests, each on its own figure, that idle shut, jump, or idle open. Nothing
/// drives it any more (the daily chest bar took its place); only its chest looks still work.
/// </summary>
public sealed class QuestBar : Component
{
    public const string idle_1_Close = "idle_1_Close";
    public const string idle_2_Close = "idle_2_Close";
    public const string idle_3_Close = "idle_3_Close";
    public const string idle_1_Open = "idle_1_Open";
    public const string idle_2_Open = "idle_2_Open";
    public const string idle_3_Open = "idle_3_Open";
    public const string jump_1 = "jump_1";
    public const string jump_2 = "jump_2";
    public const string jump_3 = "jump_3";

    public Label[] txtPoints = [];
    public Button[] btnChests = [];
    /// <summary>One figure per chest, in chest order.</summary>
    public SkeletonGraphic?[] anims = [];
    public Image? imgProgress;
    public DB_Quest DB_Quest = new();
    public List<int> lstPoint = [];
    public float sumPoint;

    protected override void OnCreate() => DB_Quest = Tables.Quest;

    /// <summary>
    /// Loops one chest's look on its own figure: state 0 its closed idle, 1 its jump, any other its open idle.
    /// Chest ids past the second are the third chest.
    /// </summary>
    public void SetAnimation(int id, int stateID)
    {
        var chest = id switch { 0 => 0, 1 => 1, _ => 2 };
        if (chest >= anims.Length || anims[chest] is not { } anim) return;
        anim.SetAnimation(0, ClipOf(chest, stateID), true);
    }

    /// <summary>The clip of a chest (0 to 2) in a state: closed idle, jump, or open idle.</summary>
    public static string ClipOf(int chest, int stateID) => (chest, stateID) switch
    {
        (0, 0) => idle_1_Close,
        (1, 0) => idle_2_Close,
        (_, 0) => idle_3_Close,
        (0, 1) => jump_1,
        (1, 1) => jump_2,
        (_, 1) => jump_3,
        (0, _) => idle_1_Open,
        (1, _) => idle_2_Open,
        _ => idle_3_Open,
    };

    /// <summary>Heard nothing of the blue stars since the daily chest bar took over.</summary>
    public void OnStarBlueChanged(int value) { }

    public void ButtonChest_1() { }

    public void ButtonChest_2() { }

    public void ButtonChest_3() { }
}
