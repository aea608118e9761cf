/*
 * Adds the crafting window to the root as a menu tab and keeps it in the links, where UIUtils
 * finds it.
 */
namespace Tarvo.Client;

public sealed partial class UIRoot
{
    [Windows]
    private void AddCrafting() =>
        Links.m_CraftPanel = AddTab<UIRecipes>(eMenuType.Craft, "menu/craft", eClientStrings.CraftWindowTitle);
}

public sealed partial class UIUtilsLinks
{
    public UIRecipes m_CraftPanel = null!;
}

public static partial class UIUtils
{
    public static UIRecipes? m_CraftPanel => m_UtilsLinks?.m_CraftPanel;
}
