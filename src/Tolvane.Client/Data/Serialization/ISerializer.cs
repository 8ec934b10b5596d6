namespace Tolvane.Data;

/// <summary>Turns wire records into bytes and back; bound under the ids "Json" and "MsgPack".</summary>
public interface ISerializer
{
    byte[] Serialize<T>(T record);

    T Deserialize<T>(byte[] bytes);
}
