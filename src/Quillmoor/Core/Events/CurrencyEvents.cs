using Game.Common;

namespace Quillmoor.Core;

// Currency totals: the payload is always the new total, never the difference.

/// <summary>Coins after a credit or a spend.</summary>
public sealed class OnCoinChanged : BaseEvent<int>;

/// <summary>Gems after a credit or a spend.</summary>
public sealed class OnGemChanged : BaseEvent<int>;

/// <summary>Hearts after a spend; gaining hearts sends nothing.</summary>
public sealed class OnHeartChanged : BaseEvent<int>;

/// <summary>Stars after a credit or a star fly.</summary>
public sealed class OnStarChanged : BaseEvent<int>;
