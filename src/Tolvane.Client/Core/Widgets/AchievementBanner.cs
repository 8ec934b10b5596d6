/*
 * Show has Templates build the tree registered under Path, puts it on the stage root, fills its
 * label and schedules its destruction. The tweens start by themselves once the banner is shown.
 */
namespace Tolvane;

/// <summary>A line of good news that crosses the screen for two seconds: a mission done, a mail collected.</summary>
public static class AchievementBanner
{
    const string Path = "Prefab/7DaysDungeonBattle/Popup_mission_complete_msg";
    /// <summary>
    /// Must match the node names set in Build, because Show uses the result of Find without a null
    /// check.
    /// </summary>
    const string TextPath = "Canvas/Play/ef_achieve/tx_bg/title_mission_achieve";
    const float Seconds = 2, PopSeconds = 0.3f, FadeSeconds = 0.3f, Rise = 130, RaySize = 340;

    public static void Show(string text)
    {
        var banner = Stage.Root.Add(Templates.Build(Path));
        ((Label)banner.Find(TextPath)!).Text = text;
        banner.Destroy(Seconds);
    }

    [Template(Path)]
    static Node Build() => new()
    {
        new Canvas(Orders.Toast) { IgnoresPointer = true }.Named("Canvas").Holding(
            new Node("Play")
            {
                new Node("ef_achieve")
                {
                    // The fade below waits 2 - 0.3 = 1.7 seconds, so it ends just as Show's banner
                    // is destroyed.
                    Decor.Rays(RaySize),
                    new Ribbon(blue: true).Named("tx_bg").Set(ribbon => ribbon.Label.Name = "title_mission_achieve"),
                },
            }.At(0, Rise).With(
                new TweenScale(0, 1, PopSeconds) { Ease = Ease.OutBack, PlaysWhenShown = true },
                new TweenAlpha(1, 0, FadeSeconds) { Delay = Seconds - FadeSeconds, PlaysWhenShown = true })),
    };
}
