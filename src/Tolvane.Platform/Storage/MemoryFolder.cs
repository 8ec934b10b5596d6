using System.Collections.Concurrent;

namespace Tolvane.Platform.Storage;

/// <summary>Files that never reach the disk, for a game that runs without a data folder.</summary>
public sealed class MemoryFolder : IFileStore
{
    readonly ConcurrentDictionary<string, byte[]> files = new();

    public bool Exists(string name) => files.ContainsKey(DataFolder.PlainName(name));

    public byte[] Read(string name) => files.TryGetValue(DataFolder.PlainName(name), out var content)
        ? [.. content]
        : throw new FileNotFoundException(null, name);

    public void Write(string name, ReadOnlySpan<byte> content) => files[DataFolder.PlainName(name)] = content.ToArray();

    public void Delete(string name) => files.TryRemove(DataFolder.PlainName(name), out _);
}
