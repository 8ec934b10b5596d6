/*
 * Registers what the laboratory's classes have injected. The scene and its two result windows come
 * from the tree that BuildScene makes, while the cost dialog comes from its own template.
 */
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

[Installs(nameof(Enums.Scene.Alchemy))]
sealed class AlchemyInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<UserRepository>().Transient();
        Bind<AlchemyScene>().FromScene();
        Bind<AlchemyLvUp>().FromScene();
        Bind<EnchantResult>().FromScene();
        Bind<ConfirmCost>().FromTemplate(ConfirmCost.Path, nameof(ConfirmCost)).Eager();
    }

    protected override Node BuildScene() => AlchemyLayout.Build(new AlchemyScene());
}
