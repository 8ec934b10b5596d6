using Tolvane.Repository;

namespace Tolvane.MVP;

public interface IRumbleRankView : IRequestHost
{
    void OnSuccess();

    void OnError(string e);
}

/// <summary>Fetches the top of every league, once in a visit.</summary>
public sealed class RumbleRankPresenter(IRumbleRankView view, RumbleBattleRepository repository)
{
    const int PageCount = 20;

    readonly Dictionary<League, RmbRankRespDTO> ranks = [];

    public bool Open { get; private set; }

    /// <summary>Null until the league's answer has come, and empty if that was a failure.</summary>
    public RmbRankRespDTO? RankOf(League league) => ranks.GetValueOrDefault(league);

    public void GetRank()
    {
        Open = true;
        foreach (var league in Enum.GetValues<League>())
        {
            var request = repository.GetRankList(league, PageCount, answer => ranks[league] = answer, _ => ranks[league] = new());
            view.Run(league == League.minor ? request.ThenShow(_ => view.OnSuccess()).OrShow(view.OnError) : request);
        }
    }
}
