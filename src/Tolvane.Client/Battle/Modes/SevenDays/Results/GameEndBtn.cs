using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>The buttons of the dungeon's result popups: back to the day's list, or into the same dungeon for a new key.</summary>
public sealed class GameEndBtn : ResultButtons
{
    [Inject] readonly PoolingBattleObject poolingBattle = null!;
    [Inject] readonly SevenDaysBattleRepository repository = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly StartRefusals refusals = null!;

    public override void DoExitBtn() => GManager.instance.LoadSceneAsync(Enums.Scene.SevenDaysBattleMatch);

    // The answer's quests are left aside: only a victory counts for one.
    public override void DoRetryBtn() =>
        Routine.Start(repository.StartBattle(SevenDaysBattleBlackBoard.uid, answer => userService.UpdateWealth(answer.wallet))
            .ThenShow(_ => EnterAgain())
            .OrShow(status =>
            {
                Log.Diagnostic($"Error : {status}");
                Stay();
                OnError(status);
            }));

    public void OnError(string e)
    {
        if (e == StartRefusals.CannotPay)
            refusals.ShowLackOf(CODE.RIFTKEY);
        else if (e == StartRefusals.InventoryFull)
            refusals.OfferToMakeRoom();
        else if (e == StartRefusals.NotOpen)
            refusals.Flash("reject_daily_change");
    }

    void EnterAgain()
    {
        ObjectPool.SetInactive();
        poolingBattle.CreateSvnDaysObject();
        GManager.instance.LoadSceneAsync(Enums.Scene.SevenDaysBattle);
    }
}
