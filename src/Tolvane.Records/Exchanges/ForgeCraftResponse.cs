namespace Tolvane.Model;

/// <summary>An anvil that has begun its work.</summary>
public sealed class ForgeCraftResponse
{
    public long finishNowPrice;
    public long finishNowWealth;
    public string finishedAt = "";
    public bool unlocked;
}
