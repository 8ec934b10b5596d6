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
    public static Node Saying(Label speech, string who, float width) =>
        Flow.Column(Space.S,
            Flow.Spacer(),
            new Card { speech.Wrapping().Balancing().Centred() }.Padded((Space.M, Space.L)),
            new TownHost(who, width)).Wide(width);
}
