using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Repository;
using Tolvane.Service;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>The rankings, one league at a time. They are fetched with the screen, and slide in when asked for.</summary>
public sealed class RumbleRank : Component, IRumbleRankView
{
    public Drawer drawer = null!;
    public RecyclingList scrollRect = null!;
    public TabBar tabs = null!;
    public Label rankName = null!;
    public Image rankIcon = null!;
    public Button closeBtn = null!;
    public Node none = null!;

    [Inject] readonly RumbleRankPresenter presenter = null!;
    [Inject] readonly LocalizeService localizeService = null!;

    League? Selected => tabs.SelectedIndex < 0 ? null : (League)tabs.SelectedIndex;

    RmbRankRespDTO? Answer => Selected is { } league ? presenter.RankOf(league) : null;

    public void Initialize()
    {
        closeBtn.OnClick(() => GManager.instance.OnClosePopup(drawer));

        // Watching the answer also fills a tab that was chosen before it came.
        Watch(() => (Selected, Answer), _ => ShowLeague());
        if (!presenter.Open)
            presenter.GetRank();
    }

    /// <param name="rankBtn">Made usable again when the panel closes.</param>
    public void Open(Button rankBtn)
    {
        drawer.Open();
        GManager.instance.OnOpenPopup(drawer, isActionClose: true, action: () =>
        {
            rankBtn.Interactable = true;
            Close();
        });
    }

    public void Close() => drawer.Close();

    public RmbRankRespDTO GetCurrRankData() => Answer ?? new();

    public void OnSuccess() => tabs.SelectedIndex = (int)League.minor;

    public void OnError(string e) => Log.Diagnostic($"Error : {e}");

    protected override void OnFirstFrame() => Initialize();

    void ShowLeague()
    {
        if (Selected is not { } league)
            return;

        Log.Diagnostic($"{league} toggle");
        scrollRect.TotalCount = GetCurrRankData().ranking.Count;
        scrollRect.RefillCells();
        none.Shown = scrollRect.TotalCount == 0;
        (rankName.Text, rankIcon.Sprite) = (localizeService.GetLocalize(league.NameKey), Sprites.Find(league.IconPath));
    }
}
