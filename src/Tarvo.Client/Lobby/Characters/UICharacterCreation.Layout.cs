/*
 * Builds the widgets of the character screen and ties their clicks to the methods that move
 * between steps. Build calls one method per panel and stacks the results; on the way, those
 * methods store in fields the widgets that are needed later. The panels and the whole stack start
 * hidden, so a step is visible only once both m_Panel and its own panel are shown.
 */
namespace Tarvo.Client;

public sealed partial class UICharacterCreation
{
    /// <summary>
    /// Limits the name typed for a new character; the input that confirms a deletion is given no
    /// limit.
    /// </summary>
    private const int MaxNameLength = 16;
    private const float ButtonWidth = 200;

    /// <summary>
    /// The null! fields get their widgets in Build. Before that they are null in spite of their
    /// types, and the arrays are empty.
    /// </summary>
    public Widget m_Panel = null!;
    public Widget m_SelectionPanel = null!;
    public Widget m_RacePanel = null!;
    public Widget m_CharCustomPanel = null!;
    public Widget m_CharNamePanel = null!;
    public Widget m_DeleteCharacterModal = null!;
    public UICharacterSlot[] m_Slots = [];
    public UIChooseRace[] m_UIChooseRaces = [];
    public UICustomTab[] m_Tabs = [];
    public UICharacterViewer m_UICharacterCustomViewer = null!;
    public UICharacterViewer m_NameCharacterViewer = null!;
    public InputField m_NameInput = null!;
    public InputField m_DeleteChacterName = null!;
    public Button m_EnterButton = null!;

    private Widget m_Backdrop = null!;
    private Button[] m_TabButtons = [];
    private Button m_PlayButton = null!;
    private Button m_DeleteButton = null!;
    private Button m_ConfirmDeleteButton = null!;
    private Button m_LeftCarouselArrow = null!;
    private Button m_RightCarouselArrow = null!;
    private Button m_NextButton = null!;
    private Button m_CharRaceValidation = null!;
    private Button m_CharCustomStepChooser = null!;
    private Button m_CharCustomValidation = null!;
    private Label m_CharRaceTitle = null!;
    private Label m_CharCustomTitle = null!;
    private Label m_CharNameTitle = null!;
    private Label m_DeletedName = null!;

    protected override Widget Build() =>
        m_Panel = Stack(
            m_Backdrop = New<UIBackdrop>().Floating(),
            m_SelectionPanel = SelectionPanel().Hidden(),
            m_RacePanel = RacePanel().Hidden(),
            m_CharCustomPanel = CustomPanel().Hidden(),
            m_CharNamePanel = NamePanel().Hidden(),
            m_DeleteCharacterModal = Modal(DeleteQuestion()).Hidden())
        .On(Chrome.Solid, Theme.Shade).Hidden();

    /// <summary>
    /// Carries no text: the selection panel sets a fixed one, while the other panels keep the label
    /// in a field so that the title can follow the mode or step.
    /// </summary>
    private static Label Heading() => Label(Theme.Banner).OneLine().Centered();

    private static Button Forward(eClientStrings p_Text, Action p_OnClick) =>
        Button(p_Text, p_OnClick).Primary().Min(ButtonWidth, 42);

    private static UICharacterViewer LargeViewer() =>
        New<UICharacterViewer>(viewer => (viewer.m_IsForCharacterCreation, viewer.m_Zoom) = (true, 8));

    /// <summary>
    /// The spacer parts the back button from the forward ones. The selection panel has no previous
    /// step to offer, so it lays out its own row.
    /// </summary>
    private Row Footer(params Widget[] p_Forward) =>
        Row([Button(eClientStrings.PreviousStepButton, PreviousStep).Min(ButtonWidth, 42), Spacer(), .. p_Forward]);

    private Widget SelectionPanel()
    {
        // The number of slots is fixed here, so m_MaxDisplayed must have its value before Build
        // runs. With 3, three slots are made, and a longer list of characters has to share them.
        m_Slots = [.. Enumerable.Range(0, m_MaxDisplayed).Select(_ => New<UICharacterSlot>())];
        foreach (UICharacterSlot slot in m_Slots)
        {
            // The foreach variable is new in each round, so the click handler keeps its own slot.
            // The counter of a for loop would be shared by the handlers, and they would all see
            // its last value.
            slot.m_SelectButton.OnClick(() => OnSlotClicked(slot));
            slot.m_CreateNewPanel.OnClick(CreateNewCharacter);
            // A locked slot only explains itself in a popup, and does nothing if the interface has
            // none.
            slot.m_UnlockSlotPanel.OnClick(() =>
                UIUtils.m_UIPopup?.ShowPanelWithButton(eClientStrings.LockedSlotExplicative.Text(), InterfaceSfxType.Error));
        }

        return Frame(
            Heading().Localised(eClientStrings.ChooseChar),
            Row(
                m_LeftCarouselArrow = IconButton(Symbols.Left, ViewLeft),
                Row(m_Slots).Gap(12),
                m_RightCarouselArrow = IconButton(Symbols.Right, ViewRight)),
            Row(
                Spacer(),
                m_DeleteButton = Button(eClientStrings.CharSelectionDelete, DeleteCharacter).Danger().Min(ButtonWidth, 42),
                m_PlayButton = Forward(eClientStrings.ValidateCharSelection, EnterInGame)));
    }

    /// <summary>
    /// Enter in the input and the red button both lead to ValidateCharacterDelete, so a check of
    /// the typed name belongs in that method: disabling the button alone would not stop Enter.
    /// </summary>
    private Widget DeleteQuestion() =>
        Dialog(eClientStrings.CharacterDeleteTitle,
            m_DeletedName = Label(Theme.Heading).Centered(),
            Label(eClientStrings.CharacterDeleteExplicative).Centered(),
            m_DeleteChacterName = Input(eClientStrings.TypeNameToDelete).OnSubmit(ValidateCharacterDelete),
            Buttons(
                Button(eClientStrings.Cancel, CloseDeleteCharacterModal),
                m_ConfirmDeleteButton = Button(eClientStrings.CharacterDeleteButton, ValidateCharacterDelete).Danger()))
        .Closable(CloseDeleteCharacterModal).Width(440);

    private Widget RacePanel()
    {
        static UIChooseRace Card(eRace p_Race, Action p_Choose) =>
            New<UIChooseRace>(card => card.m_Race = p_Race).With(card => card.m_Button.OnClick(p_Choose));

        // The order here is the order on screen. Another race also needs a row in the tables of
        // CharacterScreenSettings, which are indexed by eRace.
        m_UIChooseRaces =
        [
            Card(eRace.Fox, ChooseFox),
            Card(eRace.Human, ChooseHuman),
            Card(eRace.Lezard, ChooseLizard),
            Card(eRace.Pig, ChoosePig),
            Card(eRace.Cat, ChooseCat),
        ];
        // The descriptions belong to the cards but are shown in one shared box below them, so the
        // cards must exist first. The footer holds both ways forward: NextStep for a creation and
        // ValideHairdresser for a visit to the hairdresser.
        return Frame(
            m_CharRaceTitle = Heading(),
            Label(eClientStrings.CharCreateExplicative, Theme.Note).Centered(),
            Row(m_UIChooseRaces),
            Stack([.. m_UIChooseRaces.Select(entry => entry.m_Description)]).On(Chrome.Inset).Pad(12).Height(56),
            Footer(
                m_NextButton = Forward(eClientStrings.CharCreateButtonNext, NextStep),
                m_CharRaceValidation = Forward(eClientStrings.Validate, ValideHairdresser)));
    }

    private Widget CustomPanel()
    {
        // The buttons stand in the order of eCharCustomTab, from Face at 0 to SwapColorHair at 3,
        // so the value of a tab is also its index. Keep the two in step.
        m_TabButtons =
        [
            Tab(eClientStrings.FaceTab, SetTabToFace).Grow(),
            Tab(eClientStrings.HairTab, SetTabToHair).Grow(),
            Tab(eClientStrings.FurColorTab, SetTabToSwapColorFur).Grow(),
            Tab(eClientStrings.HairColorTab, SetTabToSwapColorHair).Grow(),
        ];
        // Makes one content page per button, at the same index. They start hidden, so nothing
        // shows until a tab is set.
        m_Tabs = [.. m_TabButtons.Select(_ => New<UICustomTab>().Hidden())];
        return Frame(
            m_CharCustomTitle = Heading(),
            Row(
                Inset(m_UICharacterCustomViewer = LargeViewer()),
                Column(Row(m_TabButtons).Gap(Theme.SmallGap), Inset(m_Tabs).Pad(14).Grow()).Gap(0).Size(604, 380))
                    .Gap(Theme.LargeGap),
            Footer(
                m_CharCustomStepChooser = Forward(eClientStrings.CharCreateButtonNext, NextStep),
                m_CharCustomValidation = Forward(eClientStrings.Validate, ValideHairdresser)));
    }

    /// <summary>
    /// Enter in the input and the button both call Validate, so the two ways of confirming a name
    /// cannot drift apart.
    /// </summary>
    private Widget NamePanel() =>
        Frame(
            m_CharNameTitle = Heading(),
            Inset(m_NameCharacterViewer = LargeViewer()).At(Anchor.Center),
            m_NameInput = Input(eClientStrings.CharacterNamePlaceHolder, MaxNameLength).OnSubmit(Validate),
            Footer(m_EnterButton = Forward(eClientStrings.CreateCharacterButton, Validate)))
        .Width(470);
}
