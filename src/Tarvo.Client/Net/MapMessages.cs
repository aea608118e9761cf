namespace Tarvo.Client;

/// <summary>The request to join a map server.</summary>
[WireRecord]
public partial struct LoginToServer
{
    public string? m_Token;
    public string? m_Platform;
}

/// <summary>A map server's order to go on to another.</summary>
[WireRecord]
public partial struct SwitchMap
{
    public string? m_Token;
    public string? m_Ip;
    public ushort m_Port;
    public ushort m_MapID;
}
