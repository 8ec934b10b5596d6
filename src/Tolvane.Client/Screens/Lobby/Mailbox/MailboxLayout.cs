/*
 * Builds the mailbox page and its rows, and on the way assigns their controls to the public fields
 * of MailboxScene and MailSlot. The page is built once for a scene, while the rows come from the
 * factory given to the RecyclingList, each with a MailSlot of its own.
 */
namespace Tolvane.Scene.Mailbox;

static class MailboxLayout
{
    public static Node Build(MailboxScene scene) =>
        new Page("Tavern",
            new Panel("mail_board:name").Wide(Sizes.PopupL).Fill(Axes.Y).Holding(Flow.Column(Space.M,
                new Inset
                {
                    (scene.scrollRect = new RecyclingList(() => Build(new MailSlot(scene)), Sizes.Row, gap: Space.XS)),
                    (scene.noMail = Decor.EmptyNote("no_mail:description", "mail").Hidden()),
                }.Grow(),
                Flow.Row(Space.S,
                    Decor.Icon("mail", Sizes.IconL),
                    scene.mailCnt = new Label(TextStyle.Heading).Grow(),
                    scene.getAllBtn = Buttons.Confirm("collect_all:name").WithIcon("gift").Named("GetAll")))))
            .With(scene);

    /// <summary>
    /// The row's OnCreated uses thumbBtn and getBtn, so both are assigned before With attaches the
    /// component. The labels are literal because they take the mail's own text, not a key.
    /// </summary>
    static Node Build(MailSlot row) =>
        new Card
        {
            Flow.Row(Space.M,
                row.thumbBtn = new TapArea(row.thumb = new ItemSlot()).Named("Thumb"),
                Flow.Column(
                    row.text1 = new Label(TextStyle.Heading).AsLiteral(),
                    row.text2 = new Label(TextStyle.Caption).AsLiteral().Wrapping()).Grow(),
                row.getBtn = Buttons.Primary("get:name").Named("Get")),
        }.With(row);
}
