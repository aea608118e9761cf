/*
 * Runs a match as a cycle of states on a one-second clock. Update lets arrivals join, and the
 * first to join starts the countdown. Tick then leads from Starting through InProgress to
 * KickProcess, where the players are sent back. Only when no player is left does Update clear the
 * points and return to Waiting.
 */
namespace Tarvo.Sandbox;

/// <summary>Notice: a match is over for the character.</summary>
public sealed record BattleEnded(Avatar Avatar, bool Won);

/// <summary>
/// A match between two teams, who score for each kill and for holding the rune circle alone. When nobody has come for the second
/// team, goblins take its place.
/// </summary>
public sealed partial class BattlegroundRule : MapRule
{
    public const int PointsToWin = 10;
    public const int Countdown = 10;
    public const int MatchLength = 150;
    public const ushort WinnersHonour = 50;
    public const ushort LosersHonour = 15;

    private const int Farewell = 20;
    private const int SecondsPerCapture = 5;
    private const float CircleRadius = 3;

    public static readonly GossipTextStructList Begun = new("Le combat commence : tenez le cercle de runes !",
        "The battle is on: hold the rune circle!", "¡Empieza la batalla: defended el círculo de runas!",
        "A batalha começou: segurem o círculo de runas!");

    private readonly ushort[] _points = new ushort[2];
    private BattleGroundState _state;
    private int _secondsLeft;

    /// <summary>
    /// Built anew at each call, so a loop over it is not disturbed when someone gives up a team
    /// midway.
    /// </summary>
    private Avatar[] Players => Array.FindAll(Map.Avatars, avatar => avatar.Team is not null);

    public override void Start()
    {
        if (Map.Kind == eServerType.BattleGround)
        {
            Server.OnCmdBattleGroundLeave(player => SendBack(player.Avatar));
            Map.On<Fell>(Count);
            Map.Every(1, 1, Tick);
        }
    }

    public override void Update()
    {
        if (Map.Kind != eServerType.BattleGround)
        {
            return;
        }

        // Stands before the arrivals are handled, so that whoever comes to an emptied battleground
        // in the same update joins a fresh match.
        if (_state != BattleGroundState.Waiting && Players.Length == 0)
        {
            DismissRivals();
            Array.Clear(_points);
            _state = BattleGroundState.Waiting;
        }

        // Whoever comes as a match ends waits for the next.
        foreach (Avatar avatar in Map.Arrived.Where(avatar => avatar.Team is null))
        {
            if (_state != BattleGroundState.KickProcess)
            {
                Join(avatar);
            }
        }
    }

    public override void Leave(Avatar avatar)
    {
        if (avatar.Team is not null)
        {
            avatar.Banner(null);
            avatar.Team = null;
            avatar.Player.Fighter.Restore();
            // Team is already null here, so the parties are formed again without the one who
            // leaves.
            FormParties();
        }
    }

    private void Tick()
    {
        if (_state == BattleGroundState.Waiting)
        {
            return;
        }

        _secondsLeft = Math.Max(0, _secondsLeft - 1);
        switch (_state)
        {
            case BattleGroundState.Starting when _secondsLeft == 0:
                Enter(BattleGroundState.InProgress, MatchLength);
                Array.ForEach(Players, TakePosition);
                Array.ForEach(Players, avatar => avatar.Banner(Begun));
                CallRivals();
                break;
            case BattleGroundState.InProgress when _secondsLeft == 0:
                End();
                break;
            // The case for zero stands above, so the end of time brings no last circle check,
            // though 0 % 5 is 0 too. From 150 the checks come at 145, 140 and so on down to 5.
            case BattleGroundState.InProgress when _secondsLeft % SecondsPerCapture == 0:
                ScoreCircle();
                break;
            case BattleGroundState.KickProcess when _secondsLeft == 0:
                // Comes round each second while anyone with a team is still here, since the clock
                // stays at zero.
                Array.ForEach(Players, SendBack);
                break;
        }

        ReportClock();
    }

    private void Enter(BattleGroundState state, int seconds)
    {
        (_state, _secondsLeft) = (state, seconds);
        ReportClock();
    }

    private void ReportClock()
    {
        foreach (Avatar avatar in Players)
        {
            // Cast turns spells away from the insensible, so they do nothing to players outside
            // the fight itself.
            avatar.Player.m_Insensible = _state != BattleGroundState.InProgress;
            avatar.Player.CallTargetBattleGroundTimerSync(avatar.Connection, new() { m_State = _state, m_Timer = _secondsLeft });
        }
    }
}
