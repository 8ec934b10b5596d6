/*
 * Fills the popup for one hero and decides what a press on its join button leads to. HandleTeamUp
 * stores the hero and shows it; the buttons act later on that stored hero. TeamIn refuses, asks or
 * joins by the rules of JobGate and TeamPresenter, and the edits themselves are left to
 * TeamUpScene.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Team;

/// <summary>A hero's popup, from which it joins or leaves the team being edited.</summary>
public sealed class TeamHeroInfo : TeamUnitInfo
{
    public readonly List<SlotInfo> equipSlotObjectList = SlotInfo.MakeSet(Sizes.SlotS);
    public BadgeMarks badgeSlotObjectList = null!;
    public HeroStatRows stats = null!;
    public Button statusAllButton = null!, teamOutButton = null!, detailButton = null!;

    [Inject] readonly TeamPresenter teamPresenter = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;
    [Inject] readonly Container diContainer = null!;

    UsersInventory.Hero hero = new();

    public void HandleTeamUp(UsersInventory.Hero hero)
    {
        this.hero = hero;
        teamOutButton.Shown = teamUpScene.IsTeamedUp(hero);
        // Open clears the live texts, so the binding of the combat power has to come after it.
        Open(hero, hero.seedUid, isInTeam: teamOutButton.Shown);
        unitImage.ShowUnit(hero.seedUid, hero.grade, hero.level, hero.job);
        (unitImage.TopRight.IsBare, unitImage.TopRight.Sprite) = (true, assetService.GetTribeImage(hero.tribe));
        SlotInfo.ShowWorn(equipSlotObjectList, hero, userService.GetUserInventoryEquip());
        badgeSlotObjectList.Show(hero);
        stats.ShowTotals(hero);
        live.Bind(combatPower.Value, hero.CombatPower);
    }

    public void DisplaySameJobPopup() => Ask("confirm:rotaion_hero", teamUpScene.AddHero);

    public void DispalyReplacePopup() => Ask("confirm:full_rotaion_hero", teamUpScene.DisplaySelectArrowToReplaceHero);

    protected override void OnCreated()
    {
        base.OnCreated();
        statusAllButton.OnClick(ShowAllStats);
        // The field is read at the press, so one handler serves whichever hero is shown.
        teamOutButton.OnClick(() => teamUpScene.RemoveHero(hero));
        detailButton.OnClick(() =>
        {
            GManager.instance.viewHero = hero;
            GManager.instance.LoadSceneAsync(Enums.Scene.Hero);
        });
    }

    protected override void TeamIn()
    {
        // The order matters. A locked job is refused before any question. A hero of the same job
        // is looked for before the team's size, because that swap needs no free place: a full team
        // that has a titan asks about the swap when another titan comes, and not whom to send
        // away.
        if (JobGate.Of(hero.job) is { } gate && gate.IsShut(teamUpScene.currentTeamIndex, userService))
            confirmMsg.SetMessageDirect(LocalizeService.alert_title, localize.GetLocalize(gate.RefusalKey)).SetCallback(null);
        else if (teamPresenter.SameJobExistInTeam(hero))
            DisplaySameJobPopup();
        else if (teamPresenter.IsMaxHeroCount())
            DispalyReplacePopup();
        else
            teamUpScene.AddHero(hero);
    }

    /// <summary>
    /// The action gets the hero that the popup holds when the player confirms.
    /// </summary>
    void Ask(string question, Action<UsersInventory.Hero> confirmed) =>
        confirmMsg.SetMessage(LocalizeService.alert_title, localize.GetLocalizeDesc(question)).SetCallback(() =>
        {
            GManager.instance.OnClosePopup();
            confirmed(hero);
        });

    void ShowAllStats()
    {
        var status = diContainer.Instantiate<HeroStatus>(HeroStatus.Path);
        status.InitUI(hero);
        GManager.instance.OnOpenPopup(status.Node, isDestory: true);
    }
}
