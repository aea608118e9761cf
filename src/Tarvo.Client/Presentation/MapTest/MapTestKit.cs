namespace Tarvo.Client;

/// <summary>The content of the map-test mode, in a bundle that the game itself never fetches.</summary>
public sealed class MapTestKit : Asset
{
    public const string Bundle = "maptest";

    public WidgetSkin? m_Skin;
    public ObjectTemplate m_Character = null!;
    public string m_FirstMap = "";
    public Vector2 m_FirstPosition;
}
