using Tolvane.Utils;

namespace Tolvane.Data;

/// <summary>The device's copy of a large download, which the server only sends again when it is newer than a stamp.</summary>
sealed class DownloadCache<T>(string fileName, Func<T, bool> isComplete, Action<string> setStamp) where T : class
{
    /// <summary>A complete answer, which is stored; for an empty one the stored copy, or null if that is of no use.</summary>
    public T? Resolve(T answer)
    {
        T? current = null;
        try
        {
            current = isComplete(answer) ? Store(answer) : Load();
            return current;
        }
        finally
        {
            // The request has already advanced the stamp. Left so, it would vouch for a copy that we don't have.
            if (current is null)
                setStamp(VersionConfig.Epoch);
        }
    }

    T Store(T answer)
    {
        DataUtil.BinarySerialize(answer, fileName);
        return answer;
    }

    T? Load()
    {
        if (!DataUtil.FileExists(fileName))
            return null;

        try
        {
            return DataUtil.BinaryDeserialize<T>(fileName);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The cache will be downloaded again: {error.Message}");
            return null;
        }
    }
}
