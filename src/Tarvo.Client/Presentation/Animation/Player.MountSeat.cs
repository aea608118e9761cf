namespace Tarvo.Client;

public partial class Player
{
    const float MountedNameHeight = 4;

    /// <summary>The object that carries the name over the head.</summary>
    public SceneObject? m_NameOverlayPosition;

    /// <summary>Where the upper body and the name stand on foot; kept only while mounted.</summary>
    (Vector2 TopBody, Vector2 Name)? m_OnFoot;

    public bool IsMounted() => m_ActiveMount is not null;

    /// <summary>Seats the upper body on the mount and hides the legs, or puts both back.</summary>
    public void ApplyMountSeatOffset()
    {
        if (m_SubAnimationTopBody.renderer is not { Sprite: not null, Object: var top })
        {
            return;
        }

        if (m_SubAnimationBottomBody.renderer.Sprite is not null && m_ActiveMount is { } mount)
        {
            m_OnFoot ??= (top.LocalPosition, m_NameOverlayPosition?.LocalPosition ?? default);
            m_SubAnimationBottomBody.Object.Active = false;
            m_NameOverlayPosition?.LocalPosition = m_OnFoot.Value.Name with { Y = MountedNameHeight };
            top.Position = (mount.seat ?? mount.Object).Position;
        }
        else if (m_OnFoot is var (topBody, nameOverlay))
        {
            top.LocalPosition = topBody;
            m_NameOverlayPosition?.LocalPosition = nameOverlay;
            m_SubAnimationBottomBody.Object.Active = true;
            m_OnFoot = null;
        }
    }
}
