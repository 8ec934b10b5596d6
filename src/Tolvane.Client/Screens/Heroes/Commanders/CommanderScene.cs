/*
 * Runs the commander screen, which shows either the list of cards or the details of one commander.
 * InitScene fills the list, and a click on an owned card comes back through
 * ProcessCommanderSelected, which switches panels, makes a second, larger card and fills
 * CommanderStat. Level-ups start here with a check and a confirmation, go out through the
 * presenter and return through CommanderLevelUpSucces. Cards and stats reach the presenter through
 * this class.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Utils.Enums;

namespace Tolvane.Scene.Commander;

/// <summary>The hall of commanders: a card for each, locked or not, and the details of the one that is chosen.</summary>
public sealed class CommanderScene : SceneWithHelp
{
    public Button LvUp_Btn = null!, Team_Btn = null!;
    public Node commanderContent = null!, commanderMainPanel = null!;
    public Node commanderDetailPanel = null!, commanderInDetailPanel = null!;

    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly Container diContainer = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly CommanderPresenter _commanderPresenter = null!;
    [Inject] readonly GManager _gameManager = null!;
    [Inject] readonly CommanderStat _commanderStat = null!;

    /// <summary>The record that was chosen. An answer replaces it in the inventory, by one with the same uid.</summary>
    UsersInventory.Commander commander = new();

    public CommanderPresenter GetPresenter() => _commanderPresenter;

    /// <summary>
    /// Also the Back handler of the detail panel, so leaving the details rebuilds the list from the
    /// present inventory and shows any change made there.
    /// </summary>
    public void InitScene()
    {
        ToggleCommanderDetailPanel(false);
        commanderContent.DestroyChildren();
        foreach (var listed in _commanderPresenter.GetCommander())
        {
            var card = CreateCommanderObject(listed, commanderContent);
            card.SetState(listed.owned);
            card.SetCommander(listed);
        }
    }

    public void ProcessCommanderSelected(CommanderItem comanderItem)
    {
        Log.Diagnostic("Commander selected");

        // The card may be the detail panel's own, whose record is older than the last level-up.
        commander = _commanderPresenter.GetCommander().First(listed => listed.seedUid == comanderItem.GetCommander().seedUid);
        ToggleCommanderDetailPanel(true);
        commanderInDetailPanel.DestroyChildren();
        var card = CreateCommanderObject(commander, commanderInDetailPanel);
        card.SetCommander(commander);
        // The larger card shows neither state overlay, whatever the record says.
        card.lockObject.Shown = card.unLockObject.Shown = false;
        _commanderStat.SetCommander(commander);
        // Kept so that a later level-up plays its effect on this card and not on the one in the
        // list.
        _commanderStat.SetCommanderItem(card);
    }

    /// <summary>
    /// The template path ends in the seedUid, so each commander listed needs a card template of its
    /// own under that prefix.
    /// </summary>
    public CommanderItem CreateCommanderObject(UsersInventory.Commander listed, Node parent) =>
        diContainer.Instantiate<CommanderItem>($"{CommanderCardLayout.PathPrefix}{listed.seedUid}", parent);

    /// <summary>
    /// The two panels are opposites: exactly one is shown after the call. Only the details give
    /// Back a handler of this scene.
    /// </summary>
    public void ToggleCommanderDetailPanel(bool enabled)
    {
        (commanderMainPanel.Shown, commanderDetailPanel.Shown) = (!enabled, enabled);
        string title = localize.GetLocalize("commander:name");
        if (enabled)
        {
            commonUI.DisplayWealth(WealthUI.Gold | WealthUI.Jewel | WealthUI.Opal);
            commonUI.DisplayButton(ButtonUI.Home | ButtonUI.Back | ButtonUI.Help, title, InitScene, OnOpenHelp);
        }
        else
        {
            commonUI.HideWeaalth();
            commonUI.DisplayButton(ButtonUI.Back, title);
        }
    }

    // The shards are counted first, even for a commander who can't rise any further.
    public void OnClickCommanderLvUp()
    {
        // Both numbers date from the last UpdateDataStat. At the top level the required amount is
        // still the one for that level, so there is something to compare with.
        if (!_commanderStat.IsEnoughMaterialLvUp())
        {
            RefuseForLackOfShards(_commanderStat.curShard);
        }
        else if (_commanderPresenter.IsMaxLevel(commander.uid))
        {
            _gameManager.ShowPopupMessage(localize.GetLocalize("max_level_count:name"), duration: 1);
        }
        else
        {
            string question = $"{localize.GetLocalize("confirm:level_up:descrption")}\n"
                + localize.GetLocalize("confirm:use_commander_chips:descrption");
            // Nothing is sent until the player confirms. Only the uid of the stored record is
            // used, and that stays the same across level-ups, so the record needn't be refreshed.
            confirmMsg.SetMessage(LocalizeService.alert_title, LocalizeService.Format(question, _commanderStat.RequiredAmount))
                .SetCallback(() => _commanderPresenter.Request_Commander_LevelUp(commander.uid));
        }
    }

    /// <summary>
    /// Serves both the level-up button and a locked card; the number put in the message is what the
    /// player holds, not what is missing.
    /// </summary>
    public void RefuseForLackOfShards(long held) => _gameManager.ShowPopupMessage(
        LocalizeService.Format(localize.GetLocalize("reject:lack_commander_chips:descrption"), held), duration: 1);

    public void CommanderLevelUpSucces(UsersInventory.Commander raised)
    {
        _commanderStat.UpdateDataStat(raised);
        _commanderStat.CommanderItem?.PlayLevelUp();
    }

    public void CommanderSkillUpSucces(UsersInventory.Commander raised) => _commanderStat.UpdateDataSkill(raised);

    protected override void OnFirstFrame()
    {
        audioPlayer.PlayBgmSound("(bgm)lobby");
        commonUI.RemoveSceneStack(Enums.Scene.Shop);
        commonUI.RemoveSceneStack(Enums.Scene.Team);
        InitScene();
        // Wired here and not in InitScene, which runs again each time the player comes back from
        // the details.
        LvUp_Btn.OnClick(OnClickCommanderLvUp);
        Team_Btn.OnClick(() => _gameManager.LoadSceneAsync(Enums.Scene.Team));
    }
}
