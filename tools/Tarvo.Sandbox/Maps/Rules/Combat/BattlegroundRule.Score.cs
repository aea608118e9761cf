/*
 * Awards points and closes the match. Falls reach Count, and timed checks of the circle reach
 * ScoreCircle; both end in Score, which calls End once a team has enough. Teams are numbered 0 and
 * 1 and index _points, so 1 - team is the other side throughout.
 */
namespace Tarvo.Sandbox;

// Points, and the end of a match.
public sealed partial class BattlegroundRule
{
    /// <summary>Null for a character that has not joined yet, as one that comes dead has not when it falls.</summary>
    private static int? TeamOf(Fighter fighter) => fighter.Entity is Monster ? RivalTeam : fighter.Get<Avatar>()?.Team;

    private void Count(Fell fall)
    {
        if (_state != BattleGroundState.InProgress || TeamOf(fall.Victim) is not { } losers)
        {
            return;
        }

        Avatar? victim = fall.Victim.Get<Avatar>();
        victim?.Player.m_CurrentBGStats.m_Deaths += 1;
        // A character that fells itself earns no kill, yet the other team still gets its point
        // below.
        if (fall.Killer is Player killer && killer != victim?.Player)
        {
            killer.m_CurrentBGStats.m_Kills++;
        }

        Score(1 - losers);
    }

    private void ScoreCircle()
    {
        Vector2 circle = Map.Places.CapturePoint!.Value;
        // Living fighters in the circle, reduced to their distinct teams; OfType drops those
        // without one. Teams 0, 0 and 1 give [0, 1] and no point, while 1 and 1 give [1] and a
        // point.
        int[] holders = [.. Map.Rule<CombatRule>().Fighters
            .Where(fighter => fighter.Entity.m_Health > 0 && fighter.Entity.GetDistance(circle) < CircleRadius)
            .Select(TeamOf).OfType<int>().Distinct()];
        if (holders is [var team])
        {
            Score(team);
        }
    }

    private void Score(int team)
    {
        _points[team]++;
        Array.ForEach(Players, ReportScore);
        if (_points[team] >= PointsToWin)
        {
            End();
        }
    }

    private void End()
    {
        // The state changes first, so Count ignores any fall from here on.
        Enter(BattleGroundState.KickProcess, Farewell);
        DismissRivals();
        foreach (Avatar avatar in Players)
        {
            // Strictly more points win: at 7 to 7 when time runs out, both teams get the losers'
            // honour.
            bool won = avatar.Player.m_CurrentBGStats.m_HasWon = _points[avatar.Team!.Value] > _points[1 - avatar.Team.Value];
            ushort honour = won ? WinnersHonour : LosersHonour;
            avatar.Player.Fighter.Restore();
            avatar.Earn(eCurrency.Honor, honour);
            avatar.Banner(null);
            avatar.Player.CallTargetBattleGroundResult(avatar.Connection, won);
            avatar.Player.CallTargetHonorReward(avatar.Connection, honour);
            Map.Raise(new BattleEnded(avatar, won));
        }
    }

    /// <summary>Each sees its own team's score first.</summary>
    private void ReportScore(Avatar avatar)
    {
        const BattleGroundType Type = BattleGroundType.DeathMatch;
        (Player player, int team) = (avatar.Player, avatar.Team!.Value);
        ushort[] points = [_points[team], _points[1 - team]];
        player.CallTargetBattleGroundPointsSync(avatar.Connection, new() { m_Type = Type, m_Points = points });
        player.CallTargetBattleGroundPlayerScoreSync(avatar.Connection, player.m_CurrentBGStats with { m_Type = Type });
    }
}
