namespace Tolvane.Model;

/// <summary>The feed of promotions.</summary>
public sealed class CrossPromotionDTO
{
    /// <summary>How many of them to show.</summary>
    public int notilistcnt;

    public List<PromotionData> notilist = [];
}

/// <summary>One promoted game.</summary>
public sealed class PromotionData
{
    /// <summary>Its application id.</summary>
    public string id = "";

    /// <summary>The address of its picture without ".png", and the settings key under which that is cached.</summary>
    public string url = "";
}
