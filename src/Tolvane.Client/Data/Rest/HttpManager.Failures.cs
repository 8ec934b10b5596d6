/*
 * Decides what the player sees when a request is refused or runs out of time. A request that fails
 * calls OnError, which turns three statuses into notices of its own and passes the rest to the
 * caller's callback as text. Time-outs come through OnTimeOut instead. The maintenance branch also
 * parses the body, keeps it in onServerError and works out the remaining time from it.
 */
using System.Text.Json;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Manager;

public sealed partial class HttpManager
{
    const int SignedInElsewhere = 401;
    const int Maintenance = 423;
    const int UpdateRequired = 428;

    const string NoticeTitle = "NOTICE";
    const string DoneButton = "Done";

    static readonly TimeSpan UsualMaintenance = TimeSpan.FromHours(3);

    /// <summary>The error of the latest maintenance answer.</summary>
    public Error onServerError { get; private set; } = new();

    /// <summary>
    /// Must list the same statuses as the cases in OnError. A status handled only there would show
    /// its notice without running the request's IfTurnedAway work or setting EndedInNotice.
    /// </summary>
    internal static bool TurnsAway(WebAnswer answer) => answer.Status is SignedInElsewhere or Maintenance or UpdateRequired;

    internal void OnError(Action<string>? onError, WebAnswer answer, string label)
    {
        Log.Diagnostic($"{label} failed with {answer.Status}: {answer.Error}");
        switch (answer.Status)
        {
            case Maintenance:
                ShowMaintenance(answer.Body);
                break;
            case SignedInElsewhere:
                ShowNotice("reject_same_login:description", "Login in another device has been detected.", App.Quit);
                StoredSignIn.Forget();
                break;
            case UpdateRequired:
                ShowNotice("verupdate_notice:description", "Update is now available.\nPlease update the game.", OpenStorePage);
                break;
            default:
                onError?.Invoke($"{answer.Status}");
                break;
        }
    }

    /// <summary>
    /// Called for requests run by FromCoroutine or Start; others get "0" through their error
    /// callback.
    /// </summary>
    internal void OnTimeOut(string label)
    {
        Log.Warning($"{label} timed out.");
        Notices.LiftOverlay();
        Notices.Show(NoticeTitle, "Time out retry please");
    }

    static void OpenStorePage() => Device.Browser.Open(VersionConfig.StorePage);

    void ShowNotice(string key, string builtIn, Action confirmed)
    {
        Notices.LiftOverlay();
        Notices.Show(NoticeTitle, localize.GetLocalizeOr(key, builtIn), DoneButton, confirmed);
    }

    void ShowMaintenance(byte[] body)
    {
        string text = localize.GetLocalizeOr("checking_server:name", "");
        bool isLocalize = text.Length > 0;
        onServerError = ReadError(body);

        // Maintenance is usually met at start-up, before there are any texts but the built-in ones.
        if (localize.left_tiem.Length == 0)
            localize.ServerCheckDefault();
        // A label that ends in its own blank (the built-in ones do) loses it, so that one blank stands before the time.
        string label = localize.GetLocalizeOr("left_time:name", localize.left_tiem).TrimEnd();
        // The message counts as the end time only if it parses as a date, read as UTC when it has
        // no offset. With an end of 15:00 and a clock at 13:30, an hour and a half is formatted.
        // Otherwise the usual three hours stand in, or the fixed English line when the localized
        // notice text is missing too.
        string remaining = ParseUtc(onServerError.message) switch
        {
            { } end => $"{label} {localize.GetServerCheckTime(end - Clock.UtcNow)}",
            null when isLocalize => $"{label} {localize.GetServerCheckTime(UsualMaintenance)}",
            null => "Time Remaining : 3H",
        };
        Notices.ShowForGood(NoticeTitle, $"{(isLocalize ? text : "Server is being checked.")}\n\n{remaining}");
    }

    /// <summary>
    /// Tries the wrapped form first and falls back to the bare one when the wrapper is absent or
    /// its message is empty. A body that fits neither gives a blank Error, not null.
    /// </summary>
    Error ReadError(byte[] body) =>
        TryRead<WWWError>(body)?.error is { message.Length: > 0 } wrapped ? wrapped : TryRead<Error>(body) ?? new Error();

    /// <summary>
    /// Only malformed JSON becomes null; other exceptions pass through to the caller.
    /// </summary>
    T? TryRead<T>(byte[] body) where T : class
    {
        try
        {
            return serializer.Deserialize<T>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The body of a refusal. During maintenance its message is the time at which that ends.</summary>
    public sealed class Error
    {
        public string message = "";
        public string type = "";
    }

    /// <summary>The same, wrapped in an object.</summary>
    public sealed class WWWError
    {
        public Error? error;
    }
}
