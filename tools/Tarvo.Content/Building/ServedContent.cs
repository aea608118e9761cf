using Tarvo.Client;

namespace Tarvo.Content;

/// <summary>What a content server answers: the built bundles, with a configuration that names that server's own lobby.</summary>
public sealed class ServedContent
{
    private readonly ContentFolder _folder;
    private readonly Dictionary<string, byte[]> _replaced = [];

    public ServedContent(ContentFolder folder, int lobbyPort)
    {
        _folder = folder;
        var types = LoaderScriptable.m_Types;
        var config = _replaced[BundleNames.Config] = BundleWriter.Write([Configuration.For(lobbyPort)], types).Bytes;
        var built = File.ReadAllBytes(folder.FileOf(PackedContent.ManifestName));
        var manifest = ContentManifest.From(BundleReader.Read(PackedContent.ManifestName, built, types));
        manifest.Bundles[Array.FindIndex(manifest.Bundles, info => info.Name == BundleNames.Config)].Hash =
            ContentHash.Of(config);
        _replaced[PackedContent.ManifestName] = BundleWriter.Write([manifest], types).Bytes;
    }

    /// <summary>
    /// The answer to a request for "/version/platform/bundle", or null. All platforms share one set of bundles.
    /// </summary>
    public byte[]? Find(string path)
    {
        if (path.TrimStart('/').Split('/', 3) is not [var version, var platform, var name]
            || version + "/" != Utils.GetCDNPathOfVersion() || !ContentManifest.IsValidName(name))
        {
            return null;
        }

        var file = _folder.FileOf(name);
        return _replaced.GetValueOrDefault(name == platform ? PackedContent.ManifestName : name)
            ?? (File.Exists(file) ? File.ReadAllBytes(file) : null);
    }
}
