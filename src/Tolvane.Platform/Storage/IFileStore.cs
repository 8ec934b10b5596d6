namespace Tolvane.Platform.Storage;

/// <summary>A flat set of private files that are read whole and replaced whole.</summary>
/// <remarks>A name is a plain file name; one leading "/" is allowed and means nothing.</remarks>
public interface IFileStore
{
    bool Exists(string name);

    /// <exception cref="IOException">The file is missing or can't be read.</exception>
    byte[] Read(string name);

    /// <summary>Replaces the file in one step: a crash leaves the old content or the new, never a part.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    void Delete(string name);
}
