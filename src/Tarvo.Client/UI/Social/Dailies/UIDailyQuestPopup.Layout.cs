/*
 * Builds the popup in one of two forms around the same content: a closable dialog with buttons to
 * the map and the board, or the bare content for another window. m_IsEmbedded must be set before
 * Build runs, since the form is chosen only there.
 */
namespace Tarvo.Client;

public sealed partial class UIDailyQuestPopup
{
    /// <summary>It is part of another window: always open, and with no frame or buttons of its own.</summary>
    public bool m_IsEmbedded;

    public Widget m_Panel = null!, m_ContentQuestsListTransform = null!, m_BigRewardQuestTransform = null!;
    public Label m_MessageText = null!, m_SubtitleText = null!, m_InstructionText = null!, m_BigRewardProgressText = null!;
    public Bar[] m_BigRewardProgressBar = [];

    private Widget m_BigRewardLine = null!;

    protected override Widget Build()
    {
        m_MessageText = Label();
        m_BigRewardProgressBar = [Bar(Theme.Orange, m_BigRewardProgressText = Label(Theme.Overlay).At(Anchor.Center)).Height(22)];
        var content = Column(
            m_SubtitleText = Label(Theme.Note).Hidden(),
            m_ContentQuestsListTransform = Column().Gap(Theme.SmallGap),
            m_InstructionText = Label(Theme.Small).Centered(),
            m_BigRewardLine = Row(m_BigRewardProgressBar[0].Grow(), Icon("item/gift")),
            m_BigRewardQuestTransform = Column()).Gap(6);
        // The embedded form still holds the message label, though hidden, and starts visible
        // because nothing needs to open it.
        return m_Panel = m_IsEmbedded ? content.Holding(m_MessageText.Hidden())
            : Dialog(m_MessageText, content, Buttons(
                    Button("menu/map", eClientStrings.MapWindowTitle, ShowMapUI),
                    Button("menu/daily", eClientStrings.DailyQuestDetailButton, ShowBoard)))
                .Closable(Hide).Width(440).Hidden();
    }

    private void ShowBoard()
    {
        // The popup makes way first. The board's Show is a toggle, so a board that is already open
        // gets closed by this button.
        Hide();
        UIUtils.m_UIDailyQuestInterface?.Show();
    }
}
