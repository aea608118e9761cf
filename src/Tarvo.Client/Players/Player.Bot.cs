namespace Tarvo.Client;

// How a bot stays in play: it aims at a foe within its reach, keeps clear of those that its level cannot live through, and
// rises again after a fall (UIRespawn).
public partial class Player
{
    /// <summary>Within the shortest reach of the starting spells that fly.</summary>
    private const float BotReach = 7;

    /// <summary>Within a sword's length.</summary>
    private const float BotStand = 1.2f;

    /// <summary>
    /// Beyond the sight of any monster, and beyond the reach of the bot's own spells, which the server may aim at whatever
    /// is near.
    /// </summary>
    private const float BotWariness = 11;

    /// <summary>A monster above one's level costs more than half of one's health, and a bot drinks no potion.</summary>
    private const int BotLevelsAbove = 0;

    /// <summary>How often a fleeing bot looks whether it got anywhere, and how far it must have gone to have.</summary>
    private const double BotFleeCheck = 1;

    private const float BotFleeGain = 0.5f;

    private Entity? m_BotLetGo;
    private bool m_BotFleeing;
    private double m_BotFleeCheckedAt;
    private Vector2 m_BotFleeFrom;

    /// <summary>0 while fleeing straight away, else the side that it veers to, along what stops it.</summary>
    private int m_BotFleeSide;
    private int m_BotFleeLastSide = 1;
    private bool m_BotBrokeOffCast;

    /// <summary>
    /// Whether a monster beyond the bot's level is near: a bot then casts nothing, for a spell of its own may fall on that
    /// monster and a cast holds it in place.
    /// </summary>
    public bool IsKeepingClearAsABot() => NearestThreat() is not null;

    /// <summary>
    /// Before each of a bot's casts: keeps a living foe within reach, or else takes the nearest one there, or else lets go of
    /// a target that is out of reach or not its game, once, so that the server does not aim at it from afar.
    /// </summary>
    public void AimAsABot()
    {
        if (target is Monster aimed && IsBotsGame(aimed) && GetDistance(aimed) <= BotReach)
        {
            return;
        }

        if (Hostiles().Where(IsBotsGame).Where(foe => GetDistance(foe) <= BotReach).MinBy(GetDistance) is { } nearest)
        {
            AskForTarget(nearest);
        }
        else if (target is null)
        {
            m_BotLetGo = null;
        }
        else if (target != m_BotLetGo)
        {
            // Once for each target: a server that keeps it all the same is not asked again on every tick.
            m_BotLetGo = target;
            CallCmdUnselectTarget();
            DestroyIndicator();
        }
    }

    /// <summary>
    /// The dice, unless a monster beyond the bot's level is near: then away from it, for a whole stride, veering aside when
    /// straight away gets it nowhere. While it has a foe within reach it closes in, to
    /// within a sword's length, and stands.
    /// </summary>
    public Vector2 GetBotInput()
    {
        Vector2 wish = GetRandomJoystickOrInput();
        Monster? threat = NearestThreat();
        Vector2 away = threat is null ? Vector2.Zero : Object.Position - threat.Object.Position;
        if (threat is null || m_State is not (EntityState.Casting or EntityState.MovingAndCasting))
        {
            m_BotBrokeOffCast = false;
        }
        else if (!m_BotBrokeOffCast)
        {
            // A cast begun before the monster came near would hold the bot where it stands.
            m_BotBrokeOffCast = true;
            CallCmdCancelAction();
        }

        if (!away.IsNear(Vector2.Zero))
        {
            Vector2 flight = Vector2.Normalize(away);
            int side = FleeSide();
            flight = side == 0 ? flight : Vector2.Normalize(flight + new Vector2(-flight.Y, flight.X) * side);
            (l_InputDirectionBot, m_LastTimeBot, l_NextTimeMoving) = (flight, Clock.Now, LongestBotStride);
            return l_InputDirectionBot;
        }

        m_BotFleeing = false;

        if (target is Monster foe && IsBotsGame(foe) && GetDistance(foe) <= BotReach)
        {
            return GetDistance(foe) > BotStand ? foe.Object.Position - Object.Position : Vector2.Zero;
        }

        return wish;
    }

    /// <summary>
    /// Straight away while that goes somewhere. When a while of it goes nowhere, as against a wall or a fence across the
    /// way, it veers to one side, still away, and back to straight once that has got it on; the other side when that went
    /// nowhere either.
    /// </summary>
    private int FleeSide()
    {
        if (!m_BotFleeing)
        {
            (m_BotFleeing, m_BotFleeSide, m_BotFleeCheckedAt, m_BotFleeFrom) = (true, 0, Clock.Now, Object.Position);
        }
        else if (m_State == EntityState.Casting || !CanMove() || IsMovementUnderServerControl())
        {
            // Held by a cast or by the server, it is not stopped by anything in its way: the while starts again.
            (m_BotFleeCheckedAt, m_BotFleeFrom) = (Clock.Now, Object.Position);
        }
        else if (Clock.Now - m_BotFleeCheckedAt >= BotFleeCheck)
        {
            bool got = Vector2.Distance(Object.Position, m_BotFleeFrom) >= BotFleeGain;
            if (m_BotFleeSide == 0)
            {
                m_BotFleeSide = got ? 0 : m_BotFleeLastSide;
            }
            else
            {
                m_BotFleeLastSide = got ? m_BotFleeSide : -m_BotFleeSide;
                m_BotFleeSide = got ? 0 : m_BotFleeLastSide;
            }
            (m_BotFleeCheckedAt, m_BotFleeFrom) = (Clock.Now, Object.Position);
        }
        return m_BotFleeSide;
    }

    private Monster? NearestThreat() =>
        Hostiles().Where(IsBeyondBot).Where(foe => GetDistance(foe) < BotWariness).MinBy(GetDistance);

    private static IEnumerable<Monster> Hostiles() =>
        m_OnlineEntities.OfType<Monster>()
            .Where(monster => monster is { m_Health: > 0 } && monster._Faction != (uint)eFaction.Ally);

    /// <summary>A training dummy never falls: a bot that took it on would stand by it for good.</summary>
    private bool IsBotsGame(Monster p_Monster) =>
        p_Monster.m_Health > 0 && !IsBeyondBot(p_Monster) && p_Monster.Get<TutorialDummyScript>() is null;

    private bool IsBeyondBot(Monster p_Monster) =>
        p_Monster.m_Level > m_Level + BotLevelsAbove || p_Monster.m_EliteLevel != eEliteLevel.None;
}
