using System.Security.Cryptography;
using System.Text;
using Tolvane.Platform.Storage;

namespace Tolvane.Desktop;

/// <summary>The folder that holds all of a player's files, claimed by one running game at a time.</summary>
sealed class DataHome : IDisposable
{
    const int DigestLength = 8;

    readonly DataFolder root;
    readonly FileStream claim;

    /// <exception cref="CannotStartException">The folder can't be written, or another game is using it.</exception>
    public DataHome(string location)
    {
        try
        {
            root = new DataFolder(location);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(location, error);
        }

        try
        {
            // The system drops the lock with the process, so a crash never leaves the folder claimed.
            claim = new FileStream(root.PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw new CannotStartException(
                $"Tolvane is already running on {root.Location}. Close it first, or choose another folder with --data.", error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(location, error);
        }
    }

    public static string UsualLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tolvane");

    public DataFolder Logs => Below("logs");
    public DataFolder Keys => Below("keys");

    /// <summary>Where the local server keeps its accounts.</summary>
    public DataFolder Server => Below("server");

    /// <summary>The settings, caches and credentials that go with one server; null is the local one, whatever its port.</summary>
    public DataFolder ProfileFor(Uri? server)
    {
        if (server is null)
            return Below("profiles", "local");

        string address = server.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);
        string digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address.TrimEnd('/'))));
        string host = string.Concat(server.IdnHost.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        return Below("profiles", $"{host}-{digest[..DigestLength]}");
    }

    public void Dispose() => claim.Dispose();

    static CannotStartException Unwritable(string location, Exception error) =>
        new($"The data folder {location} can't be written: {error.Message}", error);

    DataFolder Below(params string[] names) => new(Path.Combine([root.Location, .. names]));
}
