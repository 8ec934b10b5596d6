/*
 * Steps through the promotion feed in a single popup. PromotionBegin polls until the static dto is
 * set and its pictures are cached, then shows the first. Each press of freeDown opens the store
 * page of the promotion on show and calls UIRender for the next. When nothing is left, UIRender
 * goes to End, which dismisses the popup and runs the callback, so CompliteAction has to be called
 * before the sequence starts.
 */
using System.Collections;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>Shows promotions one after another, each with a download button. It is switched off: no scene starts it.</summary>
public sealed class CrossPromotion : Component
{
    public const string Path = "Prefab/Common/CrossPromotion";
    public const float PictureWidth = 800, PictureHeight = 480;

    const float PollSeconds = 0.3f;

    public Node popup = null!;
    public Image gameimg = null!;
    public Button freeDown = null!, close = null!;

    PromotionData data = new();
    Action? Complite;

    public static CrossPromotionDTO? dto { get; set; }

    /// <summary>The index of the next picture.</summary>
    public int PlayCount { get; private set; }

    public void CompliteAction(Action action) => Complite = action;

    /// <summary>Waits for the feed and its pictures, and shows the first. The first run of an installation is spared.</summary>
    public IEnumerator PromotionBegin()
    {
        // The feed is set from outside through the static property, so this looks again every 0.3
        // seconds until it is there.
        while (dto is null)
            yield return Wait.Seconds(PollSeconds);
        if (GameConfig.FirstTime)
        {
            // With the count at 0 and PlayCount still 0, a later UIRender ends at once instead of
            // showing a picture.
            dto.notilistcnt = 0;
            Complite?.Invoke();
            yield break;
        }

        while (!ResourcesDownloadCheck())
            yield return Wait.Seconds(PollSeconds);
        GManager.instance.OnOpenPopup(popup, action: UIRender);
        UIRender();
    }

    public bool ResourcesDownloadCheck()
    {
        // TrueForAll holds for an empty list, so a feed without promotions counts as ready.
        if (dto is not null)
            return dto.notilist.TrueForAll(promotion => PromotionFeeds.IsCached(promotion.url));

        Log.Diagnostic("========= dto null");
        // An empty feed stands in for the missing one, and the true result ends the caller's wait.
        dto = new CrossPromotionDTO();
        Complite?.Invoke();
        return true;
    }

    /// <summary>Shows the next picture, or ends the sequence.</summary>
    public void UIRender()
    {
        // A missing feed, an empty list and a reached count each end the sequence. With three
        // promotions and a notilistcnt of 3, the calls at PlayCount 0, 1 and 2 show a picture and
        // the fourth call ends.
        if (dto is not { notilist: [_, ..] promotions } || PlayCount == dto.notilistcnt)
        {
            End();
            return;
        }

        popup.Show();
        if (PlayCount >= promotions.Count)
        {
            Log.Diagnostic($"======= UIRender count : {promotions.Count}, {PlayCount}");
            PlayCount = Math.Max(promotions.Count - 2, 0);
        }
        data = promotions[PlayCount++];
        gameimg.Sprite = PromotionFeeds.Picture(data.url, PictureWidth, PictureHeight);
    }

    protected override void OnCreated()
    {
        close.OnClick(() => GManager.instance.OnClosePopup(popup));
        freeDown.OnClick(() =>
        {
            // The store page comes first, because UIRender replaces data with the next promotion.
            PromotionFeeds.OpenStorePage(data.id);
            UIRender();
        });
    }

    void End()
    {
        GManager.instance.DismissPopup(popup);
        if (Complite is null)
            return;
        dto?.notilistcnt = 0;
        Complite();
    }

    /// <summary>
    /// The feed is static and outlives the component, so it has to be cleared separately when the
    /// game resets.
    /// </summary>
    [ResetsWithGame]
    static void Reset() => dto = null;
}
