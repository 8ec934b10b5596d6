using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Battles;

// What a scene and its HUD would be told, kept for whoever wants to look.
public sealed partial class BattleHarness : ILaneRaceView, IBattleHud, ITowerMove
{
    (Node Player, Node Enemy) homes;
    int towerKey;

    /// <summary>The weak gauge. Nothing drains it here, and it is not charged unless <see cref="ChargesFury"/> is set.</summary>
    public float Weak { get; set; }

    public bool ChargesFury { get; set; }

    /// <summary>Whether the player is being warned of an attack on the tower.</summary>
    public bool IsWarning { get; private set; }

    /// <summary>How often the tower's controls were sent back to rest.</summary>
    public int Landings { get; private set; }

    /// <summary>The numbers of the flags lit in a lane race, in the order in which they were.</summary>
    public Dictionary<Enums.Tag, List<int>> Flags { get; } = new() { [Enums.Tag.Player] = [], [Enums.Tag.Enemy] = [] };

    /// <summary>A card for each hero sent into a lane race.</summary>
    public Dictionary<Enums.Tag, List<RaceCard>> Cards { get; } = new() { [Enums.Tag.Player] = [], [Enums.Tag.Enemy] = [] };

    void IBattleView.OpenPopupVictory() => Outcome = Enums.GameOver.Victory;

    void IBattleView.OpenPopupDefeat() => Outcome = Enums.GameOver.Defeat;

    void IBattleView.OpenPopupDraw() => Outcome = Enums.GameOver.Draw;

    void IAddWeak.AddWeakProgress(float point) => Weak += ChargesFury ? point : 0;

    void IBattleHud.SetWarningVisible() => IsWarning = true;

    void IBattleHud.SetWarningInvisible() => IsWarning = false;

    void ITowerMove.SetTower(int key) => towerKey = key;

    void ITowerMove.SetLandingUIOff() => Landings++;

    bool ITowerMove.ExistsEnemyAround()
    {
        var tower = BlackBoard.Boids[towerKey];
        var reach = tower.unitService.GetAtkDistance();
        return BlackBoard.Boids.Values.Any(other => !other.IsPlayer && Fix.Abs(other.X - tower.X) <= reach);
    }

    Node ILaneRaceView.GetPlayerPole() => homes.Player;

    Node ILaneRaceView.GetEnemyPole() => homes.Enemy;

    void ILaneRaceView.SetOnPlayerFlag(int count) => Flags[Enums.Tag.Player].Add(count);

    void ILaneRaceView.SetOnEnemyFlag(int count) => Flags[Enums.Tag.Enemy].Add(count);

    IEnumerable<ILaneRaceCard> ILaneRaceView.GetCards(Enums.Tag side) => Cards[side];
}

/// <summary>What a hero's card in the lane race has been told.</summary>
public sealed class RaceCard(long seedUid) : ILaneRaceCard
{
    readonly UsersInventory.Hero hero = new() { seedUid = seedUid };

    public float Hp { get; private set; } = 1;

    public bool Scored { get; private set; }

    public bool Dead { get; private set; }

    public UsersInventory.Hero GetHero() => hero;

    public void SetHp(float fraction) => Hp = fraction;

    public void SetGoal() => Scored = true;

    public void SetDead() => Dead = true;
}
