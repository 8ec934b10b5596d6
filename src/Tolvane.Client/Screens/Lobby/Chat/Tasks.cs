using Tolvane.MVP;

namespace Tolvane.Data.Packets;

/// <summary>Runs the chat's tasks on pool threads, each once, and in the order in which they came.</summary>
public static class ChatTaskQueue
{
    static readonly Queue<Task> _queue = [];
    static readonly Lock syncLock = new();

    public static void Enqueue(Task task)
    {
        lock (syncLock)
            _queue.Enqueue(task);
        Background.Track(System.Threading.Tasks.Task.Run(Execute));
    }

    /// <summary>Runs one task at most. It holds the lock meanwhile, so that the effects reach the main thread in order.</summary>
    public static void Execute()
    {
        lock (syncLock)
        {
            if (_queue.TryDequeue(out var task))
                task.Execute();
        }
    }

    [ResetsWithGame]
    static void Reset()
    {
        lock (syncLock)
            _queue.Clear();
    }
}

/// <summary>What a packet does to the chat popup.</summary>
public abstract class Task
{
    /// <summary>Hands the effect to the main thread.</summary>
    public void Execute() => Dispatcher.Post(() =>
    {
        if (Chat.Find() is { } chat)
            Apply(chat);
    });

    protected abstract void Apply(Chat chat);

    /// <summary>The sender and the text of "&lt;sender&gt;text". A further bracket ends the text.</summary>
    protected static (string Name, string Text) Cut(TextPacket packet)
    {
        var (name, text) = packet.Message.Split('<', '>') is [_, var from, var said, ..] ? (from, said) : ("", packet.Message);
        Log.Diagnostic($"== name : {name}, msg : {text}");
        return (name, text);
    }
}

sealed class RegisterTask(TextPacket _packet) : Task
{
    protected override void Apply(Chat chat) => Log.Diagnostic($"== Register Task : {_packet.Message}");
}

sealed class NoticeTask(TextPacket _packet) : Task
{
    protected override void Apply(Chat chat)
    {
        var (name, text) = Cut(_packet);
        chat.SetSysMessage(name, text);
    }
}

sealed class ChatTask(TextPacket _packet) : Task
{
    protected override void Apply(Chat chat)
    {
        Log.Diagnostic($"== Chat Task : {_packet.Message}");
        var (name, text) = Cut(_packet);
        chat.SetChatMessage(name, text);
    }
}

/// <summary>Adds a line without a sender to the chat's own list.</summary>
abstract class StatusTask(string key) : Task
{
    protected override void Apply(Chat chat) => chat.SetStatus(key);
}

sealed class LengthLimitedTask() : StatusTask("chat_limited:description");

sealed class FailedTask() : StatusTask("chat_failed:description")
{
    protected override void Apply(Chat chat)
    {
        Log.Diagnostic("== Failed Packet");
        base.Apply(chat);
    }
}

sealed class DupTask() : StatusTask("reject_same_login:description");

sealed class BanTask() : StatusTask("chat_banned:description");

sealed class SuspendedTask() : StatusTask("chat_suspended:description");

sealed class DisconnectedTask() : StatusTask("checking_network:description");
