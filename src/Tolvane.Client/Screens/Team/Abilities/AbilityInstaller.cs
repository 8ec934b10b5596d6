/*
 * Binds what the ability scene needs and builds its nodes: the presenter and repository are
 * transient, the view and its popups come from the scene, and the cost dialog comes from a
 * template.
 */
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Scene.Ability;

[Installs(nameof(Enums.Scene.Ability))]
sealed class AbilityInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Bind<AbilityPresenter>().Transient();
        Bind<UserRepository>().Transient();
        // The name must match the one AbilityPresenter asks for in its Inject attribute.
        Bind<IAbilityView>(nameof(IAbilityView)).FromScene();
        Bind<AbilityScene>().FromScene();
        Bind<AbilityInfo>().FromScene();
        Bind<PopupMyAbility>().FromScene();
        Bind<ConfirmCost>().FromTemplate(ConfirmCost.Path, nameof(ConfirmCost)).Eager();
    }

    protected override Node BuildScene() => AbilityLayout.Build(new AbilityScene());
}
