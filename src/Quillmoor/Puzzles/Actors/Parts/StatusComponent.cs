namespace Game.Combat;

/// <summary>The status part; it has no operations yet.</summary>
public interface IStatusComponent;

public class StatusComponent : BaseComponent, IStatusComponent;
