using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolvane.Platform.Storage;

/// <summary>Texts and numbers by key, kept in one JSON file; changes reach the file on <see cref="Save"/>.</summary>
/// <remarks>A key that holds a value of another kind reads as absent.</remarks>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    public const string SetAsideName = "settings.unreadable.json";

    readonly IFileStore folder;
    readonly Dictionary<string, object> values = [];
    bool changed;

    public SettingsStore(IFileStore folder)
    {
        this.folder = folder;
        if (!folder.Exists(FileName))
            return;

        byte[] content = folder.Read(FileName);
        if (TryLoad(content))
            return;

        values.Clear();
        folder.Write(SetAsideName, content);
        folder.Delete(FileName);
        WasSetAside = true;
    }

    /// <summary>Whether the stored file was unreadable, so that this run began with defaults.</summary>
    public bool WasSetAside { get; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && double.IsInteger(number) ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void Save()
    {
        if (!changed)
            return;

        var content = new MemoryStream();
        using (var writer = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        folder.Write(FileName, content.ToArray());
        changed = false;
    }

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    bool TryLoad(byte[] content)
    {
        try
        {
            if (JsonNode.Parse(content) is not JsonObject stored)
                return false;
            foreach (var (key, value) in stored)
            {
                if (value is null)
                    return false;
                values[key] = value.GetValueKind() is JsonValueKind.Number ? value.GetValue<double>() : value.GetValue<string>();
            }
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            return false;
        }
    }
}
