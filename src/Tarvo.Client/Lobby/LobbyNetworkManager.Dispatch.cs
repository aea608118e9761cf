/*
 * Turns the payloads that the connector has collected into packets, and passes each to the handler
 * registered for its m_MsgId. The constructor fills the table, partly through
 * HandleCharacterPackets and HandleSocialPackets. DispatchArrivals then runs from Update while the
 * link is up, and once more from OnDisconnected, so that the last packets before a hang-up still
 * count. A server switch continues beyond its handler: the map's scene is loaded first, and
 * JoinMap then starts the client, with m_HandOver kept so that the load can be stopped.
 */
namespace Tarvo.Client;

// Which handler takes which packet, and the handlers that concern the session as a whole.
public sealed partial class LobbyNetworkManager
{
    private readonly Dictionary<short, Action<object>> m_PacketHandler = [];
    private Queue<byte[]>? l_PacketQueue;
    private Routine? m_HandOver;

    public LobbyNetworkManager()
    {
        Handle<ErrorMsg>(OnError);
        Handle<SwitchServerMsg>(OnSwitchServer);
        Handle<RegisterGuestHash>(OnRegisterGuestHash);
        Handle<RegisterResponse>(OnRegisterResponse);
        Handle<KickPlayerFromEverything>(OnKickPlayerFromEverything);
        Handle<WaitToConnect>(OnWaitToConnect);
        Handle<ManageUI>(OnManageUI);
        Handle<PingMsg>(OnPing);
        Handle<PongMsg>(OnPong);
        HandleCharacterPackets();
        HandleSocialPackets();
    }

    /// <summary>The packet is accepted, and asks for nothing that this client does.</summary>
    public static void OnManageUI(ManageUI p_Packet)
    {
    }

    private static void OnPing(PingMsg p_Packet) => Connector.Send(new PongMsg());

    private static void OnPong(PongMsg p_Packet) => m_LastPong = Clock.UtcNow;

    private static void OnWaitToConnect(WaitToConnect p_Packet)
    {
        // Both screens must be there; if either is missing, neither one's button changes.
        if (LoginScreen is not { } l_Login || UIUtils.m_UICharacterCreation is not { } l_Characters)
        {
            return;
        }

        if (p_Packet.m_Waiting)
        {
            l_Login.DisableButton();
            l_Characters.DisableButton();
        }
        else
        {
            l_Login.EnableButton();
            l_Characters.EnableButton();
        }
    }

    /// <summary>
    /// The id is read from a throwaway instance, hence the new() constraint. Add throws on an id
    /// that is already taken, so a second handler for the same packet fails when the manager is
    /// constructed instead of silently replacing the first.
    /// </summary>
    private void Handle<T>(Action<T> p_Handler)
        where T : PacketBase, new() => m_PacketHandler.Add(new T().m_MsgId, p_Packet => p_Handler((T)p_Packet));

    private void DispatchArrivals()
    {
        // Taking the queue empties the connector's list, so no payload is handled twice. What
        // arrives during the loop waits for the next call.
        l_PacketQueue = LobbyConnector.GetPacketQueue();
        while (l_PacketQueue is { Count: > 0 })
        {
            // One payload can hold several packets, which are handled in their order; one that
            // yields null is skipped.
            Serialize.fromBytes(l_PacketQueue.Dequeue())?.ForEach(Dispatch);
        }
    }

    private void Dispatch(object p_Packet)
    {
        short l_Id = ((PacketBase)p_Packet).m_MsgId;
        if (!m_PacketHandler.TryGetValue(l_Id, out Action<object>? l_Handler))
        {
            Log.Warning($"Error, try to get packetID : {l_Id}");
            return;
        }

        try
        {
            l_Handler(p_Packet);
        }
        catch (Exception l_Error)
        {
            // The packets behind this one must still be handled.
            Log.Exception(l_Error, $"Lobby packet {l_Id}");
        }
    }

    private void OnError(ErrorMsg p_Packet)
    {
        Log.Info("OnClientReceivePopup: " + p_Packet.text);

        // An error that leaves the player where they are, a refused chat line say, does not stop the way back.
        if (p_Packet.causesDisconnect)
        {
            CallOffRejoin();
        }

        ShowPopUp(p_Packet.text ?? "", p_Packet.causesDisconnect);
    }

    /// <summary>
    /// Ends at the login screen with or without a reason, since ShowPopUp goes there itself when
    /// told to.
    /// </summary>
    private void OnKickPlayerFromEverything(KickPlayerFromEverything p_Packet)
    {
        // Update hangs up the lobby link when it finds this flag set.
        m_NetworkManager?.m_HasBeenDisconnected = true;
        CallOffRejoin();
        ResetClientNetworkWithServer();
        if (string.IsNullOrEmpty(p_Packet.m_Reason))
        {
            GoToLoginUI();
        }
        else
        {
            ShowPopUp(p_Packet.m_Reason, p_GoToLoginUI: true);
        }
    }

    private void OnSwitchServer(SwitchServerMsg p_Packet)
    {
        ServerDefinition l_Server = p_Packet.m_ServerDefinition;
        Log.Info($"switch to server from lobby:{l_Server.m_Ip}:{l_Server.m_Port} on map {l_Server.m_MapID}");
        // A newer switch replaces one whose map is still loading. Without the stop, both loads
        // could reach JoinMap, and the older one might be the last to set the address.
        m_HandOver?.Stop();
        m_HandOver = Run(SceneLoader.LoadAssetScenePath(
            BundleNames.Map(l_Server.m_MapID),
            p_Scene => JoinMap(m_NetworkManager!, l_Server, p_Scene),
            p_Failure => ShowPopUp("Error: " + p_Failure, p_GoToLoginUI: false)));
    }

    /// <summary>
    /// StartClient takes no arguments, so the address, port, scene and token have to be on the
    /// manager before it runs.
    /// </summary>
    private static void JoinMap(NetworkManagerMMO p_Manager, ServerDefinition p_Server, string p_Scene)
    {
        NetworkMap.m_SwitchingServer = true;
        LoadingScreen.OnLoadingScene();
        p_Manager.Address = p_Server.m_Ip ?? "";
        p_Manager.Port = p_Server.m_Port;
        p_Manager.OnlineScene = p_Scene;
        p_Manager.m_ClientToken = p_Server.m_Token ?? "";
        p_Manager.StartClient();
        NetworkManagerMMO.m_MapID = p_Server.m_MapID;
    }
}
