namespace Tarvo.Client;

/// <summary>The sprite sheets of a player character, one frame of which is also its portrait.</summary>
public sealed class PlayerTextures : SpriteSheets
{
    private const string PortraitFrame = "StopDown_2";

    public Player m_Player = null!;

    protected override SubAnimation TopBody => m_Player.m_SubAnimationTopBody;

    protected override SubAnimation BottomBody => m_Player.m_SubAnimationBottomBody;

    public override void UpdateTexture(Direction p_Direction, TexturePlayer? p_Sheets)
    {
        base.UpdateTexture(p_Direction, p_Sheets);
        if (p_Direction == Direction.Down)
        {
            m_Player.m_Portrait = TopBody.m_SpritesToAnimate?.GetValueOrDefault(PortraitFrame).Sprite;
        }
    }
}
