/*
 * Builds the full menu as a hidden modal, its tab bar above the page area that also holds the
 * trading panel.
 */
namespace Tarvo.Client;

public sealed partial class UIFullMenu
{
    protected override Widget Build() =>
        m_Panel = Modal(Column(
                m_TopMenuBar = New<UIMenuTopBar>(bar => bar.m_FullMenuPanel = this),
                m_Pages = Stack(m_TradingPanel = Stack().Hidden()).Pad(10).Grow())
            .Gap(0).On(Chrome.Window).Pad(8).Margin(10).Max(1400, 860)).Hidden();
}
