using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Service;

namespace Tolvane.Scene;

/// <summary>Plays the enemy in a siege: in each window it sends the next of its line-up, if it has the soul.</summary>
public abstract class EnemySchedule : Component
{
    const int EnemyTowerKey = 2;

    [Inject] protected readonly CriteriaService criteriaService = null!;
    [Inject] protected readonly BattleField field = null!;
    [Inject] readonly BlackBoard blackBoard = null!;
    [Inject] readonly Telescope telescope = null!;

    Queue<long> schedule = [];

    /// <summary>The enemies' unit ids, in the order in which they take turns.</summary>
    protected abstract IEnumerable<long> LineUp { get; }

    /// <summary>Brings a copy of a unit's row to the strength that it has in this battle.</summary>
    protected abstract Unit Strengthen(Unit copy);

    protected override void OnFirstFrame()
    {
        int coolValue = Math.Max(Ticks.FromSeconds(criteriaService.GetHeroRecycleTime()), 1);
        schedule = new(LineUp);
        Watch(() => BlackBoard.tickCount.Value / coolValue, _ => TryDeploy());
    }

    /// <summary>Shows a newcomer in the telescope, and lets the besiegers of its tower turn on it.</summary>
    protected void Announce(Unit unit)
    {
        telescope.MoveInThumb(unit);
        blackBoard.ReleaseTargetsByKey(EnemyTowerKey);
    }

    // A window that finds too little soul is lost, and the head of the queue keeps its turn.
    void TryDeploy()
    {
        if (blackBoard.GameState.StateType != StateType.OnGoingState || !schedule.TryPeek(out long id))
            return;
        var row = criteriaService.GetUnitData(id);
        if (blackBoard.ESoul.Value < row.soulcost)
            return;

        var unit = Strengthen(row.Clone());
        blackBoard.ESoul.Value -= unit.soulcost;
        field.SetUnitFactory(field.EUnitFactory);
        field.Create(unit);
        schedule.Enqueue(schedule.Dequeue());
        Announce(unit);
    }
}
