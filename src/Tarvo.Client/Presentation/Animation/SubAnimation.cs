namespace Tarvo.Client;

/// <summary>One sprite of a character, with the frames that it can show by name.</summary>
public sealed class SubAnimation : Component
{
    public SpriteRenderer? sourceAnimation;
    public SpriteRenderer renderer = null!;

    /// <summary>Null on the spell overlay while nothing is cast.</summary>
    public Dictionary<string, (Direction Direction, Sprite Sprite)>? m_SpritesToAnimate = [];

    private string m_FrameName = "";

    public void SetSortingOrder(int p_Order) => renderer.SortOrder = p_Order;

    /// <summary>Shows the frame of that name, or nothing when there is none.</summary>
    public void ShowFrame(string p_FrameName)
    {
        m_FrameName = p_FrameName;
        renderer.Sprite = m_SpritesToAnimate?.GetValueOrDefault(p_FrameName).Sprite;
    }

    /// <summary>Looks the frame on show up again, after its sprite was replaced.</summary>
    public void Reshow() => ShowFrame(m_FrameName);
}
