namespace Tarvo.Client;

/// <summary>Takes the client to another map server when the present one orders it.</summary>
public sealed class NetworkMap : Component
{
    /// <summary>A switch is under way, so a missing local player is no sign of a lost connection.</summary>
    public static bool m_SwitchingServer;

    public NetworkManagerMMO? m_NetworkManager;

    protected override void OnCreate()
    {
        if (Stage.FindAll<NetworkMap>().Count > 1)
            Log.Info("Multiple NetworkZone components in the Scene will cause Deadlocks!");
    }
}
