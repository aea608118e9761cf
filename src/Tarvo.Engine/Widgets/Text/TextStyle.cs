namespace Tarvo.Engine;

/// <summary>What sets text off from whatever is behind it.</summary>
public enum TextEffect
{
    None,
    Shadow,
    Outline,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How text looks. Take one from <see cref="Theme"/> and vary it with <c>with</c>.</summary>
public record struct TextStyle(float Size, Color Color, bool Bold = false, TextEffect Effect = TextEffect.Shadow);

/// <summary>One character of a text with its look and, once laid out, its place.</summary>
internal struct Letter
{
    public int Code;
    public float Size;
    public bool Bold;
    public bool Italic;
    public bool Underlined;

    /// <summary>None where the label's own colour holds.</summary>
    public Color? Color;

    public float X;
    public float Advance;
}
