/*
 * Describes one ability in a dialog that is reused from cell to cell. SetMessage opens it and
 * writes the texts, then SetIcon and SetCallback complete it; skipping one would leave the icon or
 * action of the cell shown before.
 */
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Ability;

/// <summary>The dialog that describes a cell, and offers it if it is locked.</summary>
public sealed class AbilityInfo : Dialog
{
    public Image icon = null!;
    public Label applyContent = null!;

    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly AssetService assetService = null!;

    public void SetMessage(string title, string contents, bool activeCancelBtn, int type)
    {
        GManager.instance.OnOpenPopup(Node);
        SetTexts(title, contents);
        (Confirm_txt.Text, Cancel_txt.Text, Cancel_Btn.Shown) = (DefaultConfirm, DefaultCancel, activeCancelBtn);
        applyContent.Text = localize.ReachOf((Enums.ContentType)type);
    }

    public void SetIcon(string iconsName) => icon.Sprite = assetService.GetUserSkill(iconsName);

    /// <summary>
    /// Replaces both actions, so passing null removes one set for an earlier cell.
    /// </summary>
    public void SetCallback(Action? onclickConfirm, Action? onclickCancel) =>
        (onClickConfirm, OnClickCancel) = (onclickConfirm, onclickCancel);
}
