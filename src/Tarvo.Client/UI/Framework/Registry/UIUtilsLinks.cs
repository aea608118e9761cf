namespace Tarvo.Client;

/// <summary>
/// The references that the registry cannot find by type. Each feature declares its own in a part of this class.
/// </summary>
public sealed partial class UIUtilsLinks : Component
{
    public ScreenCanvas m_GlobalCanvas = null!;
    public UIMenu m_Menu = null!;
    public UIActionByNamePopup m_UIActionByNamePopup = null!;
    public InterfaceAudioManager? m_InterfaceAudioManager;
    public Widget m_PanelGuestMode = null!;
    public Widget m_PanelLimitedMode = null!;

    // This interface has no window for either: the party is on the HUD, and selling is part of the shop.
    public Widget? m_GroupPanel;
    public Widget? m_SalePanel;
}
