namespace Tarvo.Client;

/// <summary>One half of a character inside the interface.</summary>
public sealed class UISubAnimation : Image
{
    /// <summary>
    /// Takes the frame of that name from a character's half, at so many canvas units a pixel. False when it has none.
    /// </summary>
    public bool Show(SubAnimation? p_Half, string p_FrameName, float p_Zoom)
    {
        Sprite = p_Half?.m_SpritesToAnimate?.GetValueOrDefault(p_FrameName).Sprite;
        Vector2 size = (Sprite?.Source.Size ?? Vector2.One) * p_Zoom;
        (Width, Height) = (size.X, size.Y);
        return Sprite is not null;
    }
}

/// <summary>Shows a character's composed sprites inside the interface: the one it is given, or else the local player.</summary>
public sealed class UICharacterViewer : UIView
{
    /// <summary>A look from the front, then a walk round.</summary>
    public static readonly string[] Turntable =
        ["StopDown", "StopDown", "WalkDown", "WalkDown", "WalkLeft", "WalkLeft", "WalkUp", "WalkUp", "WalkRight", "WalkRight"];

    public static readonly string[] Standing = ["StopDown"];
    public static readonly string[] Walking = ["WalkDown"];

    /// <summary>The picture behind the character, whose dark outline would be lost on a window's own colour.</summary>
    public const string Scenery = "characters/scenery";

    // In pixels of the art: the room for a character in a tall hat, and the height of its feet and of its lower half's centre.
    public const int Side = 34;
    public const int Headroom = 45;
    public const int Floor = 5;

    private const float FramesPerSecond = 9;
    private const float LowerCentre = Floor + 7;

    /// <summary>Never falls back to the local player.</summary>
    public bool m_IsForCharacterCreation;

    /// <summary>Canvas units for one pixel of the art. Set it before the view is built.</summary>
    public float m_Zoom = 5;

    [Transient] public Player? m_Player;

    public UISubAnimation m_TopSubAnimation = null!;
    public UISubAnimation m_BottomSubAnimation = null!;
    public Image m_Waiter = null!;

    private string[] m_Clips = Standing;
    private double m_StartTime;

    public void SetPlayerForCharacterCreation(Player? p_Player) => m_Player = p_Player;

    /// <summary>Plays the clips in turn, from the first, over and over.</summary>
    public void Play(string[] p_Clips) => (m_Clips, m_StartTime) = (p_Clips, Clock.Now);

    protected override Widget Build() =>
        Stack(
            Image(Scenery).Floating(),
            m_BottomSubAnimation = Half(LowerCentre),
            m_TopSubAnimation = Half(LowerCentre + SpritesManager.UpperPivotRow - SpritesManager.LowerPivotRow),
            m_Waiter = Icon(Symbols.Star, 32).Hidden())
        .Size(Side * m_Zoom, Headroom * m_Zoom).At(Anchor.Center).ClickThrough();

    // The frame is looked up every time, because a redraw destroys the sprites on show.
    protected override void LateUpdate()
    {
        Player? player = m_Player = m_Player.OrNull() ?? (m_IsForCharacterCreation ? null : Utils.ClientLocalPlayer());
        (int clip, int frame) =
            Math.DivRem((int)((Clock.Now - m_StartTime) * FramesPerSecond), CompressedPlayerTexture.FramesPerSlot);
        string name = Utils.m_AnimationNamingDico[m_Clips[clip % m_Clips.Length]][frame];
        bool drawn = player is not null
            && m_TopSubAnimation.Show(player.m_SubAnimationTopBody, name, m_Zoom)
            && m_BottomSubAnimation.Show(player.m_SubAnimationBottomBody, name, m_Zoom);
        m_TopSubAnimation.Visible = m_BottomSubAnimation.Visible = drawn;
        m_Waiter.Visible = player is not null && !drawn;
        m_Waiter.Rotation = (float)(Clock.Now % 1 * -360);
    }

    private UISubAnimation Half(float p_Centre) =>
        New<UISubAnimation>().At(Anchor.Bottom with { Pivot = new(0.5f) }, y: p_Centre * m_Zoom).Floating().Hidden();
}
