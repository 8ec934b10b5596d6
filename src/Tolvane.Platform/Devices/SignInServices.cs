using R3;

namespace Tolvane.Platform.Devices;

/// <summary>How a sign-in with an outside service ended.</summary>
public enum SignInResult { SignedIn, Cancelled, Error }

/// <summary>A screen of the games service.</summary>
public enum GamesScreen { Achievements, Leaderboards }

/// <summary>A service that vouches for the player with a token.</summary>
public interface ISignInService
{
    /// <summary>What to call the service on a button.</summary>
    string DisplayName { get; }

    bool IsSignedIn { get; }

    /// <summary>The proof of identity for the game server; empty while signed out. A secret: never log it.</summary>
    string Token { get; }

    void SignOut();
}

/// <summary>The games service: sign-in, achievements and leaderboards.</summary>
public interface IGamesService : ISignInService
{
    /// <summary>Progress from 0 to 100 by achievement id.</summary>
    IReadOnlyDictionary<string, int> Achievements { get; }

    /// <summary>A desktop has no system screens, so whoever draws them listens here.</summary>
    Observable<GamesScreen> ScreenRequested { get; }

    void SignIn(Action<bool> finished);

    void ReportProgress(string achievementId, int percent);

    void Show(GamesScreen screen);
}

/// <summary>The social network's kit.</summary>
public interface ISocialNetwork : ISignInService
{
    bool IsInitialized { get; }

    /// <param name="gameShown">Gets false when the kit's own screens cover the game, and true when they uncover it.</param>
    void Initialize(Action initialized, Action<bool> gameShown);

    void SignIn(IReadOnlyList<string> readPermissions, Action<SignInResult> finished);
}
