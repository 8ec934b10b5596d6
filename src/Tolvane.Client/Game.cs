using System.Globalization;
using SkiaSharp;
using Tolvane.GameAI;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>The one way into the game, for the window and for the headless host alike.</summary>
public static class Game
{
    public const string FirstScene = "PermissionGrant";

    const string SomeFigure = "Rig/Hero/31010301";

    /// <summary>Does the slow part of a process's first <see cref="Start"/>, for a host with time to spare.</summary>
    public static void Prepare()
    {
        Engine.Reset();

        // The first picture and the first figure also load and compile their readers.
        using var nowhere = new SKNoDrawCanvas(1, 1);
        Sprites.Find(StartupLayout.TitleArt + "backdrop")?.PaintOn(nowhere);
        RigLibrary.Load(SomeFigure).Portrait?.PaintOn(nowhere);
    }

    /// <summary>Ends any game that is running and begins a new one. The host then steps the <see cref="Engine"/>.</summary>
    public static void Start(GameOptions options)
    {
        // What is read or written as data (answers, stored files, paths, events) reads the same on every machine. The numbers
        // that the player reads follow the device's culture instead, through Numbers.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        Engine.Reset();
        Device.Current = options.Device;
        Clock.Wall = options.Wall;
        if (options.Seed is { } seed)
        {
            Dice.Seed(seed);
            Rolls.Seed(seed);
        }
        if (options.ServerAddress is { } server)
            VersionConfig.ServerAddress = server;
        if (options.ChatAddress is { } chat)
            VersionConfig.ChatAddress = chat.Split('@');

        Stage.Boot(new GlobalInstaller());
        if (options.FirstScene is { } scene)
            Log.Guard(scene, Stage.Load);
    }

    /// <summary>Tells the game that it is ending, and stores what it has not stored yet.</summary>
    public static void Stop()
    {
        App.ReportQuit();
        Log.Guard(Device.Settings.Save);
        Engine.Reset();
    }
}
