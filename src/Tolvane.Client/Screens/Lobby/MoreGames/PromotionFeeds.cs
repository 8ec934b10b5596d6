using System.Collections;
using System.Text.Json;
using SkiaSharp;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>
/// Fetches the maker's two feeds, and each of their pictures once.
/// Nothing depends on their success, and nothing in them is trusted.
/// </summary>
public static class PromotionFeeds
{
    const int LargestDownload = 1 << 20, LargestPicture = 1024;

    public static IEnumerator MoreGameResourcesDownload() => Fetch<MoreGameDTO>("/new_morelist/hard/morelist.json", feed =>
    {
        CachePictures(feed.PACKAGE, package => package?.IMG_URL);
        MoreGame.dto = feed;
    });

    /// <summary>The promotions are switched off, so nothing starts this.</summary>
    public static IEnumerator CrossPromotionResourcesDownload()
    {
        var device = Device.Info;
        string os = device.System is DeviceSystem.Ios ? "ios" : "aos";
        string query =
            $"os={os}&id={Uri.EscapeDataString(device.ApplicationId)}&country={device.Region.ToLowerInvariant()}&screen=row";
        return Fetch<CrossPromotionDTO>($"/CorvaExtNotify/ExtNotify.aspx?{query}", feed =>
        {
            CachePictures(feed.notilist, promotion => promotion?.url);
            CrossPromotion.dto = feed;
        });
    }

    public static bool IsCached(string address) => Cached(address) is not null;

    /// <summary>A corner of a cached picture, or all of a smaller one.</summary>
    public static Sprite? Picture(string address, float width, float height)
    {
        if (Cached(address) is not { } whole)
            return null;
        var cut = SKRect.Create(Math.Min(width, whole.Size.X), Math.Min(height, whole.Size.Y));
        return new Sprite(address, cut, canvas =>
        {
            canvas.Save();
            canvas.ClipRect(cut);
            whole.PaintOn(canvas);
            canvas.Restore();
        });
    }

    /// <summary>Opens a game's page in the store, if what the feed gives is an application id.</summary>
    public static void OpenStorePage(string applicationId)
    {
        if (applicationId.Length > 0 && applicationId.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_'))
            Device.Browser.Open(MakerConfig.GamePage + applicationId);
    }

    static Sprite? Cached(string address)
    {
        try
        {
            return PrefsBinary.TextureFromPrefs(address);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static IEnumerator Fetch<TFeed>(string path, Action<TFeed> keep) where TFeed : class
    {
        if (MakerConfig.ContentHost.Length == 0)
            yield break;

        var download = Web.Get(MakerConfig.ContentHost + path, LargestDownload);
        yield return download;
        if (download.Result.Succeeded && Read<TFeed>(download.Result.Body) is { } feed)
            keep(feed);
    }

    static TFeed? Read<TFeed>(byte[] body) where TFeed : class
    {
        try
        {
            return Wire.FromBytes<TFeed>(body);
        }
        catch (JsonException error)
        {
            Log.Warning($"A promotion feed is unreadable: {error.Message}");
            return null;
        }
    }

    static void CachePictures<TEntry>(List<TEntry> entries, Func<TEntry?, string?> addressOf)
    {
        // A picture's address is also a settings key, so anything else could overwrite a setting.
        entries.RemoveAll(entry => !Browser.TryParse(addressOf(entry), out _));
        foreach (string address in entries.Select(entry => addressOf(entry)!).Where(address => !IsCached(address)))
            Routine.Start(CachePicture(address));
    }

    static IEnumerator CachePicture(string address)
    {
        var download = Web.Get($"{address}.png", LargestDownload);
        yield return download;
        if (download.Result.Succeeded
            && Sprite.Decode(address, download.Result.Body) is { Size: { X: <= LargestPicture, Y: <= LargestPicture } } picture)
            PrefsBinary.TextureToPrefs(address, picture);
    }
}
