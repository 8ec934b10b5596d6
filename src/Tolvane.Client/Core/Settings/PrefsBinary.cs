using SkiaSharp;
using Tolvane.Model;
using Tolvane.Platform.Devices;

namespace Tolvane.Utils;

/// <summary>Keeps pictures and records in the settings store, as Base64 text.</summary>
public static class PrefsBinary
{
    public static void TextureToPrefs(string key, Sprite texture)
    {
        using var bitmap = new SKBitmap((int)MathF.Ceiling(texture.Size.X), (int)MathF.Ceiling(texture.Size.Y));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-texture.Frame.Left, -texture.Frame.Top);
            texture.PaintOn(canvas);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        Store(key, png.AsSpan());
    }

    /// <summary>The picture; null when there is none, or the bytes are no picture.</summary>
    /// <exception cref="FormatException">The stored text is not Base64.</exception>
    public static Sprite? TextureFromPrefs(string key) => Read(key) is { } bytes ? Sprite.Decode(key, bytes) : null;

    public static void SaveData<T>(T record, string key)
    {
        Store(key, Wire.ToBytes(record));
        Log.Diagnostic($"Save Complete. [{key}] Data");
    }

    /// <exception cref="FormatException">The stored text is not Base64.</exception>
    public static T? LoadData<T>(string key) where T : class
    {
        if (Read(key) is not { } bytes)
        {
            Log.Diagnostic($"저장된 데이터가 없습니다. Key : [{key}] ");
            return null;
        }

        var record = Wire.FromBytes<T>(bytes);
        Log.Diagnostic($"Load Complete. [{key}] Data");
        return record;
    }

    static byte[]? Read(string key) =>
        Device.Settings.GetString(key) is { Length: > 0 } text ? Convert.FromBase64String(text) : null;

    static void Store(string key, ReadOnlySpan<byte> bytes)
    {
        Device.Settings.SetString(key, Convert.ToBase64String(bytes));
        Device.Settings.Save();
    }
}
