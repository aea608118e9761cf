/*
 * Sample types for the codec tests, with nested, nullable and enum arrays, a struct, tuples and a
 * field that is not serialised.
 */
namespace Tarvo.Nrbf.Tests;

public enum Shade : byte
{
    Dark,
    /// <summary>
    /// Above 127, so reading it as a signed byte would show.
    /// </summary>
    Light = 200,
}

[Serializable]
public struct Swatch
{
    public string? Name;
    public Shade Shade;
}

[Serializable]
public sealed class Node
{
    public Node? Next;
    public string?[]? Names;
    public int[]?[]? Rows;
    public Swatch[]? Chart;
    public Shade[]? Shades;
    public (int, int)[]? Pairs;

    [NonSerialized]
    public int Scratch;

    /// <summary>
    /// The run of 300 nulls does not fit a count of one byte, while the others are short.
    /// </summary>
    public static Node Full() => new()
    {
        Next = new Node(),
        Names = ["é", null, null, "é", .. new string?[300], "last", null],
        Rows = [[1, 2], null, [], null, null, [3]],
        Chart = [new() { Name = "é", Shade = Shade.Light }, default],
        Shades = [Shade.Light, Shade.Dark],
        Pairs = [(1, 2), (3, 4)],
    };
}
