using Game.Common;

namespace Quillmoor.Core;

/// <summary>Mission kind and one-based stage number, when a stage starts.</summary>
public sealed class OnShowMissionDescription : BaseEvent<MissionDesType, int>;

/// <summary>The same, from the way-finding game.</summary>
public sealed class OnShowMissionDescriptionAll : BaseEvent<MissionDesType, int>;

/// <summary>The merge game started.</summary>
public sealed class OnShowMissionDescription_Join : BaseEvent;

/// <summary>A merge attack landed: shake the camera.</summary>
public sealed class CameraShakeHit : BaseEvent;

/// <summary>True for a won dungeon or rope level, false for a lost one.</summary>
public sealed class OnGameDuneonState : BaseEvent<bool>;

/// <summary>A lock or rope was pulled.</summary>
public sealed class OnRoomUnlocked : BaseEvent;

/// <summary>True when the player won the way-finding game.</summary>
public sealed class OnFindTheWayGameOver : BaseEvent<bool>;

/// <summary>The way-finding circle was shown or hidden.</summary>
public sealed class OnEffectCircleChanged : BaseEvent<bool>;

/// <summary>A bridge switch was collected: its bridge id.</summary>
public sealed class OnTurnOffSwich_WithID : BaseEvent<int>;

/// <summary>An explosive switch was collected: its id.</summary>
public sealed class OnTurnOffSwich_TNT_WithID : BaseEvent<int>;

/// <summary>The merge game's state; nothing sends it.</summary>
public sealed class OnJoinHeroChanged : BaseEvent<JoinHeroState>;

/// <summary>The rope game's state; nothing fetches it.</summary>
public sealed class OnDragRopeStateChanged : BaseEvent<DragRopeState>;

/// <summary>A rope was dragged; nothing fetches it.</summary>
public sealed class OnDraggedRope : BaseEvent;
