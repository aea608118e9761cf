namespace Tarvo.Client;

/// <summary>What a player rides. While idle it stays under its rider and walks when the rider does.</summary>
public class Mount : Summonable
{
    public uint m_MountId;

    /// <summary>Seconds for which a dead mount stays.</summary>
    public float deathTime = -1;
    public double deathTimeEnd;

    /// <summary>Where the rider's upper body goes.</summary>
    public SceneObject? seat;
    public float m_Speed = 15;
    public SpriteRenderer? m_BodySprite;
    public SpriteRenderer? m_HeadSprite;
    public SceneObject? m_Head;

    /// <summary>A hair below the rider, so that the two always sort the same way.</summary>
    public Vector2 mountOffset = new(0, -0.001f);

    public override bool IsWorthUpdating() => true;

    public bool EventOwnerDisappeared() => owner is null;

    public bool EventOwnerDied() => owner is { m_Health: 0 };

    public bool EventDeathTimeElapsed() => state == EntityState.Dead && deathTimeEnd <= Net.Time;

    public override void OnDeath()
    {
        if (Net.RequireServer("System.Void Mount::OnDeath()"))
        {
            base.OnDeath();
            deathTimeEnd = Net.Time + deathTime;
            RunHooks("OnDeath_");
        }
    }

    public EntityState UpdateServer_IDLE()
    {
        if (Net.RequireServer("EntityState Mount::UpdateServer_IDLE()"))
        {
            CopyOwnerPositionAndRotation();
            if (EventOwnerDisappeared() || EventOwnerDied())
            {
                Despawn();
            }
        }

        return EntityState.Idle;
    }

    public EntityState UpdateServer_DEAD()
    {
        if (!Net.RequireServer("EntityState Mount::UpdateServer_DEAD()"))
        {
            return EntityState.Idle;
        }

        if (EventOwnerDisappeared())
        {
            Despawn();
        }

        return EntityState.Dead;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Health = 100;
        deathTime = -1;
        RunHooks("Awake_");
        m_HeadSprite = m_Head?.Get<SpriteRenderer>();
        m_BodySprite = Object.Get<SpriteRenderer>();
    }

    protected override void OnServerStart()
    {
        base.OnServerStart();
        RunHooks("OnStartServer_");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RunHooks("Start_");
    }

    protected override void UpdateClient()
    {
        if (Net.RequireClient("System.Void Mount::UpdateClient()"))
        {
            RunHooks("UpdateClient_");
        }
    }

    protected override void LateUpdate()
    {
        if (IsClient)
        {
            // Agents move after the update, so any earlier the mount would trail its rider by a frame.
            if (state == EntityState.Idle)
            {
                CopyOwnerPositionAndRotation();
            }

            animator?.SetBool("MOVING", owner is { m_Agent.IsMoving: true });
            animator?.SetLook(Utils.OrthonormalVector2WithDiagonal(m_Agent?.m_Direction ?? -Vector2.UnitY));
        }

        RunHooks("LateUpdate_");
    }

    protected override void OnDestroy()
    {
        RunHooks("OnDestroy_");
        base.OnDestroy();
    }

    /// <summary>Puts the mount under its rider, facing the same way.</summary>
    public void CopyOwnerPositionAndRotation()
    {
        if (owner is { } rider)
        {
            m_Agent?.Warp(rider.Object.Position + mountOffset, rider.m_Agent?.m_Direction ?? Vector2.Zero);
        }
    }

    private void RunHooks(string p_Prefix) => Utils.InvokeMany(typeof(Mount), this, p_Prefix);
}
