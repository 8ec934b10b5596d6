using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>Makes the button that it sits on a way out of the lobby.</summary>
public sealed class LobbyMember(Enums.Scene target) : Component
{
    const float RefusalSeconds = 1;

    bool isChangedScene;

    /// <summary>Only the first call counts, even if that one was refused.</summary>
    public void SceneLoad(string scene)
    {
        if (isChangedScene)
            return;
        isChangedScene = true;

        if (GameConfig.GetApiServer() == Enums.ApiServer.obt && scene.Contains(nameof(Enums.Scene.Shop)))
            GManager.instance.ShowPopupMessage("Not available during the beta test", RefusalSeconds);
        else
            GManager.instance.LoadSceneAsync(scene);
    }

    protected override void OnCreated() => ((Button)Node).OnClick(() => SceneLoad(target.ToString()));
}
