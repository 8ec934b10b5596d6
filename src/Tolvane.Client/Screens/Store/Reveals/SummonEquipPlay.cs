/*
 * Fills capsules with equipment in the order given and runs two acts, a kindling flame and a
 * burst.
 */
using Tolvane.Model;

namespace Tolvane.Scene.Store;

/// <summary>Several pieces of equipment, in capsules.</summary>
public sealed class SummonEquipPlay : SummonPlay
{
    public List<SummonEquipBall> BallList = [];

    protected override IReadOnlyList<SummonBall> Balls => BallList;

    public void StartSummon(IReadOnlyList<UsersInventory.Equip> equips) =>
        Begin([.. equips.Select(equip => equip.grade)], (i, capsule) => BallList[i].SetEquipData(equips[i], capsule));

    public void Play2()
    {
        skip_Btn.Hide();
        SetLight(Grade);
        PlayTween(2);
    }

    /// <summary>
    /// The end of this act is wired to Play2, which hides the button and starts the burst.
    /// </summary>
    protected override void Skip() => acts[0].Length.Finish();
}
