namespace Game.Combat;

/// <summary>The scene's interface holder; the display does the work.</summary>
public sealed class GameUI_FindTheWay : Quillmoor.Engine.Component;
