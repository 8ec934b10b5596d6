/*
 * Runs the mailbox screen. The first frame sets up the music and the common bars, then asks the
 * presenter for the mails, which arrive in SetMailbox. Rows read their mail by index from the
 * presenter's list, so the count given to scrollRect has to match that list. After a successful
 * collect, ShowCollected redraws from the local list and then fetches it anew.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Mailbox;

/// <summary>The list of mails, each with one attachment to collect.</summary>
public sealed class MailboxScene : Component, IMailboxView
{
    public RecyclingList scrollRect = null!;
    public Button getAllBtn = null!;
    public Label mailCnt = null!;
    public Node noMail = null!;

    [Inject] CommonUI commonUI = null!;
    [Inject] MailboxPresenter presenter = null!;
    [Inject] LocalizeService localize = null!;
    [Inject] AudioPlayer audioPlayer = null!;

    public UsersMailbox GetMail(int i) => presenter.GetMail(i);

    public string GetItemName(long seedId) => localize.GetItemWard(seedId);

    public void GetItemFromMail(long uid) => presenter.GetItemFromMail(uid);

    public void SetMailbox(List<UsersMailbox> mailbox)
    {
        // The label, the list and the empty note all follow the same count: 3 mails give the
        // indexes 0 to 2, and 0 mails show noMail. The total is set before the refill, so that the
        // cells are filled for the new list.
        SetMailCount(mailbox.Count);
        scrollRect.TotalCount = mailbox.Count;
        scrollRect.RefillCells();
        noMail.Shown = mailbox.Count == 0;
    }

    public void OnSuccessMailItem(long uid, MailItemRespDTO dto) => ShowCollected("get");

    public void OnSuccessMailAllItem(MailItemRespDTO dto) => ShowCollected("get_all");

    /// <summary>
    /// A failed collect is only logged. The mails and the rows stay as they were, so the player can
    /// press again.
    /// </summary>
    public void OnErrorMailItem(string e) => Log.Diagnostic($"Error : {e}");

    public void OnErroMailAllItem(string e) => OnErrorMailItem(e);

    protected override void OnFirstFrame()
    {
        audioPlayer.PlayBgmSound("(bgm)lobby");
        commonUI.DisplayWealth(Enums.WealthUI.Key | Enums.WealthUI.Riftkey);
        commonUI.DisplayButton(Enums.ButtonUI.Home | Enums.ButtonUI.Back, localize.GetLocalizeName("mailbox"),
            () => GManager.instance.LoadSceneAsync(Enums.Scene.Lobby));
        getAllBtn.OnClick(CollectAll);
        presenter.GetMailbox();
    }

    void CollectAll()
    {
        // With no mails the button does nothing, so no request is sent and no reward banner
        // appears.
        if (presenter.Mails.Count > 0)
            presenter.GetAllItemFromMail();
    }

    void SetMailCount(int count) => mailCnt.Text = localize.GetLocalizeName("mail_count", count);

    void SetMessage(string key) => AchievementBanner.Show(localize.GetLocalizeName(key));

    void ShowCollected(string key)
    {
        // The fetch may fail, and the rows must not point past the end of the list until then.
        SetMailbox(presenter.Mails);
        SetMessage(key);
        audioPlayer.PlayUiSound("(ui)Reward");
        // The answer replaces the local list and brings a second SetMailbox, so the rows end up
        // showing what the server holds.
        presenter.GetMailbox();
    }
}
