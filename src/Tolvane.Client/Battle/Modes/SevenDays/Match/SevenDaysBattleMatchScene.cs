using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattleMatch;

/// <summary>The gate of the daily dungeon, where the player chooses how deep to go.</summary>
public sealed class SevenDaysBattleMatchScene : SceneWithHelp, ISevenDaysBattleMatchView
{
    [Inject] readonly CommonUI commonUi = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly SevenDaysBattleMatchPresenter presenter = null!;
    [Inject] readonly SevenDaysBattleMatchUi ui = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    public void Initialize()
    {
        audioPlayer.PlayBgmSound("(bgm)labyrinth");
        commonUi.DisplayWealth(Enums.WealthUI.Key | Enums.WealthUI.Riftkey);
        commonUi.DisplayButton(Enums.ButtonUI.Back | Enums.ButtonUI.Help, localizeService.GetLocalizeName("daily_dungeoun_title"),
            () => GManager.instance.LoadSceneAsync(Enums.Scene.Lobby), OnOpenHelp);
    }

    public void OnSuccess(SvnBattleMatchRespDTO dto)
    {
        (ui.gate.Shown, ui.unanswered.Shown) = (true, false);
        ui.SetUp(dto);
    }

    // Without the server's list, nothing here can be chosen: the note and the top bar's way back are all that is left.
    public void OnError(string e)
    {
        Log.Diagnostic($"Error : {e}");
        (ui.gate.Shown, ui.unanswered.Shown) = (false, true);
    }

    protected override void OnFirstFrame()
    {
        Initialize();
        presenter.GetDungeonInfo();
    }
}
