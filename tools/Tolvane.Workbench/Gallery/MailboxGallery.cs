/*
 * Pictures the Mailbox scene after a tap on GetAll.
 */
namespace Tolvane.Workbench;

sealed class MailboxGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits => [Exhibit.InScene("Mailbox.Collected", game => game.Tap("GetAll"))];
}
