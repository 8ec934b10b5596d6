namespace Tolvane.Platform.Devices;

/// <summary>The system's runtime permissions.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Whether the player refused before and may be asked again, so that the game should say why it asks.</summary>
    bool ShouldExplain(string permission);

    /// <summary>Asks for all of them in one question; the callback gets the first one's name and the answer.</summary>
    void Request(IReadOnlyList<string> permissions, Action<string, bool> answered);
}

/// <summary>What a player says to the system's question.</summary>
public enum PermissionAnswer { Grant, Refuse, RefuseForGood }

/// <summary>A desktop grants everything; a test withdraws that and queues the player's answers.</summary>
public sealed class DesktopPermissions : IPermissions
{
    public bool Granted { get; set; } = true;
    public bool WantsExplanation { get; set; }

    /// <summary>The answers to the coming requests. Once they run out, requests are granted.</summary>
    public Queue<PermissionAnswer> Answers { get; } = [];

    public List<IReadOnlyList<string>> Requests { get; } = [];

    public bool IsGranted(string permission) => Granted;

    public bool ShouldExplain(string permission) => WantsExplanation;

    public void Request(IReadOnlyList<string> permissions, Action<string, bool> answered)
    {
        Requests.Add(permissions);
        var answer = Answers.TryDequeue(out var next) ? next : PermissionAnswer.Grant;
        Granted = answer is PermissionAnswer.Grant;
        WantsExplanation = answer is PermissionAnswer.Refuse;
        answered(permissions[0], Granted);
    }
}
