using Tolvane.Platform.Devices;

namespace Tolvane.Utils;

/// <summary>
/// How this device signs in: the kind, in the settings, and a credential for each kind, in the protected store.
/// </summary>
public static class StoredSignIn
{
    public const string Guest = "guest", Google = "google", Facebook = "facebook", GameCenter = "gamecenter";

    const string KindKey = "UserLogin";

    /// <summary>Null on a device without an account. Setting it leaves the credentials alone.</summary>
    public static string? Kind
    {
        get => Device.Settings.HasKey(KindKey) ? Device.Settings.GetString(KindKey) : null;
        set
        {
            if (value is null)
                Device.Settings.DeleteKey(KindKey);
            else
                Device.Settings.SetString(KindKey, value);
            Device.Settings.Save();
        }
    }

    /// <summary>What to call the device's kind in front of the player.</summary>
    public static string? KindName => Kind switch
    {
        Google or GameCenter => Device.GamesService.DisplayName,
        Facebook => Device.SocialNetwork.DisplayName,
        var other => other,
    };

    public static bool HasToken(string kind) => Device.Credentials.HasKey(TokenKey(kind));

    /// <summary>The Authorization value. It must never be logged.</summary>
    public static string TokenOf(string kind) => Device.Credentials.Get(TokenKey(kind));

    public static void DeleteToken(string kind) => Device.Credentials.Delete(TokenKey(kind));

    /// <summary>Keeps a credential, and makes its kind the device's.</summary>
    public static void Store(string kind, string accessUid, string accessToken)
    {
        Device.Credentials.Set(TokenKey(kind), $"{accessUid}:{accessToken}");
        Kind = kind;
    }

    /// <summary>Forgets the kind and its credential, which the server no longer accepts.</summary>
    public static void Forget()
    {
        if (Kind is { } kind)
            DeleteToken(kind);
        Kind = null;
    }

    /// <summary>Forgets the kind but keeps the credentials. The next player starts at full volume.</summary>
    public static void SignOut() => (Kind, GameConfig.BgmVolume, GameConfig.EffectVolume) = (null, 1, 1);

    static string TokenKey(string kind) => $"{kind}token";
}
