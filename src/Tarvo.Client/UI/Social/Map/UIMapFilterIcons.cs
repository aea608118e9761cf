namespace Tarvo.Client;

/// <summary>Dims a filter's button while its icons are hidden.</summary>
public sealed class UIMapFilterIcons : Component
{
    public Image m_Image = null!;

    public void ToggleOpacity() => m_Image.Color = m_Image.Color with { A = (byte)(m_Image.Color.A == 255 ? 128 : 255) };
}
