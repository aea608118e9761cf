/*
 * Connects five server packets to the character screen. HandleCharacterPackets registers the
 * handlers; those that open the screen first give it its data and its step or mode, and call Show
 * after that. The hairdresser's answer takes the opposite way: it copies the ordered look to the
 * local player and then hides the screen.
 */
namespace Tarvo.Client;

// The packets that open and feed the character screen.
public sealed partial class LobbyNetworkManager
{
    /// <summary>
    /// Looked up anew at each use, so a handler that runs before the interface has set it throws
    /// here.
    /// </summary>
    private static UICharacterCreation CharacterScreen =>
        UIUtils.m_UICharacterCreation ?? throw new InvalidOperationException("The interface has no character screen.");

    private void OnClientCharactersAvailable(CharactersAvailableMsg p_Packet)
    {
        Log.Info($"characters available:{p_Packet.m_CharacterNames?.Length ?? 0}");
        CharacterScreen.SetStep(eCharCreationStep.Selection);
        CharacterScreen.SetCharacters(p_Packet);
        CharacterScreen.Show();
        EnterAgainIfDue();
    }

    private static void OnCreateCharacter(CharactersCreationMsg p_Packet)
    {
        // A packet without equipment gives an empty list, so the screen does not have to deal with
        // null.
        CharacterScreen.m_BaseVisualEquipments = p_Packet.m_BaseEquipmentForCreation ?? [];
        CharacterScreen.SetStep(
            CharacterScreen.m_BypassCharCreation ? eCharCreationStep.ChooseName : eCharCreationStep.ChooseRace);
        CharacterScreen.Show();
    }

    private static void OnGetBaseEquipment(SendBaseEquipements p_Packet)
    {
        CharacterScreen.m_BaseVisualEquipments = p_Packet.m_BaseEquipment ?? [];
        // Only marks the selection as out of date; the handler itself redraws nothing.
        CharacterScreen.m_SelectionNeedRefresh = true;
    }

    private static void OnGetCustomElementIndex(HairdresserContentDelivery p_Packet)
    {
        CharacterScreen.SetCustomisationElements(
            p_Packet.m_FaceElements, p_Packet.m_HairElements, p_Packet.m_SwapColorFurElements, p_Packet.m_SwapColorHairElements);
        // The number is cast unchecked to flags: 24, for example, is 8 + 16, the swap colours and
        // the hair.
        CharacterScreen.SetCreationMode((eCreationMode)p_Packet.m_CreationMode);
        CharacterScreen.Show();
    }

    // It applies what the lobby was sent: the player may have clicked on, or closed the screen, before the answer came.
    private static void OnHairdresserValidation(HairdresserValidation p_Packet)
    {
        if (Utils.ClientLocalPlayer() is { } player && CharacterScreen.m_OrderedLook is { } look)
        {
            string newName = CharacterScreen.m_NewName;
            // A blank name or the present one is no renaming. The command below then carries an
            // empty name.
            bool renames = !string.IsNullOrWhiteSpace(newName) && newName != player.name;
            player.m_Characteristic = look;
            if (renames)
            {
                player.name = newName;
                player.UpdateFullName();
            }

            player.CallCmdSetPlayerPhysCharAndRedraw(look, renames ? newName : "");

            // What was paid for shows at once, in the world and the portrait alike; the server's redraw only confirms it.
            Utils.SetPlayerSkin(player, (eRace)look.m_Race);
            player.RedrawAtOnce();
        }

        // Stands outside the condition, so the screen closes even when there is no local player or
        // no ordered look.
        CharacterScreen.Hide();
    }

    /// <summary>
    /// Has to run before the first of these packets is due, since nothing else here ties them to
    /// their handlers.
    /// </summary>
    private void HandleCharacterPackets()
    {
        Handle<CharactersAvailableMsg>(OnClientCharactersAvailable);
        Handle<CharactersCreationMsg>(OnCreateCharacter);
        Handle<SendBaseEquipements>(OnGetBaseEquipment);
        Handle<HairdresserContentDelivery>(OnGetCustomElementIndex);
        Handle<HairdresserValidation>(OnHairdresserValidation);
    }
}
