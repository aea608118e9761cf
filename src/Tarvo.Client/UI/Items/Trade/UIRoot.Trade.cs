namespace Tarvo.Client;

public sealed partial class UIRoot
{
    [Windows]
    private void AddTrade()
    {
        Add<UITradeInvite>(UILayer.Dialogs);

        // The window takes the place of the full menu's tabs; its question and its result stay among the dialogs.
        Links.m_Menu.m_FullGeneral.m_TradingPanel.Append(Add<UITrade>(UILayer.Dialogs).m_Panel);
    }
}

public static partial class UIUtils
{
    public static UITrade? m_UITrade => Registered<UITrade>();

    public static UITradeInvite? m_UITradeInvite => Registered<UITradeInvite>();
}
