namespace Tarvo.Client;

/// <summary>Holds the roots of the menu system, so that its pieces can reach each other.</summary>
public sealed class UIMenu : Component
{
    public Widget m_GUICamera = null!;
    public UISideMenu m_SideMenu = null!;
    public UISideBar m_SideBar = null!;
    public Button m_OpenButton = null!;
    public UIFullMenu m_FullGeneral = null!;

    /// <summary>The world's camera, which comes and goes with the map.</summary>
    public Camera? m_MainCamera => Camera.Main;
}
