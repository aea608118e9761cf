/*
 * Lays out a title and its date in one row above the description; UILogin.ShowNews appends one per
 * message and fills the labels.
 */
namespace Tarvo.Client;

/// <summary>One piece of news on the login screen.</summary>
public sealed class UIMessageNew : UIView
{
    public Label m_Date = null!;
    public Label m_Title = null!;
    public Label m_Description = null!;

    protected override Widget Build() =>
        Inset(
            Row(m_Title = Label(Theme.Strong).Colored(Theme.Accent).Grow(), m_Date = Label(Theme.Note).OneLine()),
            m_Description = Label(Theme.Small)).Gap(Theme.SmallGap);
}
