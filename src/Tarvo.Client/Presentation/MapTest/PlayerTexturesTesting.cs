namespace Tarvo.Client;

/// <summary>The sprite sheets of the map-test character.</summary>
public sealed class PlayerTexturesTesting : SpriteSheets
{
    public PlayerTesting m_Player = null!;

    protected override SubAnimation TopBody => m_Player.m_SubAnimationTopBody;

    protected override SubAnimation BottomBody => m_Player.m_SubAnimationBottomBody;
}
