/*
 * Builds the card with which a player picks a race, and also hands out a race's name, description
 * and bonus text to callers that have no card. The static getters and SetSelected both read from
 * TextsOf, so a race reads the same wherever it is named. Build only creates the widgets and
 * leaves the texts empty. SetSelected fills them from m_Race, so m_Race has to be set, and the
 * widgets built, before it is called.
 */
namespace Tarvo.Client;

/// <summary>The card of one race. Its description stands apart, where the screen puts it.</summary>
public sealed class UIChooseRace : UIView
{
    public eRace m_Race;
    public Button m_Button = null!;
    public UICharacterViewer m_Viewer = null!;
    public Widget m_Arrow = null!;
    public Widget m_Selector = null!;
    public Label m_RaceName = null!;
    public Label m_BonusText = null!;
    public Label m_Description = Label().Centered().At(Anchor.Center).Hidden();

    public static string GetRaceName(eRace p_Race) => TextsOf(p_Race).Name;

    public static string GetDescriptionForRace(eRace p_Race) => TextsOf(p_Race).Description.Text();

    public static string GetBonusStringForRace(eRace p_Race) => TextsOf(p_Race).Bonus.Text();

    /// <summary>
    /// A card that is not the chosen one needs this call too: with false it still gets its name and
    /// bonus, while the arrow, highlight and description are hidden.
    /// </summary>
    public void SetSelected(bool p_Selected)
    {
        m_RaceName.Text = GetRaceName(m_Race);
        m_Description.Localised(TextsOf(m_Race).Description);
        m_BonusText.Localised(TextsOf(m_Race).Bonus);
        m_Arrow.Visible = m_Selector.Visible = m_Description.Visible = p_Selected;
        m_Viewer.Play(p_Selected ? UICharacterViewer.Walking : UICharacterViewer.Standing);
    }

    protected override Widget Build() =>
        m_Button = Clickable(
            Column(
                m_Viewer = New<UICharacterViewer>(viewer => viewer.m_IsForCharacterCreation = true),
                m_RaceName = Label(Theme.Title).OneLine().Centered(),
                m_BonusText = Label(Theme.Note).Centered().Min(0, 36)).Gap(Theme.SmallGap).Pad(10),
            m_Arrow = Icon(Symbols.Down).Colored(Theme.Accent).At(Anchor.Top, y: -16).Hidden(),
            m_Selector = Image(Chrome.Highlight).Floating().Hidden())
        .On(Chrome.Slot).Width(200);

    /// <summary>
    /// The last arm takes Pig and any value without an arm of its own. Such a value gets "Failed
    /// miserably." as its name, with Pig's description and bonus, instead of an exception.
    /// </summary>
    private static (string Name, eClientStrings Description, eClientStrings Bonus) TextsOf(eRace p_Race) => p_Race switch
    {
        eRace.Fox => ("Vulpian", eClientStrings.CharCreatFoxResume, eClientStrings.FoxBonus),
        eRace.Human => ("Denelite", eClientStrings.CharCreateHumanResume, eClientStrings.HumanBonus),
        eRace.Lezard => ("Ophimander", eClientStrings.CharCreateLizardResume, eClientStrings.LizardBonus),
        eRace.Cat => ("Azralian", eClientStrings.CharCreateCatResume, eClientStrings.CatBonus),
        _ => (p_Race == eRace.Pig ? "Cerbali" : "Failed miserably.", eClientStrings.CharCreatePigResume, eClientStrings.PigBonus),
    };
}
