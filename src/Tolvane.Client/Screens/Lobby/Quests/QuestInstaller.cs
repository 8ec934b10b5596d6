/*
 * Binds the quest scene's presenter with what it and the screen need, and builds the node tree
 * around a new QuestScene.
 */
using Tolvane.Repository;
using Tolvane.Scene.Lobby;
using Tolvane.Utils;

namespace Tolvane.Scene.Quest;

[Installs(nameof(Enums.Scene.QuestScene))]
sealed class QuestInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<QuestPresenter>().Transient();
        Bind<IQuestView>().FromScene();
        Bind<UserRepository>().Transient();
        Bind<ContentGates>();
    }

    protected override Node BuildScene() => QuestLayout.Build(new QuestScene());
}
