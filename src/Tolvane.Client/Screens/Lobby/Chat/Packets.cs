/*
 * Turns a chat frame's type and payload into a change to the chat popup. The factory picks the
 * packet class, GetPacket reads the payload into that packet, and CreateTask wraps it in the task
 * that does the work. A text packet hands itself to its task, which reads Message only when it
 * runs, so GetPacket has to be called before then. The other kinds make a task that needs nothing
 * from the frame.
 */
using Tolvane.Utils;

namespace Tolvane.Data.Packets;

/// <summary>Makes the packet for a frame's type.</summary>
public sealed class ChatPacketFactory
{
    /// <summary>Null for a type that the client has no use for.</summary>
    public Packet? Create(ChatPacketType type) => type switch
    {
        ChatPacketType.lengthlimited => new LengthLimitedResponsePacket(),
        ChatPacketType.registered => new RegisterResponsePacket(),
        ChatPacketType.failed => new FailedResponsePacket(),
        ChatPacketType.duplicated => new DupResponsePacket(),
        ChatPacketType.banned => new BanResponsePacket(),
        ChatPacketType.notice => new NoticeResponsePacket(),
        ChatPacketType.chat => new ChatResponsePacket(),
        ChatPacketType.suspended => new SuspendedResponsePacket(),
        ChatPacketType.disconnected => new DisconnectedResponsePacket(),
        _ => null,
    };
}

/// <summary>A frame from the chat server. Unless it is a <see cref="TextPacket"/>, its payload means nothing.</summary>
public abstract class Packet
{
    /// <summary>
    /// Returns the same instance, so the call can be chained between Create and CreateTask.
    /// </summary>
    public virtual Packet GetPacket(byte[] data) => this;

    /// <summary>
    /// This is the chat's own Task from this namespace, not the one of System.Threading.Tasks.
    /// </summary>
    public abstract Task CreateTask();
}

/// <summary>A frame that carries a text.</summary>
public abstract class TextPacket : Packet
{
    public string Message { get; private set; } = "";

    /// <summary>
    /// Overwrites Message in place. A task made earlier from this packet would then show the newer
    /// text, so each frame needs a packet of its own.
    /// </summary>
    public override Packet GetPacket(byte[] data)
    {
        Message = PacketSerializer.DeserializeChat(data);
        return this;
    }
}

sealed class RegisterResponsePacket : TextPacket
{
    public override Task CreateTask() => new RegisterTask(this);
}

sealed class NoticeResponsePacket : TextPacket
{
    public override Task CreateTask() => new NoticeTask(this);
}

sealed class ChatResponsePacket : TextPacket
{
    public override Task CreateTask() => new ChatTask(this);
}

sealed class LengthLimitedResponsePacket : Packet
{
    public override Task CreateTask() => new LengthLimitedTask();
}

sealed class FailedResponsePacket : Packet
{
    public override Task CreateTask() => new FailedTask();
}

sealed class DupResponsePacket : Packet
{
    public override Task CreateTask() => new DupTask();
}

sealed class BanResponsePacket : Packet
{
    public override Task CreateTask() => new BanTask();
}

sealed class SuspendedResponsePacket : Packet
{
    public override Task CreateTask() => new SuspendedTask();
}

sealed class DisconnectedResponsePacket : Packet
{
    public override Task CreateTask() => new DisconnectedTask();
}
