using System.Reflection;
using Tolvane.Platform.Audio;

namespace Tolvane.Platform.Scenes;

/// <summary>All that is alive: one scene, and the objects that outlast scenes.</summary>
public static class Stage
{
    static Container? sceneContainer;
    static SceneLoad? load;

    /// <summary>The old scene, named here, has been destroyed; the new one has not been built.</summary>
    public static event Action<string>? Unloaded;

    /// <summary>The new scene's objects have been created, and none has had its first frame.</summary>
    public static event Action<string>? Loaded;

    public static Node Persistent { get; private set; } = NewRoot("Persistent");

    /// <summary>The root of the current scene. What is added here ends with the scene.</summary>
    public static Node Root { get; private set; } = NewRoot("");

    public static string SceneName => Root.Name;

    /// <summary>The bindings that last for the whole run.</summary>
    public static Container Global { get; private set; } = new(null, Persistent);

    /// <summary>The current scene's bindings, over the global ones. It injects whatever arrives on the stage.</summary>
    public static Container Container => sceneContainer ?? Global;

    public static IEnumerable<string> SceneNames => Installers().Select(found => found.Scene);

    /// <summary>Declares the global bindings and makes the eager ones.</summary>
    public static void Boot(Installer installer) => Global.Install(installer);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string scene) => LoadAsync(scene).SkipWaiting();

    /// <summary>Begins a load that can be held before it replaces the scene. It takes the place of any earlier one.</summary>
    public static SceneLoad LoadAsync(string scene)
    {
        var installer = Installers().FirstOrDefault(found => found.Scene == scene).Type
            ?? throw new ArgumentException($"No installer is marked [Installs(\"{scene}\")].", nameof(scene));
        load?.Finish();
        return load = new SceneLoad(scene, (SceneInstaller)Activator.CreateInstance(installer, nonPublic: true)!);
    }

    /// <summary>Replaces the scene now, with one that need not be announced. For tests and tools, between frames.</summary>
    public static void Enter(string scene, SceneInstaller installer)
    {
        var left = SceneName;
        EndScene();
        if (left.Length > 0)
            Log.Guard(() => Unloaded?.Invoke(left));
        Sound.LeaveScene();

        Root = new Node(scene);
        sceneContainer = new Container(Global, Root);
        Log.Guard(() =>
        {
            Root.Add(installer.BuildScene());
            sceneContainer.Install(installer);
        });
        Root.EnterStageAsRoot();
        Log.Guard(() => Loaded?.Invoke(scene));
    }

    /// <summary>The first node of that name, in the scene and then among the persistent objects. Hidden ones count.</summary>
    public static Node? Find(string name) => Root.FindDeep(name) ?? Persistent.FindDeep(name);

    public static T? Find<T>() where T : class => Root.GetInChildren<T>() ?? Persistent.GetInChildren<T>();

    public static IEnumerable<T> FindAll<T>() where T : class =>
        Root.GetAllInChildren<T>().Concat(Persistent.GetAllInChildren<T>());

    public static Node? FindByTag(string tag) => FindAll<Node>().FirstOrDefault(node => node.Tag == tag);

    internal static void AdvanceLoad()
    {
        if (load is not { } current || !current.Advance())
            return;
        load = null;
        Enter(current.Scene, current.Installer);
        current.Finish();
    }

    internal static void Clear()
    {
        EndScene();
        Persistent.DestroyNow();
        Global.Dispose();
        (Unloaded, Loaded, load) = (null, null, null);
        (Persistent, Root) = (NewRoot("Persistent"), NewRoot(""));
        Global = new Container(null, Persistent);
    }

    static void EndScene()
    {
        Root.DestroyNow();
        sceneContainer?.Dispose();
        sceneContainer = null;
    }

    static IEnumerable<(string Scene, Type Type)> Installers() =>
        from type in Discovery.Implementations<SceneInstaller>()
        from mark in type.GetCustomAttributes<InstallsAttribute>(inherit: false)
        select (mark.Scene, type);

    static Node NewRoot(string name)
    {
        var root = new Node(name);
        root.EnterStageAsRoot();
        return root;
    }
}
