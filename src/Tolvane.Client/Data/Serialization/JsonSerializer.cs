using Tolvane.Model;

namespace Tolvane.Data;

/// <summary>Records as UTF-8 JSON, the form in which the game server sends them.</summary>
public sealed class JsonSerializer : ISerializer
{
    public byte[] Serialize<T>(T record) => Wire.ToBytes(record);

    public T Deserialize<T>(byte[] bytes) => Wire.FromBytes<T>(bytes);
}
