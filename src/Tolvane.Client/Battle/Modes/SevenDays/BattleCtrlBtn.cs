namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>The dungeon's control bar. Its repeat switch is the adventure's, and restarts nothing here.</summary>
public sealed class BattleCtrlBtn : AdventureBattle.BattleCtrlBtn;
