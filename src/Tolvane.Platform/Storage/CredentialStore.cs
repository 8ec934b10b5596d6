using System.Security.Cryptography;
using System.Text.Json;

namespace Tolvane.Platform.Storage;

/// <summary>Encrypts and decrypts with a key that the host looks after.</summary>
public interface ISecretProtector
{
    byte[] Protect(byte[] plain);

    /// <exception cref="CryptographicException">The bytes are damaged, or were sealed with another key.</exception>
    byte[] Unprotect(byte[] sealedBytes);
}

/// <summary>Credentials in one encrypted file, or in memory alone when there is nothing to encrypt them with.</summary>
public sealed class CredentialStore(IFileStore folder, ISecretProtector? protector) : ICredentialStore
{
    public const string FileName = "credentials.bin";
    public const string SetAsideName = "credentials.unreadable.bin";

    // Read on first use, so that opening the key ring never delays the first frame.
    Dictionary<string, string> Secrets => field ??= Load();

    public bool HasKey(string key) => Secrets.ContainsKey(key);

    public string Get(string key) => Secrets.GetValueOrDefault(key, "");

    public void Set(string key, string secret)
    {
        Secrets[key] = secret;
        Save();
    }

    public void Delete(string key)
    {
        if (Secrets.Remove(key))
            Save();
    }

    void Save()
    {
        if (protector != null)
            folder.Write(FileName, protector.Protect(JsonSerializer.SerializeToUtf8Bytes(Secrets)));
    }

    Dictionary<string, string> Load()
    {
        if (protector is null || !folder.Exists(FileName))
            return [];

        byte[] content = folder.Read(FileName);
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(protector.Unprotect(content)) ?? [];
        }
        catch (Exception error) when (error is CryptographicException or JsonException)
        {
            // It may be a guest's only way into their account, and a restored key ring would open it again.
            folder.Write(SetAsideName, content);
            return [];
        }
    }
}
