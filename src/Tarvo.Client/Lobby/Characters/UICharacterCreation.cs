using static Tarvo.Client.eCreationMode;

namespace Tarvo.Client;

/// <summary>
/// The character screen: the account's characters, the steps that create one, and the hairdresser, which is those same steps
/// applied to the living character. This part opens and closes it and moves between its steps.
/// </summary>
public sealed partial class UICharacterCreation : UIView
{
    private const eCreationMode LookFlags = CharacterFaceCustom | CharacterHairCustom | CharacterSwapColorCustom;

    // A lobby that does not answer is asked again, but not every frame.
    private const double SecondsBetweenBaseEquipmentRequests = 5;

    /// <summary>What a new character wears; null until the lobby has answered, which it may do with none.</summary>
    public ItemVisualInformation[]? m_BaseVisualEquipments;

    private double? m_BaseEquipmentAskedAt;

    private bool m_IsCustomContentDelivered;
    private eCharCreationStep m_ShownStep = eCharCreationStep.None;

    public eCharCreationStep m_CreationStep { get; private set; } = eCharCreationStep.None;

    public eCreationMode m_CreationMode { get; private set; } = CharacterCreation;

    public eRace m_Race { get; private set; } = eRace.MAX;

    public CharacterScreenSettings m_Settings { get; private set; } = new();

    /// <summary>A new character gets only a name, and a look of zeros.</summary>
    public bool m_BypassCharCreation => m_Settings.m_BypassCharCreation;

    /// <summary>A new character skips the look step, and every character has its race's fixed head.</summary>
    public bool m_BypassCharCustom => m_Settings.m_BypassCharCustom;

    public bool m_IsHairdresserActive => m_CreationMode != CharacterCreation;

    public void Show()
    {
        m_Panel.Visible = true;
        m_Backdrop.Visible = !m_IsHairdresserActive;
        Stage.Find<UILogin>()?.Hide();
    }

    /// <summary>Also leaves the hairdresser, so that the next character is created and not restyled.</summary>
    public void Hide()
    {
        m_Panel.Visible = false;
        m_CreationMode = CharacterCreation;
        CleanInitializators();
        ClearSlots();
        CloseDeleteCharacterModal();
    }

    public void SetStep(eCharCreationStep p_Step) => m_CreationStep = p_Step;

    public void AddCreationMode(eCreationMode p_Mode) => m_CreationMode |= p_Mode;

    public bool HasCreationMode(eCreationMode p_Mode) => (m_CreationMode & p_Mode) != 0;

    /// <summary>Opens the first step that the mode allows.</summary>
    public void SetCreationMode(eCreationMode p_Mode)
    {
        m_CreationMode = p_Mode;
        if (m_IsHairdresserActive)
        {
            CleanInitializators();
            m_Race = (eRace?)Utils.ClientLocalPlayer()?.m_Characteristic.m_Race ?? eRace.MAX;
        }

        m_CreationStep = HasCreationMode(CharacterCreation | CharacterRaceModification) ? eCharCreationStep.ChooseRace
            : HasCreationMode(LookFlags) ? eCharCreationStep.Customisation
            : HasCreationMode(ChracterNameModification) ? eCharCreationStep.ChooseName
            : m_CreationStep;
    }

    public void NextStep() => m_CreationStep = m_CreationStep switch
    {
        eCharCreationStep.ChooseRace when m_Race != eRace.MAX => eCharCreationStep.Customisation,
        eCharCreationStep.Customisation => eCharCreationStep.ChooseName,
        _ => m_CreationStep,
    };

    /// <summary>The hairdresser goes back only through the steps that were paid for, and closes before its first.</summary>
    public void PreviousStep()
    {
        bool hasLookStep = m_IsHairdresserActive ? HasCreationMode(LookFlags | CharacterCreation) : !m_BypassCharCustom;
        if (m_CreationStep == eCharCreationStep.ChooseName && hasLookStep)
        {
            m_CreationStep = eCharCreationStep.Customisation;
        }
        else if (m_CreationStep != eCharCreationStep.ChooseRace && HasCreationMode(CharacterCreation | CharacterRaceModification))
        {
            m_CreationStep = eCharCreationStep.ChooseRace;
        }
        else if (m_IsHairdresserActive)
        {
            Hide();
        }
        else
        {
            m_CreationStep = eCharCreationStep.Selection;
        }
    }

    /// <summary>Destroys the previews, so that the step is prepared anew.</summary>
    public void CleanInitializators()
    {
        CleanDummyPlayers();
        m_ShownStep = eCharCreationStep.None;
    }

    protected override void OnCreate() =>
        m_Settings = GetInParents<UIRoot>()?.GetInChildren<CharacterScreenSettings>(includeInactive: true) ?? m_Settings;

    protected override void OnFirstFrame() => SpritesManager.singleton.Launch();

    protected override void Update()
    {
        if (!m_Panel.Visible || Utils.IsServer())
        {
            return;
        }

        if (!(LobbyConnector.singleton ??= new LobbyConnector()).Connected)
        {
            Hide();
            Stage.Find<UILogin>()?.Show();
            return;
        }

        if (m_BaseVisualEquipments is null
            && (m_BaseEquipmentAskedAt is not { } l_AskedAt || Clock.Now - l_AskedAt >= SecondsBetweenBaseEquipmentRequests))
        {
            m_BaseEquipmentAskedAt = Clock.Now;
            Send(new GetBaseEquipements());
        }

        // In the world the map connection hands the sheets back.
        if (!m_IsHairdresserActive)
        {
            SpritesManager.singleton.Update();
        }

        UpdateStep();
    }

    private static void Send(PacketBase p_Packet) => LobbyConnector.singleton?.Send(p_Packet);

    private void UpdateStep()
    {
        if (m_CreationStep == eCharCreationStep.Customisation && !m_IsHairdresserActive && m_BypassCharCustom)
        {
            m_CreationStep = eCharCreationStep.ChooseName;
        }

        if (m_CreationStep != m_ShownStep)
        {
            PrepareStep();
        }

        if (m_CreationStep == eCharCreationStep.ChooseRace && !m_IsHairdresserActive && !m_IsCustomContentDelivered)
        {
            m_IsCustomContentDelivered = true;
            Send(new RequestHairdresserContent { m_CharacterId = -1, m_CreationMode = (int)CharacterCreation });
        }
        else if (m_CreationStep == eCharCreationStep.Selection)
        {
            UpdateSelection();
        }

        m_EnterButton.Interactable = !m_ButtonDisable;

        // Going on from a look for sale would take the one chosen before without a word: the buy panel says what to do.
        bool forSale = m_CharCustomPanel.Visible && m_Tabs[(int)m_ActiveCustomTab].m_ShowsLookForSale;
        m_CharCustomStepChooser.Interactable = m_CharCustomValidation.Interactable = !forSale;
    }
}
