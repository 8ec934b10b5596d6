/*
 * Shows a hero as a cell of the roster, which works in two ways. Normally a click opens the hero's
 * panel; once `Offer` has marked the cell for a batch, it shows either a check box or a refusal
 * tag. `SetHeroScene` must be called before `Show`, which asks the scene about the hero's team.
 */
using Tolvane.Model;

namespace Tolvane.Scene.Heroes;

/// <summary>One hero of the roster.</summary>
public sealed class HeroItem : Component
{
    public const string Path = "Prefab/Hero/HeroItem";

    public ItemSlot heroImage = null!;
    public Label heroName = null!;
    public Button heroClickButton = null!, checkBox = null!;
    public Node unavilableTag = null!, checkBoxChecked = null!, tagInTeam = null!, golockOrigin = null!;

    HeroScene _heroScene = null!;

    public UsersInventory.Hero hero { get; private set; } = null!;

    public void SetHeroScene(HeroScene heroScene) => _heroScene = heroScene;

    public bool BelongToTeam() => _heroScene.TeamedUp(hero);

    public void Show(UsersInventory.Hero shown)
    {
        hero = shown;
        heroImage.Show(hero);
        heroName.Text = hero.heroName;
        (tagInTeam.Shown, golockOrigin.Shown) = (BelongToTeam(), hero.isPermanentLocked);
    }

    /// <summary>Turns it into an entry of a batch.</summary>
    public void Offer(bool isRefused, bool isPicked) =>
        (unavilableTag.Shown, checkBox.Shown, checkBoxChecked.Shown) = (isRefused, !isRefused, isPicked);

    /// <summary>
    /// Serves both a click on the box and the switching of a whole grade. The scene then updates
    /// the open batch panel's selection and the totals.
    /// </summary>
    public void SetChecked(bool isChecked)
    {
        checkBoxChecked.Shown = isChecked;
        _heroScene.ToggleSellOrDecomList(hero.uid, isChecked);
    }

    protected override void OnCreated()
    {
        // The mark's visibility is itself the checked state, so a click inverts it.
        checkBox.OnClick(() => SetChecked(!checkBoxChecked.Shown));
        heroClickButton.OnClick(() =>
        {
            // Either sign means a batch is being picked, when a click must not open the hero.
            if (!unavilableTag.Shown && !checkBox.Shown)
                _heroScene.ActivateHeroInfo(hero, show: false);
        });
    }
}
