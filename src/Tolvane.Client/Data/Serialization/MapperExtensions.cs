using Tolvane.Model;

namespace Tolvane.Utils;

/// <summary>Any wire record as JSON text, and back.</summary>
public static class MapperExtensions
{
    public static string ToJson(this object? record) => Wire.ToJson(record);

    public static T FromJson<T>(this string json) => Wire.FromJson<T>(json);
}
