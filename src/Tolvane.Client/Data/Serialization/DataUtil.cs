using System.Security.Cryptography;
using System.Text;
using MessagePack;
using MessagePack.Resolvers;
using Tolvane.Platform.Devices;

namespace Tolvane.Utils;

/// <summary>Keeps whole records in files of the data folder.</summary>
/// <remarks>
/// A file is a checksum followed by MessagePack. The checksum covers the layout of the record's fields too, so a damaged
/// file, one of another type, and one from a build whose records had other fields are all refused alike.
/// </remarks>
public static class DataUtil
{
    const int ChecksumLength = SHA256.HashSizeInBytes;

    static readonly MessagePackSerializerOptions Options =
        ContractlessStandardResolver.Options.WithSecurity(MessagePackSecurity.UntrustedData);

    public static bool FileExists(string fileName) => Device.Files.Exists(fileName);

    /// <summary>Has the code for such records generated, which takes far longer than running it. For any thread.</summary>
    public static void Rehearse<T>(T record) => Checksum<T>(MessagePackSerializer.Serialize(record, Options));

    public static void BinarySerialize<T>(T record, string fileName)
    {
        Log.Diagnostic(fileName);
        byte[] packed = MessagePackSerializer.Serialize(record, Options);
        Device.Files.Write(fileName, [.. Checksum<T>(packed), .. packed]);
    }

    /// <exception cref="IOException">The file is missing or can't be read.</exception>
    /// <exception cref="InvalidDataException">The file doesn't hold such a record.</exception>
    public static T? BinaryDeserialize<T>(string fileName)
    {
        Log.Diagnostic(fileName);
        ReadOnlyMemory<byte> file = Device.Files.Read(fileName);
        if (file.Length <= ChecksumLength || !file.Span.StartsWith(Checksum<T>(file.Span[ChecksumLength..])))
            throw new InvalidDataException($"{fileName} is damaged, or holds no {typeof(T).Name} of this build.");

        return MessagePackSerializer.Deserialize<T>(file[ChecksumLength..], Options);
    }

    static byte[] Checksum<T>(ReadOnlySpan<byte> packed)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(Layout(typeof(T), seen: [])));
        hash.AppendData(packed);
        return hash.GetHashAndReset();
    }

    static string Layout(Type type, HashSet<Type> seen)
    {
        if (type.IsValueType || !seen.Add(type))
            return type.Name;

        var elements = type.GenericTypeArguments.Select(element => Layout(element, seen));
        var fields = type.GetFields()
            .Where(field => !field.IsStatic)
            .OrderBy(field => field.Name, StringComparer.Ordinal)
            .Select(field => $"{field.Name}:{Layout(field.FieldType, seen)}");
        return $"{type.Name}({string.Join(',', elements.Concat(fields))})";
    }
}
