using Tolvane.Repository;

namespace Tolvane.MVP;

/// <summary>Fetches today's dungeons.</summary>
public sealed class SevenDaysBattleMatchPresenter(ISevenDaysBattleMatchView view, SevenDaysBattleRepository repository)
{
    public void GetDungeonInfo() =>
        Routine.Start(repository.GetDungeonInfo(_ => { }).ThenShow(view.OnSuccess).OrShow(view.OnError));
}
