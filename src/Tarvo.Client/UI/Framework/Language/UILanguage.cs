/*
 * Switches between a button with the current language and a menu of rows. A click on a row goes
 * through Choose, which puts the row's name in m_LangChosen, folds the menu and calls
 * ChangeLanguage to store the choice and send it through the local player, if there is one. Update
 * rewrites that label from Utils.m_LanguageClient, so a change made elsewhere shows too.
 */
namespace Tarvo.Client;

/// <summary>The language selector: the current language's short name, which unfolds into the four.</summary>
public sealed class UILanguage : UIView
{
    public const string PreferenceName = "Language";

    private const int MenuOrder = 10;

    /// <summary>
    /// Update picks a name by the language's number, so this order must match the values of Local.
    /// </summary>
    private static readonly string[] ShortNames = [nameof(Local.FR), nameof(Local.EN), nameof(Local.ES), nameof(Local.PT)];

    public Widget m_ChosenItem = null!;
    public Label m_LangChosen = null!;
    public Widget m_Menu = null!;
    public Widget m_DropZone = null!;

    public void ShowOptions()
    {
        m_ChosenItem.Visible = false;
        m_Menu.Visible = true;
        foreach (var (row, name) in UIUtils.BalancePrefabs<UIFocusLang>(ShortNames.Length, m_DropZone).Zip(ShortNames))
        {
            row.m_Text.Text = name;
            row.SetCurrent(name == m_LangChosen.Text);
            row.m_Button.Clicked.SetListener(() => Choose(row));
        }
    }

    /// <summary>
    /// Reads the choice back from the label, which must hold the name of a Local value, or
    /// Enum.Parse throws.
    /// </summary>
    public void ChangeLanguage()
    {
        Utils.m_LanguageClient = Enum.Parse<Local>(m_LangChosen.Text);
        Preferences.Set(PreferenceName, (int)Utils.m_LanguageClient);
        Utils.ClientLocalPlayer()?.CallCmdSendLanguage((byte)Utils.m_LanguageClient);
    }

    protected override Widget Build() =>
        Stack(
            m_ChosenItem = Button(Row(m_LangChosen = Caption().Grow(), Icon(Symbols.Down)), ShowOptions),
            m_Menu = Stack(m_DropZone = Column().Gap(0)).On(Chrome.Tooltip).Pad(4)
                .At(Anchor.TopEdge with { Pivot = Vector2.UnitY })
                .Floating().With(menu => menu.SortOrder = MenuOrder).Hidden())
        .Size(88, Theme.ControlHeight);

    protected override void Update() => m_LangChosen.Text = ShortNames.ElementAtOrDefault((int)Utils.m_LanguageClient);

    protected override void OnDisable() => Fold();

    private void Choose(UIFocusLang p_Row)
    {
        p_Row.SetCurrent(true);
        // Must come before ChangeLanguage, which takes the language from this label.
        m_LangChosen.Text = p_Row.m_Text.Text;
        Fold();
        ChangeLanguage();
    }

    private void Fold()
    {
        m_Menu.Visible = false;
        m_ChosenItem.Visible = true;
    }
}
