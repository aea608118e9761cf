/*
 * Creates the chat, party, friends, guild, achievements, store and bug report views, and gives the
 * client static access to them. The three AddX methods store the tabs and the two action panels in
 * Links, which the UIUtils properties read through m_UtilsLinks. The chat has no link and is
 * looked up with Registered.
 */
namespace Tarvo.Client;

public sealed partial class UIRoot
{
    [Windows]
    private void AddChatAndParty()
    {
        AddToHud<UIChat>(HudPlace.BottomLeft, 10);
        AddToHud<UIPartyHUD>(HudPlace.TopLeft, 10);
        Add<UIPartyInvite>(UILayer.Dialogs);
        // The left side runs first, so the HUD widget is added before its invite dialog exists and
        // gets it only afterwards.
        AddToHud<UILFGDungeon>(HudPlace.TopLeft, 20).PanelDungeonInvite = Add<UILFGDungeonInvite>(UILayer.Dialogs);
        AddToHud<UILFGBattleground>(HudPlace.TopLeft, 20).PanelBattlgroundInvite = Add<UILFGBattlegroundInvite>(UILayer.Dialogs);
    }

    [Windows]
    private void AddFriendsAndGuild()
    {
        // One view under two links: m_FriendPanel offers it as a plain Widget, and the other link
        // with its full type.
        Links.m_FriendPanel = Links.m_UIFriendMenuMobile =
            AddTab<UIFriendMenuMobile>(eMenuType.Friends, "menu/friends", eClientStrings.FriendsWindowTitle);
        // Hidden hands the panel back, so it can be hidden and stored in one step.
        Links.m_FriendActionPanel = Add<UIFriendActionPanel>(UILayer.Dialogs).Hidden();
        Links.m_GuildPanel = AddTab<UIGuildPanel>(eMenuType.Guild, "menu/guild", eClientStrings.GuildWindowTitle);
        Links.m_UIGuildActionPannel = Add<UIGuildActionPannel>(UILayer.Dialogs).Hidden();
        Add<UIGuildInvite>(UILayer.Dialogs);
    }

    [Windows]
    private void AddAchievementsStoreAndBugReport()
    {
        Links.m_Achievements = AddTab<UIAchievements>(eMenuType.Achievements, "menu/achievements", eClientStrings.Achievements);
        Links.m_StorePanel = AddTab<UIBoutique>(eMenuType.Boutique, "menu/shop", eClientStrings.StoreTitle);
        Links.m_BugPanel = AddTab<UIBugReport>(eMenuType.BugReport, "menu/bug", eClientStrings.BugReportWindowTitle);
    }
}

public sealed partial class UIUtilsLinks
{
    /// <summary>
    /// The null! only quiets the compiler: these fields stay null until the methods above have
    /// filled them.
    /// </summary>
    public UIFriendMenuMobile m_UIFriendMenuMobile = null!;
    public Widget m_FriendPanel = null!;
    public UIFriendActionPanel m_FriendActionPanel = null!;
    public UIGuildPanel m_GuildPanel = null!;
    public UIGuildActionPannel m_UIGuildActionPannel = null!;
    public UIAchievements m_Achievements = null!;
    public UIBoutique m_StorePanel = null!;
    public UIBugReport m_BugPanel = null!;
}

public static partial class UIUtils
{
    public static UIChat? m_UIChat => Registered<UIChat>();

    public static UIFriendMenuMobile? m_UIFriendMenuMobile => m_UtilsLinks?.m_UIFriendMenuMobile;

    public static Widget? m_FriendPanel => m_UtilsLinks?.m_FriendPanel;

    public static UIFriendActionPanel? m_FriendActionPanel => m_UtilsLinks?.m_FriendActionPanel;

    /// <summary>
    /// The link behind this one has another name, m_GuildPanel without the UI.
    /// </summary>
    public static UIGuildPanel? m_UIGuildPanel => m_UtilsLinks?.m_GuildPanel;

    public static UIGuildActionPannel? m_UIGuildActionPannel => m_UtilsLinks?.m_UIGuildActionPannel;

    public static UIAchievements? m_AchievementsPanel => m_UtilsLinks?.m_Achievements;

    public static UIBoutique? m_StorePanel => m_UtilsLinks?.m_StorePanel;

    public static UIBugReport? m_BugPanel => m_UtilsLinks?.m_BugPanel;
}
