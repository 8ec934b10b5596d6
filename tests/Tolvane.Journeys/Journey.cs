using Tolvane.LocalServer;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>
/// A test that plays the real game against the real server. It fails at any logged error, and at its end if the client's mirror
/// of the account is not what a fresh sign-in would load.
/// </summary>
public abstract class Journey : IDisposable
{
    readonly List<string> mayDiffer = [];
    GameDriver? running;

    protected GameDriver game => running ?? throw new InvalidOperationException("Begin with Open, SignIn or Launch.");

    protected GameServer server => game.Server;

    /// <summary>The account as the server has it now.</summary>
    protected Model.UserDTO Account => server.Read(game.User.user.uid);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        End();
    }

    /// <summary>Begins signed in, in a scene.</summary>
    /// <param name="scene">The scene's name.</param>
    /// <param name="account">The ready-made account to play with.</param>
    /// <param name="arrange">Changes that account before the game signs in.</param>
    protected void Open(string scene, SampleAccount account = SampleAccount.Mid, Action<Player>? arrange = null)
    {
        SignIn(account, new DriverOptions { Arrange = arrange });
        game.Open(scene);
    }

    /// <inheritdoc cref="GameDriver.SignIn"/>
    protected void SignIn(SampleAccount account = SampleAccount.Mid, DriverOptions? options = null)
    {
        End();
        running = GameDriver.SignIn(account, options);
    }

    /// <inheritdoc cref="GameDriver.Launch"/>
    protected void Launch(SampleAccount? account = null, DriverOptions? options = null)
    {
        End();
        running = GameDriver.Launch(account, options);
    }

    /// <inheritdoc cref="Incidents.Expect"/>
    protected void ExpectError(string fragment) => game.Incidents.Expect(fragment);

    /// <summary>Excuses the mirror's paths that contain this text, such as "wallet" or ".exp". Say why beside the call.</summary>
    protected void MirrorMayDiffer(string path) => mayDiffer.Add(path);

    /// <summary>The top bar's amount of a currency or stone.</summary>
    protected long Wealth(long id) => game.User.commonUI.GetWealth(id);

    void End()
    {
        const float LastAnswers = 0.2f;

        using var ending = running;
        running = null;
        if (ending is not { IsSignedIn: true })
            return;
        ending.Wait(LastAnswers);
        ending.CheckMirror(mayDiffer);
    }
}
