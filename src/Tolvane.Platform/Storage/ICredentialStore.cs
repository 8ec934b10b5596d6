namespace Tolvane.Platform.Storage;

/// <summary>Secrets by key, kept apart from the settings; every change is stored at once.</summary>
public interface ICredentialStore
{
    bool HasKey(string key);

    /// <summary>The secret, or an empty text when there is none.</summary>
    string Get(string key);

    void Set(string key, string secret);

    void Delete(string key);
}
