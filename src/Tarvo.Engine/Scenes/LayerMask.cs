/*
 * Gives each layer name one bit, by its place in a list shared by the whole process, and combines
 * the bits into sets. A name gets its place at its first use and keeps it, so masks made at
 * different times agree.
 */
namespace Tarvo.Engine;

/// <summary>A set of layers, for cameras and queries. Layers are known by name; a process may use up to 64.</summary>
public readonly struct LayerMask
{
    public const string DefaultLayer = "Default";

    private static readonly List<string> Names = [DefaultLayer];

    private readonly ulong _bits;

    private LayerMask(ulong bits) => _bits = bits;

    public static LayerMask All => new(ulong.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        ulong bits = 0;
        foreach (var layer in layers)
        {
            bits |= BitOf(layer);
        }

        return new LayerMask(bits);
    }

    public LayerMask Without(LayerMask other) => new(_bits & ~other._bits);

    public bool Contains(SceneObject sceneObject) => (_bits & sceneObject.LayerBit) != 0;

    internal static ulong BitOf(string layer)
    {
        lock (Names)
        {
            if (!Names.Contains(layer))
            {
                // Default has the bit 1, the next new name 2, then 4. With 64 names taken, the
                // throw comes before Add and leaves the list unchanged.
                Names.Add(Names.Count < 64 ? layer : throw new InvalidOperationException($"No room for the layer \"{layer}\"."));
            }

            return 1UL << Names.IndexOf(layer);
        }
    }
}
