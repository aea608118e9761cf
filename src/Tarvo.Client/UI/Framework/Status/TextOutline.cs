namespace Tarvo.Client;

/// <summary>Gives its label eight empty labels, one for each side of an outline. It does not write in them.</summary>
public sealed class TextOutline : Component
{
    private static readonly Vector2[] m_Sides =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    public static Vector2 GetOffset(int p_Index) => m_Sides[p_Index % m_Sides.Length];

    protected override void OnFirstFrame()
    {
        if (Get<Label>() is { } label)
        {
            label.Holding([.. m_Sides.Select(_ => View.Label(label.Style).Named("outline").Floating())]);
        }
    }
}
