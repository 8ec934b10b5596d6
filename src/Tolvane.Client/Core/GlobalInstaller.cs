/*
 * Registers the run-wide managers, services, repositories and shared popups in one container,
 * taking each from a prefab template, a new node or a plain class. Where several bindings could be
 * confused, an id or a name tells them apart. Most are marked Eager; the loading bar and the REST
 * notices are not.
 */
using Tolvane.Data;
using Tolvane.Data.Packets;
using Tolvane.Manager;
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Scene.Inventory;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>Binds all that lives for the whole run. Its container is the parent of every scene's.</summary>
public sealed class GlobalInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<FadeAnimator>(FadeAnimator.Id).FromTemplate("Prefab/FadeInOut").Eager();
        // Resolves the animator bound under the same id and hands out its Image, so this binding
        // depends on the one before it.
        Bind<Graphic>(FadeAnimator.Id).From(() => Container.Resolve<FadeAnimator>(FadeAnimator.Id).Image).Eager();
        Bind<RadialProgressbar>(RadialProgressbar.Id).FromTemplate("Prefab/Loading");
        Bind<GManager>().OnNewNode().Eager();
        Bind<TimerManager>().OnNewNode().Eager();
        Bind<ContentsManager>().OnNewNode().Eager();
        Bind<CommonUI>().FromTemplate("Prefab/CommonUI").Eager();
        Bind<AssetService>().OnNewNode().Eager();

        Bind<HttpManager>().Eager();
        Bind<IRestNotices>().To<RestNotices>();
        // Both serializers share one interface, so a consumer has to ask for "Json" or "MsgPack"
        // by name.
        Bind<ISerializer>("Json").To<JsonSerializer>().Eager();
        Bind<ISerializer>("MsgPack").To<MsgPackSerializer>().Eager();
        Bind<IRepository>().To<DataRepository>().Eager();

        Bind<Chat>().FromTemplate(Chat.Path, nameof(Chat)).Eager();
        Bind<ChatRepository>().Eager();
        Bind<AsyncChatSocketManager>().Eager();
        Bind<ChatPacketFactory>().Eager();

        Bind<CriteriaService>().Eager();
        Bind<LocalizeService>().Eager();
        Bind<UserService>().Eager();
        Bind<AudioPlayer>().Eager();
        Bind<TutorialManager>().Eager();

        Bind<ConfirmMsg>().FromTemplate(ConfirmMsg.Path).Eager();
        Bind<PopupHeroInfo>().FromTemplate(PopupHeroInfo.Path).Eager();
        Bind<InventoryItemInfo>().FromTemplate(InventoryItemInfo.Path).Eager();
        Bind<PopupEquipInfo>().FromTemplate(PopupEquipInfo.Path).Eager();
    }
}
