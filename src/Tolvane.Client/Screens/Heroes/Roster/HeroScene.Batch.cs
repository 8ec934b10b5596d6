using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Heroes;

// Selling and decomposing several heroes at once.
public sealed partial class HeroScene
{
    const float SettleSeconds = 0.1f;

    public BatchPanel heroSellPanel = null!, heroDecomPanel = null!;

    /// <summary>The roster's own buttons, whose place an open batch panel takes.</summary>
    public Node actions = null!;

    BatchPanel? OpenPanel => heroSellPanel.Shown ? heroSellPanel : heroDecomPanel.Shown ? heroDecomPanel : null;

    public long GetSellAmountByHero(Hero hero) => criteriaService.GetUnitHeroesSellPriceData(hero.grade).price;

    public int GetDecomAmountByHero(Hero hero) =>
        HeroUtil.GetTearDownPriceByGrade(hero.grade, criteriaService.GetUnitHeroesTeardownValueData(hero.level));

    public void ToggleSellOrDecomList(long heroUid, bool toggle)
    {
        OpenPanel?.Pick(heroUid, toggle);
        UpdateSellOrDecomIncome();
    }

    public void BatchSelectSellList(int targetGrade, bool toggle)
    {
        foreach (var cell in heroList.Where(cell => cell.checkBox.Shown && cell.hero.grade == targetGrade))
            cell.SetChecked(toggle);
    }

    /// <summary>While a batch panel is open, marks each cell as on offer or refused.</summary>
    public void InitSellDecomUI()
    {
        if (OpenPanel is not { } panel)
            return;
        foreach (var cell in heroList)
        {
            bool isRefused = TeamedUp(cell.hero) || HeroInfo.IsEquipped(cell.hero) || cell.hero.isLocked;
            cell.Offer(isRefused, panel.Selection.Contains(cell.hero.uid));
        }
    }

    public void UpdateSellOrDecomIncome()
    {
        heroSellPanel.ShowTotal(Picked(heroSellPanel).Sum(GetSellAmountByHero));
        heroDecomPanel.ShowTotal(Picked(heroDecomPanel).Sum(GetDecomAmountByHero));

        IEnumerable<Hero> Picked(BatchPanel panel) => heroes.Where(hero => panel.Selection.Contains(hero.uid));
    }

    public void SellOrDecomResultPopup(WalletDTO dto)
    {
        string text = localizeService.GetLocalizeDesc("after_sale_with_price")
            .Replace("(name1)", "")
            .Replace("{name2}", $"\n{localizeService.GetLocalizeName(dto.seedUid)}")
            .Replace("{mount}", dto.amount.ToThousandsSeparator());
        audioPlayer.PlayUiSound("(ui)Coin");
        Notices.Show(dto.seedUid == CODE.OPAL ? AsDecomposition(text) : text, Notices.Long);
    }

    /// <summary>A text about selling, reworded.</summary>
    public string AsDecomposition(string text) => text.Replace(GetLocalize("sell:name"), GetLocalize("decompose:name"));

    /// <summary>Sells or decomposes heroes. The view's part is skipped if the scene has been left by then.</summary>
    public void Dismiss(List<long> uids, bool isSell, Action<WalletDTO> show)
    {
        var request = isSell ? heroRepository.SendHeroSellRequest(uids, Apply) : heroRepository.SendHeroDecomRequest(uids, Apply);
        request.ThenShow(show).Start();

        void Apply(WalletDTO income)
        {
            userService.UpdateWealth(income);
            userService.RemoveHeroes(uids);
        }
    }

    void Connect(BatchPanel panel)
    {
        panel.OpenButton.OnClick(() => Open(panel));
        panel.CloseButton.OnClick(CloseBatch);
        panel.GradeSwitched += BatchSelectSellList;
        panel.RequestButton.OnClick(() => confirmMsg
            .SetMessage(LocalizeService.alert_title, localizeService.GetLocalizeDesc(panel.QuestionKey))
            .SetCallback(() => SendBatch(panel)));
    }

    void Open(BatchPanel panel)
    {
        actions.Hide();
        panel.Show();
        InitSellDecomUI();
    }

    void HideBatchPanels()
    {
        heroSellPanel.Reset();
        heroDecomPanel.Reset();
        actions.Show();
    }

    void CloseBatch() => After(SettleSeconds, () =>
    {
        // A slow answer may find the player in a hero's panel, which stays unless that hero is gone.
        if (selectedHero is null)
            InitUI();
        else if (userService.GetHeroById(selectedHero.uid) is null)
            heroInfo.BackToRoster();
        else
            CreateHeroes();
    });

    void SendBatch(BatchPanel panel)
    {
        if (panel.Selection.Count == 0)
        {
            CloseBatch();
            return;
        }

        // A copy, since the player can go on picking while the request is under way.
        Dismiss([.. panel.Selection], panel == heroSellPanel, income =>
        {
            panel.Selection.Clear();
            CloseBatch();
            SellOrDecomResultPopup(income);
        });
    }
}
