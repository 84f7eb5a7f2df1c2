using Game.Common;

namespace Quillmoor.Core;

/// <summary>The battle stages' record lookup, by their number within the type.</summary>
public sealed class DataController : SingletonDontDestroy<DataController>
{
    public StageFindHome GetStageFindHomeByID(int id) => Tables.MapFindHome.GetModel(id);

    public StageTrapBoss GetStageTrapBossByID(int id) => Tables.MapTrapBoss.GetModel(id);

    public StageTower GetStageTowerByID(int id) => Tables.MapTower.GetModel(id);

    public StageRescue GetStageRescueByID(int id) => Tables.MapRescue.GetModel(id);
}
