using System.Buffers.Binary;
using System.Text;

namespace Tolvane.Utils;

/// <summary>What a frame of the chat says. Only <c>register</c> and <c>chat</c> are sent by the client.</summary>
public enum ChatPacketType
{
    lengthlimited = -1,
    register,
    registered,
    failed,
    duplicated,
    banned,
    notice,
    chat,
    suspended,
    disconnected,
}

/// <summary>The chat's frames: the payload's length and the type, each a little-endian int32, and then the text in UTF-8.</summary>
public static class PacketSerializer
{
    public const int LengthSize = 4, TypeSize = 4, HeaderSize = LengthSize + TypeSize;

    /// <summary>In UTF-16 code units.</summary>
    public const int LongestMessage = 100;

    const int LargestPayload = 64 << 10;

    public static byte[] SerializeChat(ChatPacketType type, string str)
    {
        var frame = new byte[HeaderSize + Encoding.UTF8.GetByteCount(str)];
        BinaryPrimitives.WriteInt32LittleEndian(frame, frame.Length - HeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(LengthSize), (int)type);
        Encoding.UTF8.GetBytes(str, frame.AsSpan(HeaderSize));
        return frame;
    }

    public static string DeserializeChat(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes);

    public static int GetLength(ReadOnlySpan<byte> buffer) => BinaryPrimitives.ReadInt32LittleEndian(buffer);

    public static ChatPacketType GetPacketType(ReadOnlySpan<byte> buffer) =>
        (ChatPacketType)BinaryPrimitives.ReadInt32LittleEndian(buffer[LengthSize..]);

    /// <summary>Reads exactly one frame, in however many pieces it arrives.</summary>
    /// <exception cref="IOException">The stream has ended, or names a length that no frame can have.</exception>
    public static async Task<(ChatPacketType Type, byte[] Payload)> ReadFrame(Stream stream, CancellationToken stop = default)
    {
        var header = new byte[HeaderSize];
        await stream.ReadExactlyAsync(header, stop);
        if (GetLength(header) is < 0 or > LargestPayload)
            throw new IOException($"No frame holds {GetLength(header)} bytes.");

        var payload = new byte[GetLength(header)];
        await stream.ReadExactlyAsync(payload, stop);
        return (GetPacketType(header), payload);
    }
}
