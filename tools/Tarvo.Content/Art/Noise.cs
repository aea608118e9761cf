namespace Tarvo.Content;

/// <summary>Seeded chance built on integer hashing, so that the art is the same on every machine and runtime.</summary>
public sealed class Noise(int seed)
{
    private int _drawn;

    /// <summary>A value from 0 up to 1 that depends only on the cell and the seed.</summary>
    public static float At(int x, int y, int seed = 0)
    {
        uint hash = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)(seed + 1) * 0xC2B2AE3Du;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6Du;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39u;
        return ((hash ^ (hash >> 15)) >> 8) / 16777216f;
    }

    /// <summary>A value from 0 up to 1 that changes smoothly over about one unit.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float across = Ease(x - column);
        float upper = float.Lerp(At(column, row, seed), At(column + 1, row, seed), across);
        float lower = float.Lerp(At(column, row + 1, seed), At(column + 1, row + 1, seed), across);
        return float.Lerp(upper, lower, Ease(y - row));
    }

    /// <summary>The next value from 0 up to 1.</summary>
    public float Next() => At(_drawn++, 7919, seed);

    /// <summary>The next whole number from <paramref name="from"/> up to, not including, <paramref name="limit"/>.</summary>
    public int Next(int from, int limit) => from + (int)(Next() * (limit - from));

    public float Between(float from, float to) => float.Lerp(from, to, Next());

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Next(0, choices.Length)];

    private static float Ease(float share) => share * share * (3 - 2 * share);
}
