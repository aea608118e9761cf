namespace Tarvo.Engine;

/// <summary>Lists every bundle of a content server with its hash and dependencies. It travels as a bundle of its own.</summary>
public sealed class ContentManifest : Asset
{
    public BundleInfo[] Bundles { get; set; } = [];

    /// <summary>Takes the manifest out of its bundle, and refuses one that lists an unusable name or hash.</summary>
    public static ContentManifest From(ContentBundle bundle)
    {
        if (bundle.Assets is not [ContentManifest { Bundles: not null } manifest])
        {
            throw new ContentException($"{bundle.Name} is not a content manifest");
        }

        foreach (var info in manifest.Bundles)
        {
            if (!IsValidName(info.Name) || !ContentHash.IsValid(info.Hash) || info.Dependencies?.All(IsValidName) != true)
            {
                throw new ContentException($"The content manifest has a bad entry for \"{info.Name}\"");
            }
        }

        return manifest;
    }

    /// <summary>
    /// A bundle name is a relative path of plain segments, so that it can lead out of no folder and no address.
    /// </summary>
    public static bool IsValidName(string? name) => name is { Length: <= 200 } && name.Split('/').All(IsValidSegment);

    public BundleInfo? Find(string name)
    {
        var index = Array.FindIndex(Bundles, info => info.Name == name);
        return index < 0 ? null : Bundles[index];
    }

    private static bool IsValidSegment(string segment) =>
        segment is [not '.', ..]
            && segment.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.' or ' ');
}

/// <summary>One line of the manifest. The dependencies include the indirect ones.</summary>
public record struct BundleInfo(string Name, string Hash, string[] Dependencies);
