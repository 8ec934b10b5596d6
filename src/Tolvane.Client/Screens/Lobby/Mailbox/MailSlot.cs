/*
 * Binds a reusable row of the mailbox list to one mail. ScrollCellIndex looks the mail up by its
 * index and fills the row from it. The button handlers are attached once, in OnCreated, and read
 * the mail field only when pressed, so they act on the mail that was bound last.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Mailbox;

/// <summary>One mail's row.</summary>
public sealed class MailSlot(MailboxScene scene) : Component, IListCell
{
    public ItemSlot thumb = null!;
    public Button thumbBtn = null!, getBtn = null!;
    public Label text1 = null!, text2 = null!;

    UsersMailbox mail = new();

    public void ScrollCellIndex(int idx)
    {
        mail = scene.GetMail(idx);
        var contents = mail.contents;
        // Categories that IsCounted turns down pass 0 instead of the mail's own amount.
        thumb.Show(contents.uid, mail.itemCategory, IsCounted(mail.itemCategory) ? contents.amount : 0, (int)contents.grade);
        (text1.Text, text2.Text) = (mail.message, mail.subMessage);
    }

    protected override void OnCreated()
    {
        thumbBtn.Pressed += () => GManager.instance.ShowToastPopup(scene.GetItemName(mail.contents.uid), thumb, isTrans: true);
        getBtn.OnClick(() => scene.GetItemFromMail(mail.uid));
    }

    // Equipment, badges and tickets come one to a mail.
    static bool IsCounted(Enums.ItemSubType category) =>
        category is not ((>= Enums.ItemSubType.specials and <= Enums.ItemSubType.focus)
            or Enums.ItemSubType.heroTicket or Enums.ItemSubType.equipTicket);
}
