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
}
