namespace Tolvane.Scene.Store;

public enum SummonState
{
    None = 0,
    ListView = 1,
    Summoning = 2,

    /// <summary>The reveal has finished, and shows its last buttons.</summary>
    SummonEnd = 3,
}

/// <summary>A screen in which results are revealed: the shrine, or the inventory for its tickets.</summary>
public interface ISummonHost
{
    SummonState summonState { get; set; }

    /// <summary>The screen's presenter, which has the names and pictures of the results.</summary>
    SummonLooks Looks { get; }
}
