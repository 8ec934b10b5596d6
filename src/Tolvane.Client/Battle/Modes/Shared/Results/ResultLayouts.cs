using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>The two faces of a result popup, which each mode fills with components of its own.</summary>
static class ResultLayouts
{
    public const string ButtonRow = "Bottom_Btn";
    public const string Statistics = "Button_stats", Exit = "Button_exit", Retry = "Button_retry", Next = "Button_next";

    const float BannerHeight = 272, BannerFoot = 52, ShelfHeight = 150, InSeconds = 0.3f, RiseFrom = -60, HomeSize = 60;

    /// <param name="popup">Gets its shared fields filled.</param>
    /// <param name="buttons">Likewise.</param>
    /// <param name="honours">Stands between the banner and the boxes: stars, points or missions.</param>
    public static Node Victory(VictoryPopup popup, ResultButtons buttons, Node? honours = null)
    {
        popup.buttons = buttons;
        popup.scrollRect = new ScrollView(Flow.Row(Space.S).Centred(), Axes.X);
        popup.shelf = new Button { new Panel(dark: true) { popup.scrollRect }.Padded((Space.XL, Space.M)).Fill() }.Named("Shelf");
        popup.home = Buttons.Icon("home", ButtonLook.Timber, HomeSize).At(Anchor.BottomRight, -Space.L, Space.L);
        return Frame(
                Banner(popup.rigGraphic = Rig.Load("Rig/Ui/victory"), "result_victory:name", Palette.Gold),
                honours,
                popup.shelf.Sized(Sizes.PopupL, ShelfHeight),
                Row(buttons))
            .Holding(popup.home)
            .With(popup, buttons);
    }

    /// <summary>For a defeat or a draw. It offers no next stage.</summary>
    /// <param name="buttons">Gets its fields filled.</param>
    /// <param name="note">Stands under the banner, in place of the usual advice.</param>
    /// <param name="canDraw">False where a battle without a fallen tower still counts as lost.</param>
    public static Node Defeat(ResultButtons buttons, Node? note = null, bool canDraw = true)
    {
        bool isDraw = canDraw && BlackBoard.gameOver != Enums.GameOver.Defeat;
        var rig = Rig.Load(isDraw ? "Rig/Ui/draw" : "Rig/Ui/defeat", "play_1", loop: false);
        rig.Playback.Queue(0, "play_2", loop: true);
        var frame = Frame(
            Banner(rig, isDraw ? "result_draw:name" : "result_defeat:name", Palette.Cream),
            note ?? Advice(isDraw ? "result_draw:description" : "result_defeat:description"),
            Row(buttons));
        OfferNoNext(buttons);
        return frame.With(buttons);
    }

    /// <summary>With no next stage to go to, another try is the main action.</summary>
    public static void OfferNoNext(ResultButtons buttons)
    {
        buttons.nextBtn.Hide();
        ((GameButton)buttons.retryBtn).Look = ButtonLook.Gold;
    }

    static Canvas Frame(params IEnumerable<Node?> rows) =>
        new Canvas(Orders.Popup - 1) { Ink = Palette.Cream }.Holding(
            Decor.Dimmer().With(new TweenAlpha(0, 1, InSeconds) { PlaysWhenShown = true }),
            Flow.Column(Space.M, rows.OfType<Node>().Select(row => row.At(Anchor.Centre))).Centred().With(Rise()));

    static TweenPosition Rise() =>
        new(new Vector2(0, RiseFrom), Vector2.Zero, InSeconds) { Ease = Ease.OutBack, PlaysWhenShown = true };

    static Node Banner(Rig rig, string titleKey, Color ink) =>
        new Node
        {
            new Node { rig, new Label(TextStyle.Banner).Colored(ink).Centred().Keyed(titleKey).With(Appear()) }
                .High(2 * BannerFoot).At(Anchor.Bottom),
        }.High(BannerHeight);

    static TweenScale Appear() => new(0, 1, InSeconds) { Ease = Ease.OutBack, Delay = InSeconds / 2, PlaysWhenShown = true };

    static Node Advice(string key) =>
        new Glass { Flow.Row(Space.M, Decor.Icon("book", Sizes.IconL), Labels.Body(key)) }.Margined((0, Space.L));

    static Node Row(ResultButtons buttons) =>
        Buttons.Row(
            buttons.statisticsBtn = Buttons.Cancel("result_statistics:name").WithIcon("stats").Named(Statistics),
            buttons.exitBtn = Buttons.Secondary("result_exit:name").WithIcon("exit").Named(Exit),
            buttons.retryBtn = Buttons.Secondary("result_retry:name").WithIcon("refresh").Named(Retry),
            buttons.nextBtn = Buttons.Primary("result_next:name").WithIcon("arrow_right").Named(Next)).Named(ButtonRow);
}
