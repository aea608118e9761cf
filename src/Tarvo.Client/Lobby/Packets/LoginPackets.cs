namespace Tarvo.Client;

/// <summary>Logs in with an account, or as a guest.</summary>
[Serializable]
public sealed class LoginMsg() : PacketBase(1000)
{
    /// <summary>The account of every guest.</summary>
    public const string GuestAccount = "#GUEST";

    public string? m_Account;
    public string? m_PasswordOrGuestHash;
    public string? m_Version;
    public string? m_Platform;
    public string? m_DeviceModel;
    public string? m_VersionBundle;
    public byte m_Language;
    public bool m_AlreadyOnServer;
}

/// <summary>Confirms a map switch that a map server ordered.</summary>
[Serializable]
public sealed class ClientConfirmLogin() : PacketBase(1012);

/// <summary>Registers an account.</summary>
[Serializable]
public sealed class RegisterMsg() : PacketBase(1015)
{
    public string? m_Account;
    public string? m_Password;
    public byte m_Language;
    public bool m_Newsletter;
    public string? m_Version;
    public string? m_Platform;
    public string? m_DeviceModel;
    public string? m_VersionBundle;
    public bool m_AlreadyOnServer;
}

/// <summary>A text for the error popup.</summary>
[Serializable]
public sealed class ErrorMsg() : PacketBase(2000)
{
    public string? text;
    public bool causesDisconnect;
}

/// <summary>Hands the client over to a map server.</summary>
[Serializable]
public sealed class SwitchServerMsg() : PacketBase(2002)
{
    public ServerDefinition m_ServerDefinition;
}

/// <summary>The credential of a new guest account.</summary>
[Serializable]
public sealed class RegisterGuestHash() : PacketBase(2011)
{
    public string? m_Hash;
}

/// <summary>The outcome of a registration.</summary>
[Serializable]
public sealed class RegisterResponse() : PacketBase(2012)
{
    public const byte Failure = 0;
    public const byte Success = 1;

    public byte m_ResponseID;
    public string? m_Error;
}

/// <summary>Ends the session on the lobby and on the map.</summary>
[Serializable]
public sealed class KickPlayerFromEverything() : PacketBase(2050)
{
    public string? m_Reason;
}

/// <summary>Locks or unlocks the login and enter buttons.</summary>
[Serializable]
public sealed class WaitToConnect() : PacketBase(2051)
{
    public bool m_Waiting;
}

/// <summary>Asks for a window to open or close; the client ignores it.</summary>
[Serializable]
public sealed class ManageUI() : PacketBase(2060)
{
    public int m_UIID;
    public bool m_OpenUI;
    public string? m_Text;
}

/// <summary>Asks the other side for a <see cref="PongMsg"/>.</summary>
[Serializable]
public sealed class PingMsg() : PacketBase(5000);

/// <summary>Answers a <see cref="PingMsg"/>.</summary>
[Serializable]
public sealed class PongMsg() : PacketBase(5001);
