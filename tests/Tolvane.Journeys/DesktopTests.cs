using System.Text;
using Tolvane.Desktop;
using Tolvane.Platform.Storage;

namespace Tolvane.Journeys;

/// <summary>What the desktop does before there is a window: its command line and the player's files.</summary>
public sealed class DesktopTests : IDisposable
{
    const string Secret = "open sesame";

    readonly string folder = Directory.CreateTempSubdirectory("tolvane-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--server", "https://example.org:8443/live", true)]
    [InlineData("--server", "file:///etc/passwd", false)]
    [InlineData("--server", "http://me:secret@example.org", false)]
    [InlineData("--chat", "example.org@9000", true)]
    [InlineData("--chat", "example.org:9000", false)]
    [InlineData("--chat", "example.org@70000", false)]
    public void Only_a_sound_address_starts_the_game(string option, string address, bool starts)
    {
        string? given = null;
        int exitCode = LaunchOptions.Run([option, address], options =>
        {
            given = options.Chat ?? options.Server?.AbsoluteUri;
            return 0;
        });

        Assert.Equal((starts ? address : null, starts), (given, exitCode == 0));
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        using (new DataHome(folder))
            Assert.Contains("already running", Assert.Throws<CannotStartException>(() => new DataHome(folder)).Message);

        new DataHome(folder).Dispose();
    }

    [Theory]
    [InlineData("http://example.org/live/", Secret)]
    [InlineData("http://example.org/test", "")]
    [InlineData("http://example.org:8080/live", "")]
    [InlineData("https://example.org/live", "")]
    [InlineData(null, "")]
    public void A_credential_is_known_to_its_own_server_only(string? server, string found)
    {
        using var home = new DataHome(folder);
        Credentials(home, "http://example.org/live").Set("token", Secret);

        Assert.Equal(found, Credentials(home, server).Get("token"));
    }

    [Fact]
    public void Credentials_are_sealed_and_are_set_aside_when_their_key_is_lost()
    {
        using var home = new DataHome(folder);
        var profile = home.ProfileFor(null);
        Credentials(home, null).Set("token", Secret);
        byte[] stored = profile.Read(CredentialStore.FileName);
        Assert.DoesNotContain(Secret, Encoding.Latin1.GetString(stored));

        Directory.Delete(home.Keys.Location, recursive: true);

        Assert.False(Credentials(home, null).HasKey("token"));
        Assert.Equal(stored, profile.Read(CredentialStore.SetAsideName));
    }

    static CredentialStore Credentials(DataHome home, string? server) =>
        new(home.ProfileFor(server is null ? null : new Uri(server)), new KeyRingProtector(home.Keys));
}
