namespace Tarvo.Client;

/// <summary>Searches that allocate nothing, for lists that the interface polls every frame and the server may change.</summary>
public static class ListSearch
{
    /// <summary>The index of the first element that matches the key, or -1.</summary>
    public static int IndexWhere<T, TKey>(this IReadOnlyList<T> p_List, TKey p_Key, Func<T, TKey, bool> p_Matches)
    {
        for (int i = 0; i < p_List.Count; i++)
        {
            if (p_Matches(p_List[i], p_Key))
            {
                return i;
            }
        }

        return -1;
    }

    public static bool HasIndex<T>(this IReadOnlyList<T> p_List, int p_Index) => p_Index >= 0 && p_Index < p_List.Count;

    /// <summary>The element at that index, or the all-zero value when the index is outside the list.</summary>
    public static T AtOrDefault<T>(this IReadOnlyList<T> p_List, int p_Index)
        where T : struct => p_List.HasIndex(p_Index) ? p_List[p_Index] : default;
}
