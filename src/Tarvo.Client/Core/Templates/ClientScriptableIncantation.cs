/*
 * Keeps the frames of each incantation in a static table by id, which the load callback fills and
 * GetSpritesOfIncantationId reads.
 */
namespace Tarvo.Client;

/// <summary>The frames drawn around a caster while it prepares or launches a spell.</summary>
public sealed class ClientScriptableIncantation : Asset
{
    public static readonly Dictionary<ushort, List<Sprite>?> m_LaunchIncantationSlashSpriteCache = [];

    public ushort m_Id;
    public List<Sprite> m_ListSprites = [];

    public static IEnumerable<Wait> LoadScriptable(Component p_Host, Action<float>? p_Progress, Action<string>? p_Error) =>
        LoaderScriptable.LoadEachLocalFirst<ClientScriptableIncantation>(p_Host, BundleNames.Incantations,
            asset => m_LaunchIncantationSlashSpriteCache[asset.m_Id] = asset.m_ListSprites, p_Progress, p_Error);

    /// <summary>
    /// An unknown id, or one stored with null, gives a new empty list that is not cached. A known
    /// id gives the cached list itself, so a caller that changes it changes it for later callers
    /// too.
    /// </summary>
    public static List<Sprite> GetSpritesOfIncantationId(ushort p_Id) =>
        m_LaunchIncantationSlashSpriteCache.GetValueOrDefault(p_Id) ?? [];
}
