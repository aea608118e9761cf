namespace Tarvo.Client;

// The account's characters: selecting one, entering the world with it, deleting it.
public sealed partial class UICharacterCreation
{
    public const int m_MaxCharacterSlot = 3;
    public const int m_MaxDisplayed = 3;

    private const double DoubleClickSeconds = 1;

    public readonly List<int> m_UnlockSlotsIndex = [0];

    /// <summary>The slots are rebuilt in the next frame of the selection.</summary>
    public bool m_SelectionNeedRefresh = true;

    /// <summary>When the selected slot was clicked, while a second click would still enter the world.</summary>
    private double? m_LastClick;
    private bool m_WasAskingToDelete;

    /// <summary>A new list ends the selection, because its indexes may name other characters.</summary>
    public CharactersAvailableMsg? m_AvailableCharacters
    {
        get;
        set => (field, m_SelectedCharIndex, m_LastClick) = (value, -1, null);
    }

    /// <summary>-1 for none.</summary>
    public int m_SelectedCharIndex { get; private set; } = -1;

    public int m_CurrentCarouselIndex { get; private set; }

    private string[] Names => m_AvailableCharacters?.m_CharacterNames ?? [];

    private string? SelectedName => (uint)m_SelectedCharIndex < Names.Length ? Names[m_SelectedCharIndex] : null;

    /// <summary>The preference that keeps the id of the character who last entered the world.</summary>
    public const string LastPlayedPreference = "LastPlayedCharacter";

    public void EnterInGame()
    {
        if (m_AvailableCharacters?.m_CharactersId?.ElementAtOrDefault(m_SelectedCharIndex) is int id and not 0)
        {
            Preferences.Set(LastPlayedPreference, id);
        }

        Send(new CharacterSelectMsg { m_Index = m_SelectedCharIndex });
    }

    /// <summary>Selects that character of the list, and enters the world with it.</summary>
    public void EnterInGame(int p_Index)
    {
        m_SelectedCharIndex = p_Index;
        m_SelectionNeedRefresh = true;
        EnterInGame();
    }

    public void CreateNewCharacter()
    {
        ForgetLook();
        m_Race = eRace.MAX;
        Send(new RaceChooseMsg());
    }

    /// <summary>
    /// Takes the account's characters. One that the former list lacked has just been created: it is selected; else the only
    /// character, or else the one last played, so that the world is one click away.
    /// </summary>
    public void SetCharacters(CharactersAvailableMsg p_Characters)
    {
        int[] ids = p_Characters.m_CharactersId ?? [];
        int[] former = m_AvailableCharacters?.m_CharactersId ?? [];
        int[] newcomers = [.. ids.Where(id => !former.Contains(id))];
        bool created = m_AvailableCharacters is not null && newcomers.Length == 1;
        int lastPlayed = Preferences.Has(LastPlayedPreference) ? Preferences.GetInt(LastPlayedPreference) : 0;
        m_AvailableCharacters = p_Characters;
        m_SelectedCharIndex = created ? Array.IndexOf(ids, newcomers[0])
            : ids.Length == 1 ? 0
            : Array.IndexOf(ids, lastPlayed);
        m_SelectionNeedRefresh = true;
    }

    public void DeleteCharacter()
    {
        m_DeleteCharacterModal.Visible = true;
        m_DeletedName.Text = SelectedName ?? "";
        m_DeleteChacterName.Edit();
    }

    public void CloseDeleteCharacterModal()
    {
        m_DeleteCharacterModal.Visible = false;
        m_DeleteChacterName.Text = "";
    }

    /// <summary>Deletes the selected character if its name was typed, in any letter case.</summary>
    public void ValidateCharacterDelete()
    {
        if (IsDeletionConfirmed())
        {
            Send(new CharacterDeleteMsg { m_Index = m_SelectedCharIndex });
            CloseDeleteCharacterModal();
            if (Names.Length == 1)
            {
                m_AvailableCharacters = new CharactersAvailableMsg();
                m_SelectionNeedRefresh = true;
            }
        }
    }

    public void ViewLeft() => MoveCarousel(-1);

    public void ViewRight() => MoveCarousel(1);

    public void ToggleEnableCarouselArrows()
    {
        m_LeftCarouselArrow.Interactable = CanMoveCarousel(-1);
        m_RightCarouselArrow.Interactable = CanMoveCarousel(1);
    }

    public void UnselectAllSlot() => Array.ForEach(m_Slots, slot => slot.SetSelected(false));

    private bool CanMoveCarousel(int p_Step) =>
        m_CurrentCarouselIndex + p_Step is >= 0 and <= m_MaxCharacterSlot - m_MaxDisplayed;

    private void MoveCarousel(int p_Step)
    {
        if (CanMoveCarousel(p_Step))
        {
            m_CurrentCarouselIndex += p_Step;
            m_SelectionNeedRefresh = true;
        }
    }

    private bool IsDeletionConfirmed() => m_DeleteChacterName.Text.Equals(SelectedName, StringComparison.OrdinalIgnoreCase);

    private void UpdateSelection()
    {
        if (m_SelectionNeedRefresh)
        {
            RebuildSlots();
        }

        m_PlayButton.Interactable = m_DeleteButton.Interactable = SelectedName is not null;
        m_ConfirmDeleteButton.Interactable = IsDeletionConfirmed();

        // The Return that confirms a deletion must not also enter the world, so the question counts as open for that frame.
        if (Keyboard.WasPressed(Key.Return) && SelectedName is not null && !m_WasAskingToDelete)
        {
            EnterInGame();
        }

        m_WasAskingToDelete = m_DeleteCharacterModal.Visible;
    }

    private void RebuildSlots()
    {
        m_SelectionNeedRefresh = false;
        ToggleEnableCarouselArrows();
        foreach ((int place, UICharacterSlot slot) in m_Slots.Index())
        {
            int index = m_CurrentCarouselIndex + place;
            string? name = Names.ElementAtOrDefault(index);
            slot.SetData(
                m_UnlockSlotsIndex.Contains(index), name is null ? null : CreateSelectionPreview(index), name ?? "", index);
            slot.SetSelected(name is not null && index == m_SelectedCharIndex);
        }
    }

    private Player CreateSelectionPreview(int p_Index)
    {
        ItemVisualInformation[]? worn = m_AvailableCharacters?.m_EquipementVisuals?.ElementAtOrDefault(p_Index);
        PhysicalCharacteristic look = m_AvailableCharacters?.m_PhysicalCharacteristic?.ElementAtOrDefault(p_Index) ?? default;
        return CreatePreview(look, Visuals(worn is null or [] ? m_BaseVisualEquipments : worn));
    }

    private void ClearSlots()
    {
        Array.ForEach(m_Slots, slot => slot.SetData(false, null, "", 0));
        m_SelectionNeedRefresh = true;
    }

    private void OnSlotClicked(UICharacterSlot p_Slot)
    {
        bool enters = p_Slot.m_CharacterIndex == m_SelectedCharIndex && Clock.Now - m_LastClick < DoubleClickSeconds;
        m_LastClick = enters ? null : Clock.Now;
        m_SelectedCharIndex = p_Slot.m_CharacterIndex;
        UnselectAllSlot();
        p_Slot.SetSelected(true);
        if (enters)
        {
            EnterInGame();
        }
    }
}
