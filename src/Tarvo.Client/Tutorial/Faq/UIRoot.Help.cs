/*
 * Adds the help window to the popups and places its two loose widgets on the HUD, while
 * UIUtils.m_UIFaq lets other code reach the window.
 */
namespace Tarvo.Client;

public sealed partial class UIRoot
{
    // Over every window, and under the messages that may interrupt it.
    [Windows(90)]
    private void AddHelp()
    {
        var help = Add<UIFaq>(UILayer.Popups, window => window.m_UISideMenu = Links.m_Menu.m_SideMenu);
        var menuButton = Links.m_Menu.m_OpenButton;
        // Taking the menu button's index places the help button next to it.
        menuButton.Container!.Append(help.m_HelpButton).Object.SiblingIndex = menuButton.Object.SiblingIndex;
        AddToHud(HudPlace.Bottom, -10, help.m_AskingCorner);
    }
}

public static partial class UIUtils
{
    public static UIFaq? m_UIFaq => Registered<UIFaq>();
}
