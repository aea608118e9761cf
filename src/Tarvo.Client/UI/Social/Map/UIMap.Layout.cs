/*
 * Builds the map window: the quest lists on the left, and on the right the camera's view with
 * filters, party list and controls floating over it. The buttons call the panning, zooming and
 * filtering methods in the other parts of the class. Building also fills m_View, whose laid-out
 * size the camera code needs, and m_Filters, which is used to reset the dimmed buttons.
 */
using static Tarvo.Client.eClientStrings;

namespace Tarvo.Client;

public sealed partial class UIMap
{
    private const float ButtonSide = 40;

    public UIMapPanelQuestList m_QuestList = null!;
    public UIDailyQuestPopup m_DailyQuests = null!;
    public Widget m_UIPartyMemberList = null!;
    public CameraView m_View = null!;

    /// <summary>
    /// Filled by Filter during Build; ClearIcons goes through it to turn each image white again.
    /// </summary>
    private readonly List<UIMapFilterIcons> m_Filters = [];

    /// <summary>
    /// The view takes its camera from m_Scenery, so the scenery must be set before this runs.
    /// </summary>
    protected override Widget Build()
    {
        this.Hidden().OpeningSound(InterfaceSfxType.Map);
        return Row(
            Quests().Width(310),
            Stack(
                m_View = CameraView(m_CameraMap).OnPress(OnPointerDown, OnPointerUp).OnWheel(OnScroll).Named("Map view"),
                Filters().At(Anchor.TopLeft).Margin(Theme.Gap).Floating(),
                Column(Label(GroupTitle, Theme.Heading), m_UIPartyMemberList = Column().Gap(0)).Gap(Theme.SmallGap)
                    .On(Chrome.Glass).Pad(10).Width(190).At(Anchor.TopRight).Margin(Theme.Gap).Floating().Hidden(),
                Controls().At(Anchor.BottomRight).Margin(Theme.Gap).Floating())
            .On(Chrome.Inset).Pad(4).Grow()).Gap(12);
    }

    /// <summary>
    /// The arrows pass no click action, since they act on press and release to keep the map moving
    /// while held.
    /// </summary>
    private static Button Square(string p_Icon, Action? p_OnClick = null) => IconButton(p_Icon, p_OnClick).Size(ButtonSide);

    private Column Quests()
    {
        // This component switches the two lists on and off for the folds. Both lists must be
        // assigned before the column below is made, because it places them by their fields.
        var lists = Object.Add<UIMapQuestFolowing>();
        lists.m_RegularQuests = m_QuestList = New<UIMapPanelQuestList>(list => list.m_MapPanel = this);
        lists.m_DailyQuest = m_DailyQuests = New<UIDailyQuestPopup>(popup => popup.m_IsEmbedded = true);
        return Inset(Scroll(Column(
            Fold(QuestsInProgress, lists.EnableRegularQuests), m_QuestList,
            Divider(),
            Fold(eClientStrings.DailyQuests, lists.EnableDailyQuests), m_DailyQuests))).Grow(0);

        // Each fold starts switched on, so both lists begin open.
        static Toggle Fold(eClientStrings p_Title, Action<bool> p_Show) =>
            Toggle(Label(p_Title, Theme.Heading), p_Show).With(toggle => toggle.IsOn = true);
    }

    private Row Filters() =>
        Row(
                Label(FiltersTitleMapMenu, Theme.Strong).Margin(4, 0),
                Filter(FilterOnQuestFinisher, "mark/quest_done", MapFilterQuests),
                Filter(FilterOnShop, "mark/shop", MapFilterShops),
                Filter(FilterOnRepair, "mark/repair", MapFilterRepairs),
                Filter(FilterOnDungeon, "mark/dungeon", MapFilterDungeons),
                Filter(FilterOnPVP, "mark/battleground", MapFilterBattlegrounds),
                Filter(FilterOnRespawn, "mark/respawn", MapFilterRespawns))
            .Gap(Theme.SmallGap).On(Chrome.Glass).Pad(6);

    /// <summary>
    /// A click does two separate things: p_Toggle flips the icons on the map, and ToggleOpacity
    /// changes the look of the button. They stay in step because ClearIcons resets both together.
    /// </summary>
    private Button Filter(Action p_Toggle, string p_Icon, eClientStrings p_Tip)
    {
        var button = IconButton(p_Icon, p_Toggle).Attach(out UIMapFilterIcons filter);
        // The first child is the image whose colour shows the state of the filter.
        filter.m_Image = button.Child<Image>(0);
        m_Filters.Add(filter);
        return button.OnClick(filter.ToggleOpacity).Tip(p_Tip);
    }

    /// <summary>
    /// The cells fill row by row in three columns. The empty Stack takes the lower left corner, so
    /// that the down arrow lands under the recentre button.
    /// </summary>
    private Grid Controls() =>
        Grid(3,
                Square(Symbols.Minus, ZoomMapOut).Tip(MapZoomOut),
                Square(Symbols.Up).OnPress(ArrowUpPressed, ArrowUpUnPressed),
                Square(Symbols.Plus, ZoomMapIn).Tip(MapZoomIn),
                Square(Symbols.Left).OnPress(ArrowLeftPressed, ArrowLeftUnPressed),
                Square(MapScenery.RecentreIcon, Recenter).Tip(MapRecenter),
                Square(Symbols.Right).OnPress(ArrowRightPressed, ArrowRightUnPressed),
                Stack(),
                Square(Symbols.Down).OnPress(ArrowDownPressed, ArrowDownUnPressed))
            .Cells(ButtonSide, ButtonSide).Gap(2);
}
