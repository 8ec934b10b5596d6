/*
 * Runs the parts that the single reveals share. Begin fills in the texts, price and retry button
 * and locks the back key, Celebrate shows the grade's colour and plays its sound, and End shows
 * the verdict and unlocks the key.
 */
using Tolvane.Manager;

namespace Tolvane.Scene.Store;

/// <summary>The reveal of a single result. The back key is locked while it plays.</summary>
public abstract class SummonPlayOne : SummonReveal
{
    public Node goInfo = null!, rays = null!;
    public Button info_Btn = null!;
    public Image gradeIcon = null!;
    public Label nameText = null!, typeText = null!;

    /// <summary>
    /// Makes the release happen once and only for a lock this reveal took, since both End and
    /// OnDisabled ask for it.
    /// </summary>
    bool holdsBackKey;

    public void ResetUI() => (goInfo.Shown, skip_Btn.Shown, info_Btn.Interactable) = (false, true, false);

    protected override void OnDisabled() => ReleaseBackKey();

    protected void Begin(long seedUid, int grade, string type)
    {
        Begin(grade);
        holdsBackKey = true;
        GManager.instance.SetBackButtonLock(true);
        (nameText.Text, typeText.Text) = (Looks.GetLocalizeName(seedUid), type);
        (gradeIcon.Sprite, rays.Shown) = (Looks.GetGradeSprite(grade), grade >= HighGrade - 1);
        var bought = Shrine?.GetPresenter().GetCurrentSummonData();
        // Hidden for a free summon, and in the inventory, where bought is null.
        retry_Btn.Shown = bought is { price: > 0 };
        if (bought is { price: > 0 })
            price.Show(bought.paymentMethod, bought.price);
        ResetUI();
    }

    protected void Celebrate()
    {
        SetLight(Grade);
        audioPlayer.PlayUiSound(Grade >= HighGrade ? "(ui)Summon_rare" : "(ui)Summon_open");
    }

    protected void End(bool showsTopBar)
    {
        (goInfo.Shown, skip_Btn.Shown, info_Btn.Interactable) = (true, false, true);
        commonUI.Root.Shown = showsTopBar;
        ReleaseBackKey();
        Host.summonState = SummonState.SummonEnd;
    }

    void ReleaseBackKey()
    {
        if (holdsBackKey)
            GManager.instance.SetBackButtonLock(false);
        holdsBackKey = false;
    }
}
