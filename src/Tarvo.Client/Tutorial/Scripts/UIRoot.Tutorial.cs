namespace Tarvo.Client;

public sealed partial class UIRoot
{
    // Last, since it points at the other windows. The two scripts come with the scene, which holds their texts.
    [Windows(200)]
    private void AddTutorial()
    {
        var (menu, bag) = (Links.m_Menu, Links.m_BagPanel);
        var (opener, cross) = (menu.m_OpenButton, menu.m_FullGeneral.m_TopMenuBar.m_CloseButton);

        var usual = Links.m_TutoNewPlayer = GetInChildren<TutoNewPlayer>(includeInactive: true)!;
        usual.m_Parts = Parts(opener, Entry(eMenuType.Bag), cross, Entry(eMenuType.Skills), Entry(eMenuType.Quests));
        (usual.m_MobileCrossFullMenu, usual.m_BottomBar) = (cross, Links.m_ShortCutBar);
        (usual.m_ItemBarLink, usual.m_SkillBar) = (bag.m_UIOpenItemBar, menu.m_FullGeneral.m_SkillBarDock);
        usual.m_DailyQuest = m_Hud.GetInChildren<UIDailyQuestFlag>();

        // The windows are tabs with one close button, and each has a place of its own for the bar that it fills.
        var desktop = Links.m_TutoNewPlayerPC = GetInChildren<TutoNewPlayerPC>(includeInactive: true)!;
        desktop.m_Parts = Parts(opener, Entry(eMenuType.Bag), bag.m_EquipmentPlugin.m_StuffButton, bag.m_Lists,
            bag.m_EquipmentPlugin, cross, cross, Entry(eMenuType.Option), Entry(eMenuType.Skills), cross, Links.m_SkillPanel,
            bag.m_UIOpenItemBar, Entry(eMenuType.Quests));
        desktop.m_BagCloseButton = desktop.m_StuffCloseButton = desktop.m_SkillCloseButton = cross;
        (desktop.m_ChatBar, desktop.m_MiniMap) = (m_Hud.GetInChildren<UIChat>(), m_Hud.GetInChildren<UIMinimap>());

        Add<TutoUIManager>(UILayer.Tutorial, manager => manager.m_TutoUIPart = [.. desktop.m_Parts, .. usual.m_Parts]);

        Widget? Entry(eMenuType p_Menu) => menu.m_SideMenu.ButtonOf(p_Menu);

        // A part's id is its place in the list.
        static TutoUIPart[] Parts(params Widget?[] p_Widgets) =>
            [.. p_Widgets.Select((widget, id) => widget?.Object.Add(new TutoUIPart { m_Id = id })).OfType<TutoUIPart>()];
    }
}

public sealed partial class UIUtilsLinks
{
    public TutoNewPlayer m_TutoNewPlayer = null!;
    public TutoNewPlayerPC m_TutoNewPlayerPC = null!;
}

public static partial class UIUtils
{
    public static TutoUIManager? m_TutoUIManager => Registered<TutoUIManager>();
}
