/*
 * Reveals one piece of equipment in two acts: a gathering flame, then a chest that opens.
 * StartSummon resets the view, the first act's end calls Play2, and SecondAct times the opening
 * and the verdict. Skip ends the first act early, or does the rest of SecondAct's work at once.
 */
using System.Collections;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>One piece of equipment, out of a chest that rattles harder with every star.</summary>
public sealed class SummonEquipPlayOne : SummonPlayOne
{
    /// <summary>
    /// Seconds from the start of the second act, in rising order, because SecondAct waits for the
    /// differences: 0.5, 2.8 and 1.
    /// </summary>
    public const float SkippableAt = 0.5f, OpensAt = 3.3f, RisesAt = 3.5f, EndsAt = 4.3f;

    const int OpenChest = 1;

    public Image itemIcon = null!;
    public SkeletalGraphicUtil play2_SG = null!;
    public Node goParicle = null!, climb = null!;

    UsersInventory.Equip equip = null!;

    /// <summary>While it is set, the second act cannot be skipped.</summary>
    bool isPlay2Skip;

    RevealAct goPlay2 => acts[1];

    public void StartSummon(UsersInventory.Equip data)
    {
        equip = data;
        Node.Show();
        commonUI.Root.Hide();
        Begin(data.seedUid, data.grade, Looks.GetLocalizeName(data.itemCategory.ToString()));
        itemIcon.Sprite = Looks.GetItemSprite(data.seedUid);
        (goParicle.Shown, climb.Shown) = (false, true);
    }

    public void Play2()
    {
        PlayTween(2);
        Run(SecondAct());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        info_Btn.OnClick(() => GManager.instance.SetData(equip));
    }

    protected override void Skip()
    {
        if (!goPlay2.Shown)
        {
            acts[0].Length.Finish();
        }
        else if (!isPlay2Skip)
        {
            // Must come first, or the waiting SecondAct would call Open and End a second time.
            StopRoutines();
            goPlay2.FinishTweens();
            Open();
            End(showsTopBar: true);
        }
    }

    IEnumerator SecondAct()
    {
        isPlay2Skip = true;
        yield return Wait.Seconds(SkippableAt);
        isPlay2Skip = false;
        yield return Wait.Seconds(OpensAt - SkippableAt);
        Open();
        yield return Wait.Seconds(EndsAt - OpensAt);
        End(showsTopBar: true);
    }

    /// <summary>
    /// Sets isPlay2Skip again, so Skip does nothing once the chest is open.
    /// </summary>
    void Open()
    {
        (isPlay2Skip, skip_Btn.Shown, climb.Shown, goParicle.Shown) = (true, false, false, true);
        play2_SG.Play_Loop(OpenChest);
        Celebrate();
    }
}
