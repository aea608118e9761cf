/*
 * Turns the assembled assets into the bytes of each bundle plus a manifest. The constructor first
 * gives every listed asset an address, then writes the bundles in parallel, which also yields
 * their direct dependencies. Only then can Describe hash the bytes and follow the dependencies for
 * the manifest, which is packed last. Bad names, assets listed twice and dependency cycles end in
 * an exception.
 */
using Tarvo.Client;

namespace Tarvo.Content;

/// <summary>The files that a content server serves: every bundle, and the manifest with the dependencies worked out.</summary>
public sealed class PackedContent
{
    public const string ManifestName = "manifest";

    private readonly Dictionary<string, (byte[] Bytes, string[] Dependencies)> _packed;

    public PackedContent(ContentSet content)
    {
        // Must be complete before packing starts, since any bundle may refer to an asset of
        // another; the parallel writers only read it.
        var addresses = AddressesOf(content);
        _packed = content.Bundles.AsParallel().ToDictionary(bundle => bundle.Key, bundle => Pack(bundle.Key, bundle.Value));
        var manifest = new ContentManifest { Name = ManifestName, Bundles = [.. content.Bundles.Keys.Select(Describe)] };
        Files = _packed.ToDictionary(bundle => bundle.Key, bundle => bundle.Value.Bytes);
        // Add throws if a bundle already bears the manifest's name.
        Files.Add(ManifestName, Pack(ManifestName, [manifest]).Bytes);

        (byte[] Bytes, string[]) Pack(string name, List<Asset> assets)
        {
            try
            {
                // An asset listed nowhere gets a null address, which marks it as having no bundle
                // of its own to point to.
                return BundleWriter.Write(assets, LoaderScriptable.m_Types, asset => addresses.GetValueOrDefault(asset));
            }
            catch (Exception error)
            {
                // Adds the name of the bundle, which the inner error may lack. From the parallel
                // run it reaches the caller inside an AggregateException.
                throw new ContentException($"Cannot write the bundle \"{name}\": {error.Message}", error);
            }
        }
    }

    public Dictionary<string, byte[]> Files { get; }

    private static Dictionary<Asset, AssetAddress?> AddressesOf(ContentSet content)
    {
        // Compares by reference, so two separate assets with equal contents each keep their own
        // address.
        Dictionary<Asset, AssetAddress?> addresses = new(ReferenceEqualityComparer.Instance);
        foreach (var (bundle, assets) in content.Bundles)
        {
            if (!ContentManifest.IsValidName(bundle) || bundle.Any(char.IsUpper))
            {
                throw new ContentException($"\"{bundle}\" is not a lower-case bundle name");
            }

            foreach (var (index, asset) in assets.Index())
            {
                if (!addresses.TryAdd(asset, new AssetAddress(bundle, index)))
                {
                    throw new ContentException($"\"{asset}\" is listed in {addresses[asset]?.Bundle} and again in {bundle}");
                }
            }
        }

        return addresses;
    }

    /// <summary>
    /// Needs starts from the bundle itself and follows each dependency. If a needs b and b needs c,
    /// a lists both b and c; if c needed a, it would throw. The ordinal sort keeps the list in a
    /// stable order.
    /// </summary>
    private BundleInfo Describe(string name) =>
        new(name, ContentHash.Of(_packed[name].Bytes), [.. Needs([name]).Distinct().Order(StringComparer.Ordinal)]);

    /// <summary>What the last bundle of a chain needs, directly or not. A cycle could never be opened in order.</summary>
    private IEnumerable<string> Needs(string[] chain) => _packed[chain[^1]].Dependencies.SelectMany(next => chain.Contains(next)
        ? throw new ContentException($"Bundles need each other: {string.Join(" > ", chain)} > {next}")
        : Needs([.. chain, next]).Append(next));
}
