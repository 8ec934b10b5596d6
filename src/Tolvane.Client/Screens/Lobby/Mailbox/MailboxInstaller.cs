/*
 * Binds the mailbox's presenter and repositories as transient, takes the view from the scene, and
 * builds the page around a new MailboxScene.
 */
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Mailbox;

[Installs(nameof(Enums.Scene.Mailbox))]
sealed class MailboxInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<MailboxPresenter>().Transient();
        Bind<MailboxRepository>().Transient();
        Bind<UserRepository>().Transient();
        Bind<IMailboxView>().FromScene();
    }

    protected override Node BuildScene() => MailboxLayout.Build(new MailboxScene());
}
