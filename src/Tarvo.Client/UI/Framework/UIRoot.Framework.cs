/*
 * Adds the full menu and the popups to the interface. UIRoot.OnAssemble finds both marked methods
 * by reflection and runs them by their order number.
 */
namespace Tarvo.Client;

public sealed partial class UIRoot
{
    /// <summary>
    /// Runs before features of the default order 0, because AddTab reaches the full menu through
    /// Links.m_Menu.
    /// </summary>
    [Windows(-100)]
    private void AddMenu()
    {
        Links.m_InterfaceAudioManager = GetInChildren<InterfaceAudioManager>();
        var fullMenu = Add<UIFullMenu>(UILayer.FullMenu);
        Links.m_Menu = fullMenu.m_TopMenuBar.m_Menu = Object.Add(new UIMenu
        {
            m_GUICamera = Layer(UILayer.Hud),
            m_FullGeneral = fullMenu,
        });
    }

    /// <summary>
    /// Later additions to a layer lie in front, so UIPopup covers the windows added before it here.
    /// </summary>
    [Windows(100)]
    private void AddPopups()
    {
        Links.m_UIActionByNamePopup = Add<UIActionByNamePopup>(UILayer.Popups);
        Add<UIAddFriendPopup>(UILayer.Popups);
        Links.m_PanelGuestMode = AddNotice(eClientStrings.GuestMode, eClientStrings.GuestExplainations);
        Links.m_PanelLimitedMode = AddNotice(eClientStrings.LimitedModeTitle, eClientStrings.LimitedModeExplanation);
        Add<UIPopup>(UILayer.Popups);
    }

    private UINotice AddNotice(eClientStrings p_Title, eClientStrings p_Text) =>
        Add<UINotice>(UILayer.Popups, notice => (notice.m_Title, notice.m_Text) = (p_Title, p_Text)).Hidden();
}
