namespace Game.Common;

// Events of the shared namespace. They are distinct from classes of the same name elsewhere: this
// OnStarChanged never reaches a listener of the game's own OnStarChanged.

/// <summary>The leaderboard has read the player's own row.</summary>
public sealed class OnUserInfoChanged : BaseEvent;

public sealed class OnStarChanged : BaseEvent<int>;

public sealed class OnScoreChanged : BaseEvent<int>;

public sealed class OnScoreBestChanged : BaseEvent<int>;

public sealed class OnScoreToDayChanged : BaseEvent<int>;

public sealed class OnMergeToo : BaseEvent;

public sealed class OnSortingTut : BaseEvent<bool>;

public sealed class OnTurnEnded : BaseEvent<bool>;

public sealed class OnTestApp : BaseEvent;
