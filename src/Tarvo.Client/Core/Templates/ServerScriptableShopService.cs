namespace Tarvo.Client;

public enum eShopServiceType
{
    VisualFace = 0,
    VisualHair = 1,
    VisualSwapColorFur = 2,
    VisualSwapColorHair = 3,
}

/// <summary>A paid change of appearance as a game server holds it. A client's table stays empty.</summary>
public struct ServerScriptableShopService
{
    public static readonly Dictionary<int, ServerScriptableShopService> m_Cache = [];

    public int m_Id;
    public eShopServiceType m_ShopServiceType;
    public int m_ServiceId;
    public int m_ServiceIdIndex;
    public int m_Price;
}
