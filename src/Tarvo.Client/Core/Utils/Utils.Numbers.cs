namespace Tarvo.Client;

// Random rolls, bit masks and searches. The integer ranges include both ends.
public static partial class Utils
{
    public static int irand(int p_Min, int p_Max) => (int)Random.Shared.NextInt64(p_Min, p_Max + 1L);

    public static uint urand(uint p_Min, uint p_Max) => (uint)Random.Shared.NextInt64(p_Min, p_Max + 1L);

    public static bool roll100(int p_Percent) => urand(1, 100) <= p_Percent;

    /// <summary>Rolls against a chance from 0 to 1.</summary>
    public static bool roll100(float p_Chance) => roll100((int)(p_Chance * 100));

    /// <summary>The highest of the three bonus bits that is set, or 0.</summary>
    public static int IsRandomValueFromSpec(int p_Bonus) => (p_Bonus & 4) != 0 ? 4 : (p_Bonus & 2) != 0 ? 2 : p_Bonus & 1;

    public static bool MaskHasFlag(uint p_Main, uint p_Flag) => (p_Main & p_Flag) == p_Flag;

    /// <summary>Whether the mask holds no bit outside the flag.</summary>
    public static bool MaskHasNotFlag(uint p_Main, uint p_Flag) => (p_Main & ~p_Flag) == 0;

    public static uint MaskAddFlag(uint p_Main, uint p_Flag) => p_Main | p_Flag;

    public static uint MaskClearFlag(uint p_Main, uint p_Flag) => p_Main & ~p_Flag;

    public static long Clamp(long p_Value, long p_Min, long p_Max) => p_Value < p_Min ? p_Min : Math.Min(p_Value, p_Max);

    public static int[] FindAllIndex<T>(this T[] p_Array, Predicate<T> p_Match) =>
        [.. Enumerable.Range(0, p_Array.Length).Where(index => p_Match(p_Array[index]))];
}
