namespace Tolvane.Platform.Storage;

/// <summary>A folder on disk whose files only their owner can read.</summary>
public sealed class DataFolder : IFileStore
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public DataFolder(string location)
    {
        Location = Path.GetFullPath(location);
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(Location);
        else
            Directory.CreateDirectory(Location, OwnerOnly | UnixFileMode.UserExecute);
    }

    public string Location { get; }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        string path = PathOf(name);
        string temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        using (var file = new FileStream(temporary, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    public string PathOf(string name) => Path.Combine(Location, PlainName(name));

    internal static string PlainName(string name)
    {
        string plain = name.StartsWith('/') ? name[1..] : name;
        if (plain is "" or "." or ".." || plain.AsSpan().ContainsAny("/\\:\0"))
            throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
        return plain;
    }
}
