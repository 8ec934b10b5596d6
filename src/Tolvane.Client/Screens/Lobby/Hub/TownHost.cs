namespace Tolvane.Scene.Lobby;

/// <summary>One of the townsfolk on a pedestal, to keep the player company on a panel. A tap gets an answer.</summary>
public sealed class TownHost : Node
{
    public const float Small = 180, Large = 250;

    /// <param name="who">A rig of Rig/Folk.</param>
    /// <param name="width">That of the pedestal.</param>
    public TownHost(string who, float width = Small)
    {
        var stand = Add(new FigureStand(width));
        var body = Add(new TapArea().Fill());
        stand.Show(Rig.Load($"Rig/Folk/{who}", "idle").With(new NPCClickHandler(body)));
    }

    /// <summary>A column for the side of a page, in which the host stands under what they say.</summary>
    /// <param name="width">That of the pedestal.</param>
    /// <param name="speechWidth">That of the column and its bubble, where they are wider than the pedestal.</param>
    public static Node Saying(Label speech, string who, float width, float speechWidth = 0) =>
        Flow.Column(Space.S,
            Flow.Spacer(),
            new Card { speech.Wrapping().Balancing().Centred() }.Padded((Space.S, Space.L)),
            new TownHost(who, width)).Wide(Math.Max(width, speechWidth));
}
