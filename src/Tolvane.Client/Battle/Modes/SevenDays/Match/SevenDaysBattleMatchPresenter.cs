using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;

namespace Tolvane.MVP;

/// <summary>Fetches today's dungeons.</summary>
public sealed class SevenDaysBattleMatchPresenter(
    ISevenDaysBattleMatchView view, SevenDaysBattleRepository repository, CriteriaService criteriaService)
{
    public void GetDungeonInfo() => Routine.Start(repository.GetDungeonInfo(_ => { }).ThenShow(Show).OrShow(view.OnError));

    /// <summary>The list's day and ids are looked up in the tables, so one that they do not know counts as a failure.</summary>
    internal void Show(SvnBattleMatchRespDTO dto)
    {
        var known = criteriaService.Criteria.battles_dungeon_daily;
        if (known.Exists(row => (int)row.weekday == dto.weekday)
            && dto.dungeons.TrueForAll(dungeon => known.Exists(row => row.uid == dungeon.uid)))
            view.OnSuccess(dto);
        else
            view.OnError("The list names an unknown day or dungeon.");
    }
}
