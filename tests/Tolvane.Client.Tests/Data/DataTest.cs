using System.Globalization;

namespace Tolvane.Client.Tests.Data;

/// <summary>Gives each test a fresh engine and device, and English number formats.</summary>
public abstract class DataTest
{
    protected DataTest()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        Engine.Reset();
    }

    protected static void Play(float seconds)
    {
        for (int frame = 0; frame < seconds * Engine.FramesPerSecond; frame++)
            Engine.Step();
    }
}
