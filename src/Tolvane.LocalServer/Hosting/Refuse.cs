using System.Diagnostics.CodeAnalysis;

namespace Tolvane.LocalServer;

/// <summary>The statuses of a refusal, named for what the client takes them to mean.</summary>
public enum Status
{
    BadRequest = 400,

    /// <summary>Makes the client forget its credential and quit.</summary>
    SignedInElsewhere = 401,
    CannotPay = 402,

    /// <summary>Also a full inventory or list.</summary>
    Forbidden = 403,
    NotFound = 404,
    NotOpen = 406,

    /// <summary>Taken, busy or already done.</summary>
    Conflict = 409,
    TooLong = 413,
    Maintenance = 423,
    UpdateRequired = 428,
}

/// <summary>Ends a request with a 4xx status and undoes whatever it had changed.</summary>
public sealed class RefusalException(Status status, string reason) : Exception(reason)
{
    public Status Status { get; } = status;
}

/// <summary>Refusals in one line.</summary>
public static class Refuse
{
    public static RefusalException With(Status status, string reason) => new(status, reason);

    public static void If([DoesNotReturnIf(true)] bool condition, Status status, string reason)
    {
        if (condition)
            throw With(status, reason);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, Status status, string reason) =>
        If(!condition, status, reason);
}
