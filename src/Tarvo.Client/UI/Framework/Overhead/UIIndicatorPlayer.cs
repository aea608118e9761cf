/*
 * Turns the velocity of the target's agent into one of eight arrow sprites at each update, and
 * hides the renderer when there is no target, no agent or no movement.
 */
namespace Tarvo.Client;

/// <summary>The arrow on the ground that shows which way the local player is going.</summary>
public sealed class UIIndicatorPlayer : Component
{
    public Sprite? m_SpriteLeft;
    public Sprite? m_SpriteLeftUp;
    public Sprite? m_SpriteUp;
    public Sprite? m_SpriteRightUp;
    public Sprite? m_SpriteRight;
    public Sprite? m_SpriteRightDown;
    public Sprite? m_SpriteDown;
    public Sprite? m_SpriteLeftDown;
    public SpriteRenderer m_CurrentSprite = null!;
    [Transient] public Player? m_Target;

    protected override void Update()
    {
        var velocity = m_Target.OrNull()?.m_Agent?.velocity ?? Vector2.Zero;
        // Zero is ruled out first, since normalizing it would give NaN.
        var arrow = velocity == Vector2.Zero ? null : ArrowFor(Vector2.Normalize(velocity));
        m_CurrentSprite.Sprite = arrow;
        m_CurrentSprite.Enabled = arrow != null;
    }

    /// <summary>
    /// Expects a unit vector with Y pointing up. For example, (0.9, 0.44) gives right, while (0.6,
    /// 0.8) is too far aside for up and gives right-up.
    /// </summary>
    private Sprite? ArrowFor(Vector2 p_Direction) => (p_Direction.X, p_Direction.Y) switch
    {
        ( < -0.75f, > -0.5f and < 0.5f) => m_SpriteLeft,
        ( > 0.75f, > -0.5f and < 0.5f) => m_SpriteRight,
        ( > 0.5f, < -0.5f) => m_SpriteRightDown,
        ( < -0.5f, < -0.5f) => m_SpriteLeftDown,
        ( > -0.5f and < 0.5f, < -0.75f) => m_SpriteDown,
        ( > -0.5f and < 0.5f, > 0.75f) => m_SpriteUp,
        ( < -0.5f, > 0.5f) => m_SpriteLeftUp,
        ( > 0.5f, > 0.5f) => m_SpriteRightUp,
        _ => null,
    };
}
