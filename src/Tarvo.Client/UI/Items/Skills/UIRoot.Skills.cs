/*
 * Adds the skill window as a menu tab and keeps it in the links, through which
 * UIUtils.m_SkillsPanel finds it; that is null while there are no links.
 */
namespace Tarvo.Client;

public sealed partial class UIRoot
{
    [Windows]
    private void AddSkillTree() =>
        Links.m_SkillPanel = AddTab<UIMenuSkills>(eMenuType.Skills, "menu/skills", eClientStrings.SkillWindowTitle);
}

public sealed partial class UIUtilsLinks
{
    public UIMenuSkills m_SkillPanel = null!;
}

public static partial class UIUtils
{
    public static UIMenuSkills? m_SkillsPanel => m_UtilsLinks?.m_SkillPanel;
}
