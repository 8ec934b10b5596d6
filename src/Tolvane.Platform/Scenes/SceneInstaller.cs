namespace Tolvane.Platform.Scenes;

/// <summary>A scene's composition root. Its tree is built, bound and injected before any of its hooks runs.</summary>
public abstract class SceneInstaller : Installer
{
    protected internal abstract Node BuildScene();
}

/// <summary>Announces a <see cref="SceneInstaller"/> under the name that its scene is loaded by.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InstallsAttribute(string scene) : Attribute
{
    public string Scene { get; } = scene;
}
