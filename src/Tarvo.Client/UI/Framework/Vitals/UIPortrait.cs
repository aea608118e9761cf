namespace Tarvo.Client;

/// <summary>An entity's face in a frame. It shows nothing until it has a target.</summary>
public sealed class UIPortrait : UIView
{
    public Widget m_Panel = null!;
    public Image m_Face = null!;
    [Transient] public Entity? m_Target;

    /// <summary>When off, any face but a player's is drawn at half the size of the frame.</summary>
    public bool m_KeepSize = true;

    /// <summary>How many pixels of a player's picture, around the head at its centre, the frame is wide.</summary>
    public int m_SizeResize = 24;

    public UIPortrait() => Width = Height = 56;

    public void SetTarget(Entity? p_Entity)
    {
        m_Target = p_Entity.OrNull();
        m_Panel.Visible = m_Target != null;
        UpdatePortrait();
    }

    public void UpdatePortrait()
    {
        var sprite = m_Target?.m_Portrait.OrNull();
        m_Face.Sprite = sprite;
        m_Face.Scale = m_Target is Player && sprite != null ? Math.Max(sprite.Source.Width, sprite.Source.Height) / m_SizeResize
            : m_KeepSize ? 1 : 0.5f;
    }

    protected override Widget Build() =>
        m_Panel = Stack(Stack(m_Face = Image()).On(Chrome.Solid, Color.Hex(0x4A5578)).Clipped()).On(Chrome.Slot).Pad(4)
            .ClickThrough().Hidden();

    // A player's picture is replaced whenever its look changes, and goes with the player.
    protected override void LateUpdate()
    {
        if (m_Target is { IsDestroyed: true } || m_Face.Sprite != m_Target?.m_Portrait.OrNull())
        {
            SetTarget(m_Target);
        }
    }
}
