using Tolvane.Platform.Devices;

namespace Tolvane.Utils;

/// <summary>The platform's tag, and shuffling.</summary>
public static class Util
{
    public static string GetPlatform() => Device.Info.System == DeviceSystem.Ios || OperatingSystem.IsMacOS() ? "ios" : "aos";

    /// <inheritdoc cref="ShuffleList"/>
    public static void ShuffleArray<T>(T[] array) => ShuffleList(array);

    /// <summary>Swaps random pairs, once for each element. That is not a fair shuffle: use it for looks only.</summary>
    public static void ShuffleList<T>(IList<T> list)
    {
        for (int pass = 0; pass < list.Count; pass++)
        {
            int first = Dice.Range(0, list.Count);
            int second = Dice.Range(0, list.Count);
            (list[first], list[second]) = (list[second], list[first]);
        }
    }
}
