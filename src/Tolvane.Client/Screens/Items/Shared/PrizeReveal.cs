using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane.UI;

/// <summary>The outcome of a piece of work, across the screen: a title, the prize in its grade's light, and details.</summary>
public sealed class PrizeReveal : Canvas
{
    const int Grades = 6;
    const float RaysSize = 620, DetailsWidth = 440, PrizeHeight = 190, PopSeconds = 0.35f, PopFrom = 0.6f;

    readonly Node gradeAnimObj = new Node().Floating();
    readonly Rig burst = Rig.Load("Rig/Ui/success");

    public PrizeReveal(string titleKey, Node prize, params IEnumerable<Node> details) : base(Orders.Popup)
    {
        Shown = false;
        gradeAnimObj.Holding(
            Enumerable.Range(1, Grades).Select(grade => Decor.Rays(RaysSize, Palette.Grade(grade)).Named($"g{grade}")));
        var close = Buttons.Primary("confirm:name").Named("CloseResult");
        close.Clicked += () => GManager.instance.OnClosePopup(this);
        this.Holding(
            Dimmer,
            Flow.Column(Space.M,
                new Ribbon(titleKey) { Order = Orders.Popup + 1 },
                new Node { gradeAnimObj, burst, prize }.High(PrizeHeight),
                // The button stands on the panel, so that it never lies over a button of the screen behind.
                new Panel(dark: true) { Flow.Column(Space.S, [.. details, new Node { close }.Margined((0, Space.S))]) }
                    .Wide(DetailsWidth)).Centred().With(new TweenScale(PopFrom, 1, PopSeconds) { Ease = Ease.OutBack, PlaysWhenShown = true }));
    }

    public Button Dimmer { get; } = Decor.Dimmer();

    [Inject] AudioPlayer Audio { get; set; } = null!;

    /// <summary>Shows it with a fanfare. Its button and the back key close it, and then run <paramref name="closed"/>.</summary>
    public void Celebrate(int grade, Action closed)
    {
        Open(grade, "(ui)Success", closed);
        burst.Show();
        burst.Play("play");
    }

    /// <summary>Shows it without light or fanfare, for work that has failed.</summary>
    public void Lament(Action closed)
    {
        Open(grade: 0, "(ui)Fail", closed);
        burst.Hide();
    }

    void Open(int grade, string sound, Action closed)
    {
        // A second result takes the place of the first, whose entry would be left to eat a back press.
        GManager.instance.DismissPopup(this);
        GManager.instance.OnOpenPopup(this, action: closed);
        foreach (var light in gradeAnimObj.Children)
            light.Shown = light.Name == $"g{grade}";
        Audio.PlayUiSound(sound);
    }
}
