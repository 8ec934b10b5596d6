using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane;

// The way back. Going back also stacks the scene that is left, so screens drop stale entries by name when they open.
public sealed partial class CommonUI
{
    readonly List<string> sceneList = [];

    /// <summary>Does what a tap on the back button does, even while that is hidden.</summary>
    public void OnClickBackbutton() => BackBtn.Click();

    public void BaseBack() => GManager.instance.LoadSceneAsync(GetPreSceneName(isRemove: true));

    /// <summary>The scene so many steps back, or the lobby. Removing takes out the oldest entry of that name.</summary>
    public string GetPreSceneName(bool isRemove, int depth = 1)
    {
        if (sceneList.Count == 0)
            return nameof(Enums.Scene.Lobby);

        string scene = sceneList[Math.Max(sceneList.Count - depth, 0)];
        if (isRemove)
            sceneList.Remove(scene);
        return scene;
    }

    public void AddSceneStack(string left)
    {
        if (left is not (nameof(Enums.Scene.AdventureBattle) or nameof(Enums.Scene.SevenDaysBattle)))
            sceneList.Add(left);
        if (isSceneStack(Enums.Scene.Splash))
            ClearSceneList();
    }

    public void RemoveSceneStack(Enums.Scene scene) => sceneList.Remove(scene.ToString());

    public void ClearSceneList() => sceneList.Clear();

    public bool isSceneStack(Enums.Scene scene) => sceneList.Contains(scene.ToString());

    void GoBack()
    {
        if (!GManager.instance.LockBackBtn)
            (EventBack ?? BaseBack)();
    }

    void OnSceneUnloaded(string left)
    {
        HideCommonUI();
        AddSceneStack(left);
        GManager.instance.ClearPopupData();
    }
}
