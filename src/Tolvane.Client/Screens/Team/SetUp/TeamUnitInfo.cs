/*
 * Holds the controls and the opening steps that the unit popups share. A subclass calls Open first
 * and then adds its own figures and live bindings. The join button leads to TeamIn, where each
 * subclass starts its own edit.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Team;

/// <summary>What the popups of a hero, a commander and a tower share. Each sits on its own hidden popup.</summary>
public abstract class TeamUnitInfo : Component
{
    public readonly LiveTexts live = new();
    public Label unitName = null!;
    public ItemSlot unitImage = null!;
    public PowerPlate combatPower = null!;
    public SkillBrief activeSkill1 = null!, activeSkill2 = null!;
    public Button teamInButton = null!, closeButton = null!;

    [Inject] protected TeamUpScene teamUpScene { get; private set; } = null!;

    [Inject] protected UserService userService { get; private set; } = null!;

    [Inject] protected LocalizeService localize { get; private set; } = null!;

    [Inject] protected AssetService assetService { get; private set; } = null!;

    /// <summary>
    /// An override has to call this one, or the close and join buttons do nothing.
    /// </summary>
    protected override void OnCreated()
    {
        closeButton.OnClick(() => GManager.instance.OnClosePopup());
        teamInButton.OnClick(TeamIn);
    }

    protected abstract void TeamIn();

    protected void Open(UnitStatsMixin unit, long seedUid, bool isInTeam)
    {
        GManager.instance.OnOpenPopup(Node);
        // The popup is reused, so the bindings to the last unit go before the subclass binds the
        // next.
        live.Clear();
        unitName.Text = localize.GetItemWard(seedUid);
        activeSkill1.Show(unit.activeSkill1, unit.activeSkill1Level);
        activeSkill2.Show(unit.activeSkill2, unit.activeSkill2Level);
        // A unit that is already in the team cannot be sent to join again.
        teamInButton.Shown = !isInTeam;
    }
}
