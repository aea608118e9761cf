using System.Runtime.Serialization;
using Tarvo.Nrbf;

namespace Tarvo.Client;

public static partial class UIUtils
{
    /// <summary>
    /// Replaces the value by the stored one, if there is one. A damaged file leaves it, logs a line and gives false.
    /// </summary>
    public static bool LoadCacheFile<T>(ref T p_Value, string p_Name)
    {
        string path = CacheFilePath(p_Name);
        try
        {
            if (File.Exists(path) && File.ReadAllBytes(path) is { Length: > 0 } bytes)
            {
                p_Value = (T)CacheCodec<T>().Read(bytes);
            }
            return true;
        }
        catch (Exception error) when (error is SerializationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cache file {path} cannot be read: {error.Message}");
            return false;
        }
    }

    /// <summary>Stores the value. When that fails the previous file stays whole; it logs a line and gives false.</summary>
    public static bool SaveCacheFile<T>(ref T p_Value, string p_Name) where T : notnull
    {
        string path = CacheFilePath(p_Name);
        try
        {
            AtomicFile.Write(path, CacheCodec<T>().Write(p_Value));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cache file {path} cannot be written: {error.Message}");
            return false;
        }
    }

    private static string CacheFilePath(string p_Name) => Path.Combine(Machine.DataFolder, p_Name + ".gd");

    private static NrbfCodec CacheCodec<T>() => new(Serialize.LibraryName, typeof(T));
}
