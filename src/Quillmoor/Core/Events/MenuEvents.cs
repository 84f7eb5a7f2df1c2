using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>A red-dot channel (a <see cref="DotKeys"/> value) should check itself again.</summary>
public sealed class OnShowDotNotifi : BaseEvent<string>;

/// <summary>The selected hero id.</summary>
public sealed class OnHeroIDChanged : BaseEvent<int>;

/// <summary>The selected pet id.</summary>
public sealed class OnPetIDChanged : BaseEvent<int>;

/// <summary>The number of claimed quests, after a quest's reward popup closes.</summary>
public sealed class OnQuestBarChanged : BaseEvent<int>;

/// <summary>The reward-spin count of the lucky wheel.</summary>
public sealed class OnLuckySpinRewardChanged : BaseEvent<int>;

/// <summary>The bottom bar should press its Home tab.</summary>
public sealed class OnShowHomeMenu : BaseEvent;

/// <summary>Tab to show at once, tab to press.</summary>
public sealed class OnShowTapMenu : BaseEvent<FutureMainMenuType, FutureMainMenuType>;

/// <summary>A room's stars were claimed.</summary>
public sealed class OnClaimDecorStar : BaseEvent;

/// <summary>Decor group id of an item just unlocked.</summary>
public sealed class OnDecorItemUnlocked : BaseEvent<int>;

/// <summary>Group id and item id bought for the first room.</summary>
public sealed class OnRoom_1 : BaseEvent<int, int>;

/// <summary>True for the plain tutorial dim, false for the transparent one around a hole.</summary>
public sealed class OnOpacityMaskChanged : BaseEvent<bool>;

/// <summary>The star counter's icon, where flying stars should land.</summary>
public sealed class OnGetStarPos : BaseEvent<Transform>;
