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

    /// <summary>
    /// Words that a line never breaks inside: the game's own words and the names of its heroes, foes, towers and
    /// weapons, which a language's dictionary may not hold.
    /// </summary>
    public List<string> words = [];
}

/// <summary>One text and its key.</summary>
public sealed class LocalizeData
{
    public string key = "";
    public string value = "";
}
