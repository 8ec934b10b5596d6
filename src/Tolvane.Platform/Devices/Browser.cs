using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Platform.Devices;

/// <summary>The player's web browser.</summary>
public interface IBrowser
{
    /// <summary>Opens an absolute http or https address. Anything else is refused, and gives false.</summary>
    bool Open(string address);
}

/// <summary>Lets only web addresses through to the host, since other schemes can start programs.</summary>
public sealed class Browser : IBrowser
{
    /// <summary>How the host shows an address; a game without a window has no way to.</summary>
    public Action<Uri>? Launch { get; set; }

    public List<Uri> Opened { get; } = [];

    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    public bool Open(string address)
    {
        if (!TryParse(address, out var uri))
            return false;

        Opened.Add(uri);
        Launch?.Invoke(uri);
        return true;
    }
}
