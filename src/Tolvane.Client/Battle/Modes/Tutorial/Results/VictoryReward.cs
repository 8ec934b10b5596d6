using Tolvane.Scene.AdventureBattle;

namespace Tolvane.Scene.TutorialBattle;

/// <summary>The tutorial's victory popup: stars and boxes, with no notices and no repeat.</summary>
public sealed class VictoryReward : CampaignVictory;
