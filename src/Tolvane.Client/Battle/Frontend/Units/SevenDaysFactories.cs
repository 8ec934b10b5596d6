using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>
/// In the daily dungeon fury leaves a red trail, and counts towards a mission. Towers and mines are the adventure's.
/// </summary>
sealed class PlayerHeroFactory(BattleField field) : AdventureBattle.PlayerHeroFactory(field)
{
    static readonly TrailStyle Trail = new(Interval: 0.2f, Most: 5, FadeSpeed: 7, Tint: new(1, 0, 0));

    protected override void ShowFury(GameAI.View.Hero view, Node? aura)
    {
        view.anim.LeaveTrail(Trail);
        Field.OnFuryHeroDeployed();
    }
}

sealed class EnemyHeroFactory(BattleField field) : HeroFactory(field, Enums.Tag.Enemy);
