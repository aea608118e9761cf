namespace Tarvo.Sandbox;

/// <summary>A character's pace, whether it counts as moving, and where it is found the next time.</summary>
public sealed class MovementRule : MapRule
{
    // The server's copy reaches each reported position a little before the next report comes.
    private const double StillAfter = 0.2;

    // Both ends walk the same mesh, so a place that the server's copy can reach is reached to within rounding.
    private const float Leeway = 0.1f;

    // The hold goes out with the next state, and the reports that the client sent before it heard of it are still on
    // their way: a round trip of both, with room to spare.
    private const double HoldHeardAfter = 0.25;

    public override void Start()
    {
        Server.OnCmdMoved(RefuseWhatCannotBeFollowed);
        Server.OnCmdSprint(player => player.m_SpeedState = eSpeedState.Sprinting);
        Server.OnCmdUnSprint(player => player.m_SpeedState = eSpeedState.Walking);
        Server.OnCmdUnstuck(player => Map.Teleport(player.Avatar, Map.MapId, player.Avatar.TeamStart));
        Server.OnCmdWarpedDown(player => player.Avatar.ConfirmWarp());
    }

    public override void Load(Avatar avatar)
    {
        // Only the joystick and the Windows keys ask for a pace, and nobody should be left walking.
        (avatar.Player.m_SpeedState, avatar.Sheet.m_Run) = (eSpeedState.Sprinting, 100);
        SetSpeed(avatar);
    }

    public override void Update()
    {
        foreach (Avatar avatar in Map.Avatars)
        {
            Player player = avatar.Player;
            SetSpeed(avatar);
            avatar.HeldSince = player.CanMove() ? null : avatar.HeldSince ?? Clock.Now;
            if (avatar.IsWarping)
            {
                // Until the client has jumped too, it reports the place that it has left.
                player.m_Agent!.ResetMovement();
            }
            else if (player.m_Agent!.IsMoving)
            {
                avatar.LastMoved = Clock.Now;
            }

            bool moves = Clock.Now - avatar.LastMoved < StillAfter;
            player._state = player._state switch
            {
                EntityState.Idle or EntityState.Moving => moves ? EntityState.Moving : EntityState.Idle,
                _ => player._state,
            };
        }
    }

    public override void Save(Avatar avatar)
    {
        // Nobody wakes up in an instance that has gone on without them.
        if (Map.Kind is not (eServerType.BattleGround or eServerType.Dungeon))
        {
            (avatar.Progress.MapId, avatar.Progress.X, avatar.Progress.Y) = (Map.MapId, avatar.Position.X, avatar.Position.Y);
        }
    }

    /// <summary>
    /// A character that reports a place that no way leads to from where the server has it, or that still moves once its
    /// client has heard that it is held in place, is stopped and put back there, on its own screen too. Until then its copy
    /// here lags behind, and the place where its client stopped lies a little ahead of it.
    /// </summary>
    private static void RefuseWhatCannotBeFollowed(NetworkNavMeshAgentRubberbanding2D band, Vector2 reported)
    {
        if (band is not { m_Entity: Player { m_Health: > 0 } player, m_Agent: { } agent }
            || player.IsMovementUnderServerControl() || player.Get<Avatar>() is not { IsWarping: false } avatar)
        {
            return;
        }

        bool held = !player.CanMove() && Clock.Now - (avatar.HeldSince ?? Clock.Now) > HoldHeardAfter;
        bool followed = !held && Vector2.Distance(agent.destination, reported) <= Leeway;
        if (!followed && Vector2.Distance(player.Object.Position, reported) > Leeway)
        {
            agent.ResetMovement();
            band.ResetMovement();
        }
    }

    private static void SetSpeed(Avatar avatar)
    {
        Player player = avatar.Player;
        player.m_Agent!.speed =
            avatar.SpeedFactor * (player.m_SpeedState == eSpeedState.Sprinting ? player.SpeedSprint : player.SpeedWalk);
    }
}

public sealed partial class Avatar
{
    private int _unconfirmedWarps;

    /// <summary>For slows, hastes and mounts.</summary>
    public float SpeedFactor { get; set; } = 1;

    /// <summary>The time of the last frame in which the character moved.</summary>
    public double LastMoved { get; internal set; } = double.NegativeInfinity;

    /// <summary>Since when a root, a stun or a speed of nothing has held the character; null while it can move.</summary>
    internal double? HeldSince { get; set; }

    internal bool IsWarping => _unconfirmedWarps > 0;

    /// <summary>Puts the character at that very point, for everybody.</summary>
    public void Warp(Vector2 position)
    {
        NavMeshAgent2D agent = Player.m_Agent!;
        agent.ResetMovement();
        agent.Warp(position, agent.m_Direction);
        if (Player.IsServer)
        {
            _unconfirmedWarps++;
            Player.CallRpcWarped(position, agent.m_Direction);
        }
    }

    internal void ConfirmWarp()
    {
        if (IsWarping)
        {
            _unconfirmedWarps--;
            Player.m_Agent!.ResetMovement();
        }
    }
}
