namespace Tolvane.Platform.Scenes;

/// <summary>A scene on its way. Its progress stops at <see cref="HeldAt"/> until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float HeldAt = 0.9f;

    internal SceneLoad(string scene, SceneInstaller installer) => (Scene, Installer) = (scene, installer);

    public string Scene { get; }
    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }

    internal SceneInstaller Installer { get; }

    internal void SkipWaiting() => Progress = HeldAt;

    /// <summary>Whether the scene is to be replaced now.</summary>
    internal bool Advance()
    {
        var wasReady = Progress >= HeldAt;
        Progress = HeldAt;
        return wasReady && AllowActivation;
    }

    internal void Finish() => (Progress, IsDone) = (1, true);
}
