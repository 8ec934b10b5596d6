/*
 * Registers the world map: builds its nodes around a new WorldMapScene, binds that same object as
 * the scene and as IWorldMapView, and makes the presenter transient.
 */
using Tolvane.MVP;
using Tolvane.Scene.WorldMap;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>Announces the world map and binds its parts.</summary>
[Installs(nameof(Enums.Scene.Worldmap))]
sealed class WorldMapInstaller : SceneInstaller
{
    protected override Node BuildScene() => WorldMapLayout.Build(new WorldMapScene());

    public override void InstallBindings()
    {
        Bind<WorldMapScene>().FromScene();
        Bind<IWorldMapView>(nameof(IWorldMapView)).SameAs<WorldMapScene>();
        Bind<WorldMapPresenter>().Transient();
    }
}
