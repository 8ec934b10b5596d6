namespace Tolvane.Model;

/// <summary>The texts of every language, indexed by language code. No tables means that nothing has changed.</summary>
public sealed class Localize
{
    public List<LocalizeDTO> localize_strings = [];

    /// <summary>The texts of the current language by key, kept by the client.</summary>
    public Dictionary<string, string> localizeDic { get; } = [];
}

/// <summary>The texts of one language.</summary>
public sealed class LocalizeDTO
{
    public List<LocalizeData> localize_strings = [];
}

/// <summary>One text and its key.</summary>
public sealed class LocalizeData
{
    public string key = "";
    public string value = "";
}
