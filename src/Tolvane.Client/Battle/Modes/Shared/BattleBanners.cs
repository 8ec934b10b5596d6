/*
 * Shows the area title and the start sign of a battle. Each Show method instantiates a template by
 * its path, and the tweens on the template's nodes play when they are shown. The Passing component
 * on the canvas times the stay: it plays a sound if it has one, waits, fades the banner and
 * destroys it, so callers have nothing to clean up.
 */
using System.Collections;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>The two banners of a battle's opening. They sweep in, and remove themselves.</summary>
public static class BattleBanners
{
    public const string AreaTitlePath = "Prefab/Battle/popup_areatitle", StartPath = "Prefab/Battle/popup_start";

    /// <summary>
    /// The first two are whole stays, fade included: the title waits 1.9 - 0.25 = 1.65 seconds and
    /// the start sign 1.2 - 0.25 = 0.95, and then each fades for 0.25.
    /// </summary>
    const float TitleSeconds = 1.9f, StartSeconds = 1.2f, InSeconds = 0.3f, OutSeconds = 0.25f;
    const float Rise = 130, Sweep = 700, RaysSize = 560, SwordsSize = 150, SwordsRise = 78, StartFrom = 2.4f;

    public static void ShowAreaTitle(string number, string title)
    {
        // The paths below follow the names given in AreaTitle, where the band is "Image" and its
        // labels are "no." and "title". Renaming one there breaks the lookup here.
        var banner = Stage.Container.Instantiate(AreaTitlePath);
        ((Label)banner.Find("Image/no.")!).Text = number;
        ((Label)banner.Find("Image/title")!).Text = title;
    }

    public static void ShowStart() => Stage.Container.Instantiate(StartPath);

    [Template(AreaTitlePath)]
    static Node AreaTitle()
    {
        var band = Flow.Column(Space.XS,
            new Box(Palette.Dimmer).Fill().Floating(),
            new Box(Palette.Gold).High(Space.XS),
            new Label(TextStyle.Title).Colored(Palette.Cream).Centred().Named("no.").With(SweepIn(-Sweep)),
            new Label(TextStyle.Banner).Centred().Named("title").Margined(new Insets(Bottom: Space.S)).With(SweepIn(Sweep)),
            new Box(Palette.Gold).High(Space.XS));
        // The band unfolds from no height in 0.15 seconds, half the time that the labels take to
        // sweep in, so it is open before they settle.
        band.Named("Image").At(Anchor.Centre, y: Rise).Fill(Axes.X)
            .With(new TweenScale(new Vector2(1, 0), Vector2.One, InSeconds / 2) { PlaysWhenShown = true, UsesGameTime = true });
        return new Canvas(Orders.Popup) { band }.With(new Passing(TitleSeconds));
    }

    [Template(StartPath)]
    static Node Start() =>
        new Canvas(Orders.Popup)
        {
            new Node
            {
                Decor.Rays(RaysSize).At(0, SwordsRise / 2),
                Decor.Icon("swords", SwordsSize).At(0, SwordsRise),
                new Label(TextStyle.Banner).Keyed("battle_start:name"),
            }.At(0, Rise / 2).With(new TweenScale(StartFrom, 1.2f, InSeconds) { Ease = Ease.OutBack, PlaysWhenShown = true }),
        }.With(new Passing(StartSeconds, "(battle)start"));

    /// <summary>
    /// Moves a label along x from the given offset to its own place. The number starts at -700 and
    /// the title at 700, so they come from opposite sides. OutBack overshoots a little before it
    /// settles.
    /// </summary>
    static TweenPosition SweepIn(float from) =>
        new(new Vector2(from, 0), Vector2.Zero, InSeconds) { Ease = Ease.OutBack, PlaysWhenShown = true, UsesGameTime = true };

    sealed class Passing(float seconds, string? sound = null) : Component
    {
        [Inject] readonly AudioPlayer audioPlayer = null!;

        protected override void OnCreated() => Run(Pass());

        IEnumerator Pass()
        {
            if (sound is not null)
                audioPlayer.PlayUiSound(sound);
            yield return Wait.Seconds(seconds - OutSeconds);
            Node.FadeTo(0, OutSeconds);
            // The routine does not wait for the fade, so the removal is delayed by the same time.
            // A shorter delay would cut the fade off.
            Node.Destroy(OutSeconds);
        }
    }
}
