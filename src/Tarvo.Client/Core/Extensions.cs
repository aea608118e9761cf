using System.Globalization;

namespace Tarvo.Client;

/// <summary>Small conveniences on engine and library types.</summary>
public static partial class Extensions
{
    public static int ToInt(this string? p_Text, int p_Fallback = 0) =>
        int.TryParse(p_Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : p_Fallback;

    public static long ToLong(this string? p_Text, long p_Fallback = 0) =>
        long.TryParse(p_Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : p_Fallback;

    /// <summary>The first object of that name, depth first from this one, active or not.</summary>
    public static SceneObject? FindRecursively(this SceneObject p_Root, string p_Name) =>
        p_Root.Name == p_Name ? p_Root : p_Root.Find(p_Name);

    /// <summary>The point of the collider's box that is nearest to a position.</summary>
    public static Vector2 ClosestPointOnBounds(this Collider p_Collider, Vector2 p_Position) =>
        Vector2.Clamp(p_Position, p_Collider.Bounds.Min, p_Collider.Bounds.Max);

    public static bool HasDuplicates<T>(this IReadOnlyCollection<T> p_List) => p_List.Distinct().Count() != p_List.Count;

    /// <summary>The index of the first element that matches, or -1.</summary>
    public static int FindIndex<T>(this IReadOnlyList<T> p_List, Predicate<T> p_Match)
    {
        for (var i = 0; i < p_List.Count; i++)
        {
            if (p_Match(p_List[i]))
            {
                return i;
            }
        }

        return -1;
    }
}
