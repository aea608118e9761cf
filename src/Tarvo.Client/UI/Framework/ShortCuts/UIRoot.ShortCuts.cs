/*
 * Creates the short-cut bar, the main menu and the quit question and makes them reachable through
 * UIUtils. AddShortCuts stores each in the links, and the static properties read them there,
 * giving null until Init has found the links.
 */
namespace Tarvo.Client;

public sealed partial class UIRoot
{
    [Windows]
    private void AddShortCuts()
    {
        Links.m_ShortCutBar = AddToHud<UIShortCutBar>(HudPlace.BottomRight, 10);
        // Hidden here as a whole, unlike the quit question, which hides its own panel.
        Links.m_MainMenu = Add<UIMainMenu>(UILayer.Dialogs).Hidden();
        Links.m_QuitQuestion = Add<UIQuitQuestion>(UILayer.Popups);
    }
}

public sealed partial class UIUtilsLinks
{
    public UIShortCutBar m_ShortCutBar = null!;
    public UIMainMenu m_MainMenu = null!;
    public UIQuitQuestion m_QuitQuestion = null!;
}

public static partial class UIUtils
{
    public static UIShortCutBar? m_ShortCutBar => m_UtilsLinks?.m_ShortCutBar;

    public static UIMainMenu? m_MainMenu => m_UtilsLinks?.m_MainMenu;

    public static UIQuitQuestion? m_QuitQuestion => m_UtilsLinks?.m_QuitQuestion;

    /// <summary>The way out of the game asks first.</summary>
    public static void AskToQuit() => m_QuitQuestion?.Show();
}
