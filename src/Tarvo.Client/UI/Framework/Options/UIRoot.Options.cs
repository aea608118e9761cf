/*
 * Adds the options tab to the full menu and publishes it through the links.
 */
namespace Tarvo.Client;

public sealed partial class UIRoot
{
    [Windows]
    private void AddOptions()
    {
        var fullMenu = Links.m_Menu.m_FullGeneral;
        // Made before the tab, whose Build registers its buttons here; it needs the full menu's
        // bars to exist already.
        var keys = Layer(UILayer.FullMenu).Object.Add(
            new UIKeyBindController { m_SkillBar = fullMenu.m_SkillBar, m_ItemBar = fullMenu.m_ItemBar });
        Links.m_OptionPanel = AddTab<UIOptions>(eMenuType.Option, "menu/options", eClientStrings.OptionsTitle,
            options => options.m_Keys = keys);
    }
}

public sealed partial class UIUtilsLinks
{
    public UIOptions m_OptionPanel = null!;
}

public static partial class UIUtils
{
    public static UIOptions? m_OptionPanel => m_UtilsLinks?.m_OptionPanel;
}
