namespace Tarvo.Engine;

/// <summary>
/// Keeps the latest version of each bundle on disk. Without a usable folder, everything is merely downloaded again.
/// </summary>
public sealed class BundleCache(string folder)
{
    /// <summary>The bundle in that version, or null when it is absent or damaged.</summary>
    public byte[]? Read(string name, string hash)
    {
        var file = FileOf(name, hash);
        try
        {
            if (!File.Exists(file))
            {
                return null;
            }

            if (File.ReadAllBytes(file) is var bytes && ContentHash.Of(bytes) == hash)
            {
                return bytes;
            }

            Log.Warning($"The cached bundle \"{name}\" is damaged; fetching it again.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read the cached bundle \"{name}\": {error.Message}");
        }

        return null;
    }

    /// <summary>Stores a version of a bundle and drops its older ones.</summary>
    public void Write(string name, string hash, byte[] bytes)
    {
        var file = FileOf(name, hash);
        try
        {
            AtomicFile.Write(file, bytes);
            foreach (var older in Directory.GetFiles(Path.GetDirectoryName(file)!, "*.zip").Where(other => other != file))
            {
                File.Delete(older);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot cache the bundle \"{name}\": {error.Message}");
        }
    }

    private string FileOf(string name, string hash) => ContentManifest.IsValidName(name) && ContentHash.IsValid(hash)
        ? Path.GetFullPath(Path.Combine(folder, name, hash + ".zip"))
        : throw new ContentException($"\"{name}\" is not the name of a bundle");
}
