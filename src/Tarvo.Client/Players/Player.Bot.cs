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

    /// <summary>
    /// Before each of a bot's casts: keeps a living foe within reach, or else takes the nearest one there, or else lets go of
    /// a target that is out of reach, so that the server does not aim at it from afar.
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
        else if (target is not null)
        {
            CallCmdUnselectTarget();
            DestroyIndicator();
        }
    }

    /// <summary>
    /// The dice, unless a monster beyond the bot's level is near: then straight away from it, for a whole stride. While it
    /// has a foe within reach it closes in, to within a sword's length, and stands.
    /// </summary>
    private Vector2 GetBotInput()
    {
        Vector2 wish = GetRandomJoystickOrInput();
        Monster? threat = Hostiles().Where(IsBeyondBot).Where(foe => GetDistance(foe) < BotWariness).MinBy(GetDistance);
        Vector2 away = threat is null ? Vector2.Zero : Object.Position - threat.Object.Position;
        if (!away.IsNear(Vector2.Zero))
        {
            (l_InputDirectionBot, m_LastTimeBot, l_NextTimeMoving) = (Vector2.Normalize(away), Clock.Now, LongestBotStride);
            return l_InputDirectionBot;
        }

        if (target is Monster foe && IsBotsGame(foe) && GetDistance(foe) <= BotReach)
        {
            return GetDistance(foe) > BotStand ? foe.Object.Position - Object.Position : Vector2.Zero;
        }

        return wish;
    }

    private static IEnumerable<Monster> Hostiles() =>
        m_OnlineEntities.OfType<Monster>().Where(monster => monster is { m_Health: > 0 } && monster._Faction != (uint)eFaction.Ally);

    private bool IsBotsGame(Monster p_Monster) => p_Monster.m_Health > 0 && !IsBeyondBot(p_Monster);

    private bool IsBeyondBot(Monster p_Monster) =>
        p_Monster.m_Level > m_Level + BotLevelsAbove || p_Monster.m_EliteLevel != eEliteLevel.None;
}
