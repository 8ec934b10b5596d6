using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>A page on which one hero grows. It takes the place of the info panel until the player goes back.</summary>
public abstract class GrowthDialog : Component
{
    /// <summary>Effects play on the second track.</summary>
    protected const int EffectTrack = 1;

    protected const string EffectAnimation = "play", Max = "MAX";

    public readonly HeroShowcase showcase = new();

    [Inject] protected readonly HeroScene heroScene = null!;
    [Inject] protected readonly HeroRepository heroRepository = null!;
    [Inject] protected readonly UserService userService = null!;
    [Inject] protected readonly CriteriaService criteriaService = null!;
    [Inject] protected readonly LocalizeService localize = null!;
    [Inject] protected readonly CommonUI commonUI = null!;

    protected UsersInventory.Hero hero = null!;

    protected static void Unblock(string status) => LoadingInstance.UnBlock();

    protected sealed override void OnCreated()
    {
        heroScene.heroInfo.Node.Hide();
        Init();
    }

    /// <summary>Sets the top bar and connects the buttons.</summary>
    protected abstract void Init();

    protected void ShowTopBar(Enums.ButtonUI buttons, string titleKey) =>
        commonUI.DisplayButton(buttons, localize.GetLocalize(titleKey), Close);

    protected virtual void Close()
    {
        heroScene.heroInfo.Node.Show();
        heroScene.heroInfo.SetUpInfoPanel(false);
        Node.Destroy();
    }

    /// <summary>The player may have gone back before the answer came, to a panel that shows the hero as it was.</summary>
    protected void RefreshPanelBehind()
    {
        if (!heroScene.IsDestroyed)
            heroScene.heroInfo.SetUpInfoPanel(false);
    }
}
