/*
 * Registers item visuals in one static table, filled asset by asset through the loader's callback
 * and read by id.
 */
namespace Tarvo.Client;

/// <summary>What an item looks like, by its visual id.</summary>
public sealed partial class ClientScriptableItem : Asset
{
    public static readonly Dictionary<ushort, ClientScriptableItem> m_ScriptableItems = [];

    public ushort m_Id;
    public Sprite? m_Icon;

    public static IEnumerable<Wait> LoadScriptable(Component p_Host, Action<float>? p_Progress, Action<string>? p_Error) =>
        LoaderScriptable.LoadEach<ClientScriptableItem>(p_Host, BundleNames.Items, AddClientScriptableItem, p_Progress, p_Error);

    /// <summary>
    /// Null when the id is not in the table, which is also the case for every id before loading has
    /// added it.
    /// </summary>
    public static ClientScriptableItem? GetClientScriptableItem(ushort p_Id) => m_ScriptableItems.GetValueOrDefault(p_Id);

    public static bool HasClientScriptableItem(ushort p_Id) => m_ScriptableItems.ContainsKey(p_Id);

    /// <summary>
    /// Writes through the indexer, so a second item with the same id replaces the first instead of
    /// throwing as Add would.
    /// </summary>
    public static void AddClientScriptableItem(ClientScriptableItem p_Item) => m_ScriptableItems[p_Item.m_Id] = p_Item;
}
