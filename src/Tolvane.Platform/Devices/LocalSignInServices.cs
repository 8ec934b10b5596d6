using System.Security.Cryptography;
using R3;
using Tolvane.Platform.Storage;

namespace Tolvane.Platform.Devices;

/// <summary>A sign-in service of this machine alone, whose identity is a random secret in the credential store.</summary>
public abstract class LocalSignInService(ICredentialStore credentials, string identityKey) : ISignInService
{
    const int IdentityLength = 32;

    public abstract string DisplayName { get; }

    public bool IsSignedIn { get; private set; }

    public string Token => IsSignedIn ? Identity : "";

    /// <summary>Who the player is to this service. A test sets it to meet the same player on another device.</summary>
    public string Identity
    {
        get
        {
            if (!credentials.HasKey(identityKey))
                credentials.Set(identityKey, RandomNumberGenerator.GetHexString(IdentityLength, lowercase: true));
            return credentials.Get(identityKey);
        }
        set => credentials.Set(identityKey, value);
    }

    /// <summary>How the coming sign-ins end. Once these run out, they succeed.</summary>
    public Queue<SignInResult> Results { get; } = [];

    public void SignOut() => IsSignedIn = false;

    protected SignInResult Attempt()
    {
        var result = Results.TryDequeue(out var next) ? next : SignInResult.SignedIn;
        IsSignedIn = result is SignInResult.SignedIn;
        return result;
    }
}

/// <summary>A games profile on this machine, with its achievements in the settings.</summary>
public sealed class LocalGamesService(ICredentialStore credentials, SettingsStore settings)
    : LocalSignInService(credentials, "local-games-identity"), IGamesService
{
    const string AchievementsKey = "local-games-achievements";

    readonly Subject<GamesScreen> screenRequested = new();

    public override string DisplayName => "Player Profile";

    public Observable<GamesScreen> ScreenRequested => screenRequested;

    public IReadOnlyDictionary<string, int> Achievements
    {
        get
        {
            var progress = new Dictionary<string, int>();
            foreach (string line in settings.GetString(AchievementsKey).Split('\n'))
            {
                if (line.Split(' ', 2) is [var number, var id] && int.TryParse(number, out int percent))
                    progress[id] = percent;
            }
            return progress;
        }
    }

    public void SignIn(Action<bool> finished) => finished(Attempt() is SignInResult.SignedIn);

    public void ReportProgress(string achievementId, int percent)
    {
        var progress = new Dictionary<string, int>(Achievements);
        progress[achievementId] = Math.Max(progress.GetValueOrDefault(achievementId), percent);
        settings.SetString(AchievementsKey, string.Join('\n', progress.Select(entry => $"{entry.Value} {entry.Key}")));
        settings.Save();
    }

    public void Show(GamesScreen screen) => screenRequested.OnNext(screen);
}

/// <summary>A second identity on this machine, standing where a phone has its social network.</summary>
public sealed class LocalSocialNetwork(ICredentialStore credentials)
    : LocalSignInService(credentials, "local-social-identity"), ISocialNetwork
{
    Action<bool>? gameShown;

    public override string DisplayName => "Guild Pass";

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<string> RequestedPermissions { get; private set; } = [];

    public void Initialize(Action initialized, Action<bool> gameShown)
    {
        this.gameShown = gameShown;
        IsInitialized = true;
        initialized();
    }

    public void SignIn(IReadOnlyList<string> readPermissions, Action<SignInResult> finished)
    {
        RequestedPermissions = readPermissions;
        gameShown?.Invoke(false);
        var result = Attempt();
        gameShown?.Invoke(true);
        finished(result);
    }
}
