namespace Game.Common;

/// <summary>What the bus stores: every event class implements it.</summary>
public interface IBaseEvent;
