namespace Tarvo.Client;

/// <summary>The chat window of the HUD. This file keeps the history and shows it.</summary>
public sealed partial class UIChat : UIView
{
    private const int LongestLine = 300;
    private const float BotPeriod = 5;

    public readonly List<MessageInfo> m_MessagesHolder = [];
    public Widget m_Panel = null!;
    public int keepHistory = 100;

    private Player? m_Player;

    public void AddMessage(MessageInfo p_Line)
    {
        m_MessagesHolder.RemoveRange(0, Math.Clamp(m_MessagesHolder.Count + 1 - keepHistory, 0, m_MessagesHolder.Count));
        m_MessagesHolder.Add(p_Line with { m_Message = Chat.OneParagraph(p_Line.m_Message, LongestLine) });
        AddNotificationOnFilter(p_Line.m_Filter);
        UpdateChatWindow();
    }

    public void UpdateChatWindow()
    {
        if (ShownScrollRect is not { } scroll)
        {
            return;
        }

        bool showsAll = m_ActiveFilter == eChatFilters.General;
        var lines = m_MessagesHolder.FindAll(line => showsAll || line.m_Filter == m_ActiveFilter);

        // The lines are literal: a name or a text that looks like markup is drawn as it was typed.
        UIUtils.BalancePrefabs(static () => Label(LineStyle), lines.Count, scroll.Content);
        for (int i = 0; i < lines.Count; i++)
        {
            var label = scroll.Content.Child<Label>(i);
            (label.Text, label.Color) = (lines[i].m_Message, ColorOf(lines[i]));
        }
        AutoScroll();
    }

    protected override void OnFirstFrame()
    {
        Every(0, BotPeriod, TimerTickBot);
        ChatChangeChatFilter((int)m_ActiveFilter);
    }

    protected override void Update()
    {
        m_Player = Utils.ClientLocalPlayer();

        // The conversation goes on across a change of map; it ends when the player leaves the world.
        if (m_Player == null && !NetworkMap.m_SwitchingServer && m_MessagesHolder.Count > 0)
        {
            m_MessagesHolder.Clear();
            UpdateChatWindow();
        }
        m_Panel.Visible = m_Player != null;
        if (m_Player == null)
        {
            return;
        }

        FitBesideSidePanel();
        UpdateInputs(m_Player.m_Chat);
    }
}
