namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>The cannon of the daily dungeon's tower, which never walks.</summary>
public sealed class TowerSkill : CannonControl;
