/*
 * Flattens portrait assets, each holding an array of icons, into one static table by portrait id.
 * The loader passes each asset to AddClientScriptablePortraits, and the lookups read the result.
 */
namespace Tarvo.Client;

public struct PortraitIcon
{
    public short m_Id;
    public Sprite? m_Icon;
}

/// <summary>The portraits of monsters and other things that can be selected.</summary>
public sealed class ClientScriptablePortrait : Asset
{
    public static readonly Dictionary<short, PortraitIcon> m_ScriptablePortraits = [];

    public PortraitIcon[]? m_Portraits;

    /// <summary>
    /// The key is each icon's own m_Id, not anything of the asset, so ids are shared across assets
    /// and the last icon written wins.
    /// </summary>
    public static IEnumerable<Wait> LoadScriptable(Component p_Host, Action<float>? p_Progress, Action<string>? p_Error) =>
        LoaderScriptable.LoadEach<ClientScriptablePortrait>(
            p_Host, BundleNames.Portraits, AddClientScriptablePortraits, p_Progress, p_Error);

    /// <summary>The portrait, or one without a sprite.</summary>
    public static PortraitIcon GetClientScriptablePortrait(short p_Id) => m_ScriptablePortraits.GetValueOrDefault(p_Id);

    /// <summary>
    /// Tells an absent id from a portrait stored without a sprite; GetClientScriptablePortrait
    /// gives a null m_Icon for both.
    /// </summary>
    public static bool HasClientScriptablePortrait(short p_Id) => m_ScriptablePortraits.ContainsKey(p_Id);

    public static void AddClientScriptablePortraits(ClientScriptablePortrait p_Asset)
    {
        foreach (var portrait in p_Asset.m_Portraits ?? [])
        {
            m_ScriptablePortraits[portrait.m_Id] = portrait;
        }
    }
}
