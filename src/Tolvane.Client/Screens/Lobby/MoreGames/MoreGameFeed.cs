/*
 * Downloads the more-games list, drops entries whose icon address does not parse, publishes the
 * rest in MoreGame.dto and starts a routine for each icon that is not yet in the settings. The
 * feed is published before those icons arrive, so MoreGame checks for itself that they are cached.
 * Without a content host, or when the download or the parsing fails, dto is left as it was.
 */
using System.Collections;
using System.Text.Json;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>Fetches the more-games feed at every start, and each icon once. Nothing depends on its success.</summary>
public static class MoreGameFeed
{
    /// <summary>
    /// The download limit applies to the feed and to each icon. The icon limit applies to each
    /// side: 1024 by 1024 is kept, 1025 by 10 is not.
    /// </summary>
    const int LargestDownload = 1 << 20, LargestIcon = 1024;

    public static IEnumerator MoreGameResourcesDownload()
    {
        if (MakerConfig.ContentHost.Length == 0)
            yield break;

        var download = Web.Get($"{MakerConfig.ContentHost}/new_morelist/hard/morelist.json", LargestDownload);
        yield return download;
        if (!download.Result.Succeeded || Read(download.Result.Body) is not { } feed)
            yield break;

        // An icon's address is also a settings key, so anything else could overwrite a setting.
        feed.PACKAGE.RemoveAll(package => !Browser.TryParse(package?.IMG_URL, out _));
        MoreGame.dto = feed;
        foreach (var package in feed.PACKAGE.Where(package => !Device.Settings.HasKey(package.IMG_URL)))
            Routine.Start(CacheIcon(package.IMG_URL));
    }

    /// <summary>
    /// Malformed JSON becomes a warning and a null, on which the caller stops before it touches
    /// MoreGame.dto.
    /// </summary>
    static MoreGameDTO? Read(byte[] body)
    {
        try
        {
            return Wire.FromBytes<MoreGameDTO>(body);
        }
        catch (JsonException error)
        {
            Log.Warning($"The more-games feed is unreadable: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// An icon that fails to download, to decode or to fit the limit is not stored. Its key stays
    /// missing, so the next run of the feed tries it again.
    /// </summary>
    static IEnumerator CacheIcon(string url)
    {
        var download = Web.Get($"{url}.png", LargestDownload);
        yield return download;
        if (download.Result.Succeeded && Sprite.Decode(url, download.Result.Body) is { Size: { X: <= LargestIcon, Y: <= LargestIcon } } icon)
            PrefsBinary.TextureToPrefs(url, icon);
    }
}
