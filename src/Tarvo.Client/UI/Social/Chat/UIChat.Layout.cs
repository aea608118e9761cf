/*
 * Builds the widgets of the chat: three views of different size, and under them the bar with the
 * channel buttons and the size buttons. Build fills the fields that the other methods of the class
 * use, so it has to run before them. The whole panel starts hidden, and Update shows it once there
 * is a local player.
 */
namespace Tarvo.Client;

public sealed partial class UIChat
{
    public const string m_GeneralIcon = "menu/chat";
    public const string m_GuildIcon = "menu/guild";
    public const string m_PrivateIcone = SocialIcons.Whisper;
    public const string m_GroupeIcon = "menu/group";
    public const string m_WorldIcon = SocialIcons.World;
    public const string m_ItemBarIcon = SocialIcons.ChatFolded;

    /// <summary>
    /// The width of the whole panel, and also that of the large view while a side panel is docked.
    /// </summary>
    private const float UsualWidth = 340;
    private const float LargeWidth = 460;

    private static readonly TextStyle LineStyle = Theme.Body with { Size = 14 };

    public Color m_ColorChatGeneral = Theme.Text;
    public Color m_ColorChatGuild = Theme.Good;
    public Color m_ColorChatPrivate = Color.Hex(0xF5A9E0);
    public Color m_ColorChatGroup = Theme.Info;
    public Color m_ColorChatWorld = Theme.Orange;

    /// <summary>The bar of the channel buttons.</summary>
    public Row Filter = null!;

    private Widget m_EnlargeButtons = null!;
    private Widget m_ReduceButton = null!;

    protected override Widget Build()
    {
        // False sorts before true and the sorting is stable, while GetValues goes by number (Guild
        // 0 to World 5). The bar therefore reads General, Guild, Private, Group, World, ItemBar.
        m_FilterChatButtons = [.. Enum.GetValues<eChatFilters>().OrderBy(channel => channel == eChatFilters.ItemBar)
            .ThenBy(channel => channel != eChatFilters.General).Select(ChannelButton)];
        // It gets no channel and stays out of m_FilterChatButtons, so ButtonOf cannot return it.
        // ChangeLargeChatIcon gives it the icon of the active channel.
        m_LargeSelectedFilterIcon = New<UIChatButtonFilter>().Named("Channels");
        m_LargeSelectedFilterIcon.m_Button.OnClick(() => ChatChangeStateOpen(p_ForceClosed: false))
            .Tip(eClientStrings.ChooseChannel);

        // Over the button it would hide the hint of the field above; to its right lies only the room for the channels.
        m_LargeSelectedFilterIcon.m_Button.Get<UIShowToolTip>()!.m_Beside = true;

        // The small view has no input, so a click on it moves on to the medium view, which has
        // one.
        smallChatView = Column(smallScrollRect = Lines()).On(Chrome.Glass, Color.White.WithAlpha(0.7f)).Pad(8, 6).Height(100)
            .OnClick(BeginTyping);
        mediumChatView = Column(mediumScrollRect = Lines(), Composer(out mediumMessageInput))
            .On(Chrome.Glass).Pad(8).Height(200).Hidden();
        largeChatView = Column(largeScrollRect = Lines(), Composer(out largeMessageInput))
            .On(Chrome.Window).Pad(16).Size(LargeWidth, 520).At(Anchor.BottomLeft, y: 46).Floating().Hidden();
        m_EnlargeButtons = Row(
            SizeButton(SocialIcons.Write, eClientStrings.WriteMessage, BeginTyping),
            SizeButton(Symbols.Up, eClientStrings.EnlargeChat, IncreaseChatViewToLarge)).Gap(2).Sound(InterfaceSfxType.ChatOpen);
        m_ReduceButton = SizeButton(Symbols.Down, eClientStrings.ReduceChat, ReduceChatViewToSmall)
            .Sound(InterfaceSfxType.ChatClose).Hidden();

        Filter = Row([m_LargeSelectedFilterIcon, .. m_FilterChatButtons, Spacer(), m_EnlargeButtons, m_ReduceButton]);
        return m_Panel = Stack(Column(smallChatView, mediumChatView, Filter.Gap(2)).Gap(Theme.SmallGap), largeChatView)
            .Width(UsualWidth).Hidden();
    }

    private static ScrollView Lines() => Scroll(Column().Gap(1));

    private static Button SizeButton(string p_Icon, eClientStrings p_Tip, Action p_OnClick) =>
        IconButton(p_Icon, p_OnClick).Size(40, 42).Pad(new Edges(4, 4, 4, 6)).Named(p_Tip.ToString()).Tip(p_Tip);

    /// <summary>
    /// The button's Build takes its icon from m_ChatFilter, so the channel is handed over in the
    /// callback of New. The button stays hidden until ChatFilterOpenButton shows it.
    /// </summary>
    private UIChatButtonFilter ChannelButton(eChatFilters p_Channel)
    {
        var filter = New<UIChatButtonFilter>(button => button.m_ChatFilter = p_Channel).Named($"{p_Channel} channel").Hidden();
        filter.m_Button.OnClick(() => ChatChangeChatFilter((int)p_Channel)).Tip(LookOf(p_Channel).Name);
        return filter;
    }

    /// <summary>
    /// The medium and large views each get their own input through the out parameter. They can
    /// share SendButton because it sends the text of whichever input is shown.
    /// </summary>
    private Row Composer(out InputField p_Input)
    {
        p_Input = Input().Named("Chat input").Grow();
        return Row(p_Input, IconButton(Symbols.Right, SendButton).Primary().Named("Send line")).Gap(Theme.SmallGap);
    }
}
