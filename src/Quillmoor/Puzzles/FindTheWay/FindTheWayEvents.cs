using Game.Common;
using Quillmoor.Core;

namespace Game.Combat;

/// <summary>The stage's state changed; the waypoint the player stands on comes with it.</summary>
public sealed class OnChangeState_FindTheWay : BaseEvent<FindTheWayState, WayPoint>;

/// <summary>A bridge node opened: every node strikes it from its list of closed bridge links.</summary>
public sealed class OnRemoveWayPointBridgeFromList : BaseEvent<WayPoint>;

/// <summary>A bridge switch was collected, by way point; nothing fetches it (the id form is the one heard).</summary>
public sealed class OnTurnOffSwich : BaseEvent<WayPoint>;
