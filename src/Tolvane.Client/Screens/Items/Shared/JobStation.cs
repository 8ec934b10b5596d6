namespace Tolvane.UI;

/// <summary>What a place for a timed job can be at. Its rig has a loop of each name, in lower case.</summary>
public enum JobState { Locked, Idle, Working, Done }

/// <summary>An anvil or a cauldron, with the controls of its state underneath. Its owner keeps the time.</summary>
public sealed class JobStation : Flow
{
    const float Broad = 330, StageHeight = 300, DeskHeight = 132, FeetHeight = 22;

    readonly Rig rig;
    readonly Node padlock = Decor.Icon("lock", Sizes.SlotL);
    readonly Node[] desks;

    public JobStation(string rigPath, string idleKey) : base(Axes.Y, Space.XS)
    {
        Width = Broad;
        rig = Rig.Load(rigPath).At(Anchor.Bottom, y: FeetHeight);
        desks =
        [
            Desk(Labels.Heading("job_locked:name"), UnlockButton.WithIcon("unlock")),
            Desk(Labels.Heading("job_idle:name"), Labels.Caption(idleKey).Wrapping().Centred()),
            Desk(Flow.Row(Space.S, Decor.Icon("clock"), TimeLeft).Centred(), FinishButton.WithPrice(FinishPrice)),
            Desk(Labels.Heading("job_done:name").Colored(Palette.Gain), CollectButton.WithIcon("gift")),
        ];
        Picture = Add(new Node { rig, padlock.At(Anchor.Bottom, y: Sizes.SlotS) }.High(StageHeight));
        // A solid desk: through glass, the rails and shelves of a backdrop read as a second time bar.
        Add(new Well().Holding(desks).High(DeskHeight));
        State = JobState.Idle;
    }

    /// <summary>Where the rig stands, for effects to be put on.</summary>
    public Node Picture { get; }

    public Label TimeLeft { get; } = new(TextStyle.Heading);
    public Price FinishPrice { get; } = new();
    public GameButton UnlockButton { get; } = Buttons.Secondary("job_unlock:name").Named("Unlock");
    public GameButton FinishButton { get; } = Buttons.Secondary("instant_finish:name").Named("FinishNow");
    public GameButton CollectButton { get; } = Buttons.Confirm("job_collect:name").Named("Collect");

    public JobState State
    {
        get;
        set
        {
            if (field != value)
                rig.Play(value.ToString().ToLowerInvariant(), loop: true);
            field = value;
            padlock.Shown = rig.Grey = value is JobState.Locked;
            foreach (var (index, desk) in desks.Index())
                desk.Shown = index == (int)value;
        }
    }

    /// <summary>Shows a bar of the time that has passed on the desk of a running job, between the time left and its button.</summary>
    public JobStation WithTimeBar(Node bar)
    {
        desks[(int)JobState.Working].Add(bar).SiblingIndex = 1;
        return this;
    }

    /// <summary>Takes the padlock and its button away, while an effect shows the place being opened.</summary>
    public void Unlatch() => padlock.Shown = desks[(int)JobState.Locked].Shown = rig.Grey = false;

    static Flow Desk(params IEnumerable<Node> rows) => Column(Space.S, rows).Centred();
}
