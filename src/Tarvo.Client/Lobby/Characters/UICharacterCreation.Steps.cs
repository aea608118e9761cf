/*
 * Prepares the screen for each step and sends what was decided there. PrepareStep runs when
 * m_CreationStep differs from m_ShownStep: it switches the panels, renews the previews where
 * needed, and lets the step's own method fill its panel. Validate then sends either the
 * hairdresser's order or a new character. After a new character is sent, m_ButtonDisable blocks
 * another until the pause ends or EnableButton is called.
 */
using static Tarvo.Client.eCreationMode;

namespace Tarvo.Client;

// What each step shows when it is entered, and what its last button sends.
public sealed partial class UICharacterCreation
{
    private const float ValidationPause = 3;

    private Routine? m_ScheduledEnable;

    /// <summary>The name that the hairdresser was last asked for; "" for none.</summary>
    public string m_NewName { get; private set; } = "";

    /// <summary>The look that the hairdresser was last asked for.</summary>
    public PhysicalCharacteristic? m_OrderedLook { get; private set; }

    public bool m_ButtonDisable { get; private set; }

    public void EnableButton() => m_ButtonDisable = false;

    /// <summary>
    /// Schedules no end by itself: the button stays off until EnableButton is called.
    /// </summary>
    public void DisableButton()
    {
        // A timer left from an earlier sending would otherwise cut the new pause short.
        m_ScheduledEnable?.Stop();
        m_ButtonDisable = true;
    }

    public void ChooseFox() => ChooseRace(eRace.Fox);

    public void ChooseHuman() => ChooseRace(eRace.Human);

    public void ChooseLizard() => ChooseRace(eRace.Lezard);

    public void ChoosePig() => ChooseRace(eRace.Pig);

    public void ChooseCat() => ChooseRace(eRace.Cat);

    public void ValidateCreation()
    {
        // With the bypass even the chosen race is left out, as the whole look is default.
        PhysicalCharacteristic look = m_BypassCharCreation ? default : m_Choices;
        Send(new CharacterCreateMsg { m_Name = m_NameInput.Text, m_PhysicalCharacteristic = look });
        // Must precede the scheduling, because it stops the routine held in m_ScheduledEnable and
        // would stop the new one too.
        DisableButton();
        m_ScheduledEnable = After(ValidationPause, EnableButton);
    }

    public void ValideHairdresser()
    {
        if (Utils.ClientLocalPlayer() is { } player && m_DummyPlayer1 is { } preview)
        {
            // The name counts only when validated in the name step; from any other step "" is
            // sent.
            bool renames = HasCreationMode(ChracterNameModification) && m_CreationStep == eCharCreationStep.ChooseName;
            m_NewName = renames ? m_NameInput.Text : "";
            // Read from the preview and not from m_Choices, because ChooseRace writes the race
            // only to the preview and an order may be sent straight from the race step.
            m_OrderedLook = preview.m_Characteristic;
            Send(new HairdresserPacket { m_PlayerId = player.m_Id, m_Charac = m_OrderedLook.Value, m_PlayerName = m_NewName });
        }
    }

    private void ChooseRace(eRace p_Race)
    {
        m_Race = p_Race;
        Array.ForEach(m_UIChooseRaces, entry => entry.SetSelected(entry.m_Race == p_Race));
        // In the race step this is the preview of the first entry, whichever race was clicked; it
        // carries the choice to ValideHairdresser. Without a preview nothing is written.
        m_DummyPlayer1?.m_Characteristic = m_DummyPlayer1.m_Characteristic with { m_Race = (byte)p_Race };
    }

    private void Validate()
    {
        if (m_IsHairdresserActive)
        {
            ValideHairdresser();
        }
        else if (!m_ButtonDisable)
        {
            ValidateCreation();
        }
    }

    private void PrepareStep()
    {
        // The look and the name step work on one preview, so that going back and forth between them loses nothing.
        bool keepsPreview = IsEditing(m_ShownStep) && IsEditing(m_CreationStep);
        // Both answers need the step shown until now, so they are taken before m_ShownStep is
        // overwritten.
        bool returns = IsEditing(m_ShownStep);
        m_ShownStep = m_CreationStep;
        m_SelectionPanel.Visible = m_CreationStep == eCharCreationStep.Selection;
        m_RacePanel.Visible = m_CreationStep == eCharCreationStep.ChooseRace;
        m_CharCustomPanel.Visible = m_CreationStep == eCharCreationStep.Customisation;
        m_CharNamePanel.Visible = m_CreationStep == eCharCreationStep.ChooseName;
        if (!keepsPreview)
        {
            CleanDummyPlayers();
            // Done before the panel is prepared, since filling a tab needs the choices that this
            // sets.
            if (IsEditing(m_CreationStep))
            {
                CreateEditedPreview();
            }
        }

        switch (m_CreationStep)
        {
            case eCharCreationStep.ChooseRace:
                PrepareRacePanel(returns);
                break;
            case eCharCreationStep.Customisation:
                PrepareCustomPanel();
                break;
            case eCharCreationStep.ChooseName:
                PrepareNamePanel();
                break;
            // Leaving for the selection clears the typed name, while going back to the look or the
            // race keeps it.
            default:
                m_NameInput.Text = "";
                break;
        }
    }

    private static bool IsEditing(eCharCreationStep p_Step) =>
        p_Step is eCharCreationStep.Customisation or eCharCreationStep.ChooseName;

    /// <summary>A new character who comes back from its look keeps its race; otherwise the fox is chosen.</summary>
    private void PrepareRacePanel(bool p_Returns)
    {
        m_CharRaceTitle.Localised(m_IsHairdresserActive ? eClientStrings.ChangeYourRace : eClientStrings.CharCreateRaceTitle);
        // A race change without any look option ends here, so the validation button takes the
        // place of the next button.
        m_NextButton.Visible = !HasCreationMode(CharacterRaceModification) || HasCreationMode(LookFlags);
        m_CharRaceValidation.Visible = !m_NextButton.Visible;
        foreach (UIChooseRace entry in m_UIChooseRaces)
        {
            var look = new PhysicalCharacteristic { m_Race = (byte)entry.m_Race };
            m_DummyPlayers.Add(entry.m_Viewer.m_Player = CreatePreview(look, Visuals(m_BaseVisualEquipments)));
        }

        // Needs the previews made above, as it writes the race into the first of them.
        ChooseRace(p_Returns && !m_IsHairdresserActive && m_Race is >= 0 and < eRace.MAX ? m_Race : eRace.Fox);
    }

    private void PrepareCustomPanel()
    {
        m_CharCustomTitle.Localised(m_IsHairdresserActive ? eClientStrings.Hairdresser : eClientStrings.ChooseYourLook);
        m_CharCustomStepChooser.Visible = HasCreationMode(CharacterCreation | ChracterNameModification);
        m_CharCustomValidation.Visible = !m_CharCustomStepChooser.Visible;
        m_UICharacterCustomViewer.Play(UICharacterViewer.Turntable);
        eCharCustomTab[] tabs = Enum.GetValues<eCharCustomTab>();
        Array.ForEach(tabs, tab => m_TabButtons[(int)tab].Interactable = MayOpen(tab));
        // Opens the first tab allowed. If there is none, the default value is refused by SetTab as
        // well.
        SetTab(tabs.FirstOrDefault(MayOpen));
    }

    private void PrepareNamePanel()
    {
        m_CharNameTitle.Localised(m_IsHairdresserActive ? eClientStrings.ChangeYourName : eClientStrings.ChooseYourName);
        m_EnterButton.Caption.Localised(m_IsHairdresserActive ? eClientStrings.Validate : eClientStrings.CreateCharacterButton);
        m_NameCharacterViewer.Play(UICharacterViewer.Turntable);
        if (m_IsHairdresserActive)
        {
            m_NameInput.Text = Utils.ClientLocalPlayer()?.name ?? "";
            // A pause left from creating a character must not hold up the hairdresser.
            EnableButton();
        }

        m_NameInput.Edit();
        m_NameInput.SelectAll();
    }
}
