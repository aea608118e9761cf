/*
 * Publishes the array of spawnable templates from a loaded asset through a static field.
 */
namespace Tarvo.Client;

/// <summary>The template of every object that a map server may spawn.</summary>
public sealed class ScriptableSummonList : Asset
{
    /// <summary>
    /// Null until a list is loaded, so readers must allow for that. Another list replaces the whole
    /// array; the two are not merged.
    /// </summary>
    public static ObjectTemplate[]? m_GameObjectCache;

    public ObjectTemplate[] m_GameObjects = [];

    public static IEnumerable<Wait> LoadScriptable(Component p_Host, Action<float>? p_Progress, Action<string>? p_Error) =>
        LoaderScriptable.LoadEach<ScriptableSummonList>(
            p_Host, BundleNames.SummonList, list => m_GameObjectCache = list.m_GameObjects, p_Progress, p_Error);

    public static ObjectTemplate[]? GetScriptableSummonList() => m_GameObjectCache;
}
