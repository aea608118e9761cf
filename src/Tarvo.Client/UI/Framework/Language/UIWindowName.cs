namespace Tarvo.Client;

/// <summary>Writes the title of one of the full menu's windows each time that it appears.</summary>
public sealed class UIWindowName : Component
{
    public Label? m_Text;
    public eClientStrings m_NameWindow;

    protected override void OnEnable()
    {
        if (m_NameWindow is (>= eClientStrings.BagWindowTitle and <= eClientStrings.MapWindowTitle)
            or eClientStrings.CraftWindowTitle or eClientStrings.Achievements)
        {
            m_Text?.Text = m_NameWindow.Text();
        }
    }
}
