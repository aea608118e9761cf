/*
 * Creates the quest and map views and gives the client static access to them. AddQuests keeps some
 * views in Links, which UIUtils reads through m_UtilsLinks, and the others are looked up with
 * Registered. The linked properties give null while m_UtilsLinks is null.
 */
namespace Tarvo.Client;

public sealed partial class UIRoot
{
    [Windows]
    private void AddQuests()
    {
        // The map and the minimap share this one scenery, which is found even while it is
        // inactive.
        var scenery = Object.GetInChildren<MapScenery>(includeInactive: true)!;
        Add<UIGossip>(UILayer.SidePanels);
        Links.m_QuestsPanel = AddTab<UIQuestsInProgress>(eMenuType.Quests, "menu/quests", eClientStrings.QuestWindowTitle);
        Links.m_UIMap = AddTab<UIMap>(eMenuType.Map, "menu/map", eClientStrings.MapWindowTitle, map => map.m_Scenery = scenery);
        // Needs the map from the line above: this popup belongs to the map, while the next line
        // adds a separate one.
        Links.m_UIMapDailyQuestPopup = Links.m_UIMap.m_DailyQuests;
        Links.m_DailyQuestPopup = Add<UIDailyQuestPopup>(UILayer.Dialogs);
        Add<UIDailyQuestInterface>(UILayer.Dialogs);
        AddToHud<UIMinimap>(HudPlace.TopRight, 0, minimap => minimap.minimapCamera = scenery.m_CameraMinimap);
        AddToHud<UIDailyQuestFlag>(HudPlace.TopRight, 10);
    }
}

public sealed partial class UIUtilsLinks
{
    public UIQuestsInProgress m_QuestsPanel = null!;
    public UIMap m_UIMap = null!;
    public UIDailyQuestPopup m_DailyQuestPopup = null!, m_UIMapDailyQuestPopup = null!;
}

public static partial class UIUtils
{
    public static UIGossip? m_UIGossip => Registered<UIGossip>();

    public static UIQuestsInProgress? m_QuestsPanel => m_UtilsLinks?.m_QuestsPanel;

    public static UIMap? m_UIMap => m_UtilsLinks?.m_UIMap;

    public static UIMinimap? m_UIMinimap => Registered<UIMinimap>();

    public static UIDailyQuestPopup? m_UIDailyQuestPopup => m_UtilsLinks?.m_DailyQuestPopup;

    public static UIDailyQuestPopup? m_UIMapDailyQuestPopup => m_UtilsLinks?.m_UIMapDailyQuestPopup;

    public static UIDailyQuestInterface? m_UIDailyQuestInterface => Registered<UIDailyQuestInterface>();

    public static UIDailyQuestFlag? m_UIDailyQuestFlag => Registered<UIDailyQuestFlag>();
}
