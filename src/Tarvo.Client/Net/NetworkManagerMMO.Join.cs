namespace Tarvo.Client;

// A join that does not reach the world, or a world that the server and the client no longer see alike, is a broken link:
// the client hangs up, and the lobby takes the character in again, so that the server sends the world afresh.
public sealed partial class NetworkManagerMMO
{
    /// <summary>Seconds of game time that a join may take, from the link's coming up to the world on screen.</summary>
    public const float JoinPatience = 30;

    /// <summary>Messages that may name one object which the client never got, before the link counts as broken.</summary>
    public const int StrayAllowance = 8;

    // A stalled frame is our own, and must not use up the server's time.
    private const float LongestCountedFrame = 1;

    // The game time that the join under way has waited; negative once the player is in the world, or with no join.
    private float m_JoinWait = -1;

    /// <summary>A join has begun on this link, and the player is not in the world yet.</summary>
    public bool IsJoining => m_JoinWait >= 0;

    private static bool IsInWorld => Utils.ClientLocalPlayer() is not null && !LoadingScreen.m_LoadingScene;

    private void StartWatchingTheJoin() => m_JoinWait = 0;

    private void WatchTheLink()
    {
        if (Utils.IsServer() || !Net.ClientActive)
        {
            m_JoinWait = -1;
            return;
        }

        if (Net.Client.Disagreement > StrayAllowance)
        {
            JoinAgain(eClientStrings.WorldDisagreement,
                $"{Net.Client.Disagreement} messages named an object that the client never got");
        }
        else if (IsJoining && IsInWorld)
        {
            m_JoinWait = -1;
            LobbyNetworkManager.singleton?.OnWorldReached();
        }
        else if (IsJoining && !IsLoadingAnything())
        {
            // A scene or a zone on its way is progress: the wait runs only while the client has nothing left to do.
            m_JoinWait += Math.Min(Clock.Delta, LongestCountedFrame);
            if (m_JoinWait > JoinPatience)
            {
                JoinAgain(eClientStrings.JoinStalled, $"the player was not in the world {JoinPatience} seconds after the join");
            }
        }
    }

    private static bool IsLoadingAnything() =>
        Net.Client.IsLoadingScene || SceneManagerLoader.Instance.OrNull() is { IsLoadingAnyZone: true };

    /// <summary>Leaves the map as after a lost link, and has the lobby take the character back in.</summary>
    private void JoinAgain(eClientStrings p_Reason, string p_Why)
    {
        Log.Warning($"Hung up on map {m_MapID}: {p_Why}.");
        m_JoinWait = -1;
        NetworkMap.m_SwitchingServer = false;
        LeaveWorld();
        LobbyNetworkManager.singleton?.JoinAgain(p_Reason);
    }
}
