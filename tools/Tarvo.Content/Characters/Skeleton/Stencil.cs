namespace Tarvo.Content;

/// <summary>
/// A piece drawn by hand from the front, the side and the back, written as three columns of text. A column whose rows end
/// in '|' is the left half of a symmetric view. <see cref="Sketch.Stamp(Stencil, Rig, Vector2, Ramp, Ramp?)"/> has the legend.
/// </summary>
internal sealed class Stencil
{
    private readonly string[][] _views;

    /// <param name="top">The height of the first row above the ground.</param>
    /// <param name="text">The three views, each centred on the body.</param>
    public Stencil(int top, string text)
    {
        Top = top;
        string[][] lines = [.. text.Split('\n').Select(line => line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        _views = [.. Enum.GetValues<Facing>().Select(view => lines.Select(line => Unfold(line[(int)view])).ToArray())];
    }

    public int Top { get; }

    public string[] Rows(Facing facing) => _views[(int)facing];

    private static string Unfold(string row) => row[^1] == '|' ? row[..^1] + string.Concat(row[..^1].Reverse()) : row;
}
