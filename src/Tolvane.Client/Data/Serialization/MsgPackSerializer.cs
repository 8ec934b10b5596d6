using System.Text;
using MessagePack;
using Tolvane.Model;

namespace Tolvane.Data;

/// <summary>Records as MessagePack maps with the keys of their JSON. It writes raw bytes, but reads Base64 text.</summary>
public sealed class MsgPackSerializer : ISerializer
{
    static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    public byte[] Serialize<T>(T record) => MessagePackSerializer.ConvertFromJson(Wire.ToJson(record), Options);

    public T Deserialize<T>(byte[] bytes)
    {
        byte[] packed = Convert.FromBase64String(Encoding.UTF8.GetString(bytes));
        return Wire.FromJson<T>(MessagePackSerializer.ConvertToJson(packed, Options));
    }
}
