namespace Tarvo.Networking;

/// <summary>The network as the running game sees it.</summary>
public static class Net
{
    public static NetClient Client => Runtime.Current.Get<NetClient>();

    public static NetServer Server => Runtime.Current.Get<NetServer>();

    public static SpawnTemplates Templates => Runtime.Current.Get<SpawnTemplates>();

    /// <summary>A client is connecting or connected.</summary>
    public static bool ClientActive => Runtime.IsRunning && Client.IsActive;

    public static bool ServerActive => Runtime.IsRunning && Server.IsActive;

    /// <summary>The server's time in seconds, in which every synchronised deadline is given.</summary>
    public static double Time => !Runtime.IsRunning ? 0 : Server.IsActive ? Clock.Now : Client.ServerClock.Time;

    /// <summary>Seconds to the server and back.</summary>
    public static double RoundTrip => Client.ServerClock.RoundTrip;

    public static NetObject? LocalPlayer => Runtime.IsRunning ? Client.Connection?.Player : null;

    /// <summary>The spawned object with this network id, or null.</summary>
    public static NetObject? Find(uint id) => Server.IsActive ? Server.Find(id) : Client.Find(id);

    /// <summary>Reads an object that a call names by its network id.</summary>
    public static NetObject? ReadObject(WireReader reader)
    {
        uint id = reader.ReadUInt();
        var found = Find(id);
        if (id != 0 && found == null)
        {
            Log.Info($"ReadNetworkIdentity netId:{id} not found in spawned");
        }

        return found;
    }

    /// <summary>Guards a method that only a server may run: false, with a warning, anywhere else.</summary>
    public static bool RequireServer(string signature)
    {
        if (!ServerActive)
        {
            Log.Warning($"[Server] function '{signature}' called on client");
        }

        return ServerActive;
    }

    /// <summary>Guards a method that only a client may run: false, with a warning, anywhere else.</summary>
    public static bool RequireClient(string signature)
    {
        if (!ClientActive)
        {
            Log.Warning($"[Client] function '{signature}' called on server");
        }

        return ClientActive;
    }
}
