/*
 * Plays character creation, selection, deletion and the hairdresser through the real screens,
 * against the sandbox's lobby and map. Most tests start with AtSelection or OpenHairdresser, which
 * return once the screen is up. Option and Look then do the clicking and the picture taking, and
 * both wait for the previews to be drawn first. Screen and Previews look up the current objects at
 * each use, since the interface and its dummy players come and go during a test.
 */
using System.Text.Json;
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class CharacterPlaythroughs
{
    private static UICharacterCreation Screen => UIUtils.m_UICharacterCreation!;

    /// <summary>
    /// Inactive dummies count too, so an empty result means that they are gone and not merely
    /// hidden.
    /// </summary>
    private static Player[] Previews =>
        [.. Stage.FindAll<Player>(includeInactive: true).Where(player => player.m_IsDummyForCharCreation)];

    [GameFact]
    public void A_guest_creates_a_character_and_enters_the_world_as_it_was_shown()
    {
        // Without names the guest has no characters, so the list starts empty.
        using var game = AtSelection();
        Look(game, "characters-empty").Click("Unlock this slot");
        Assert.True(game.Sees("This slot is locked"));
        game.Click(nameof(eClientStrings.OkButton));
        game.Click("Create a character").Until(() => game.Sees("Vulpians know every trail"));
        Look(game, "characters-race");

        // A face for sale shows itself beside its price, and leaves the preview as it was chosen; the step goes on only with a
        // look that is had, and the panel says so.
        Option(game.Click("Next"), 4);
        UICustomTab faces = Screen.m_Tabs[(int)eCharCustomTab.Face];
        Assert.True(game.Sees("150") && game.Sees("Choose a free one to go on."));
        Assert.Same(faces.m_Content.Child<UICustomElement>(4).m_Image.Sprite, faces.m_BuyAppearanceLook.Sprite);
        // The face for sale is row 4, yet the chosen id stays at 66, the face from before the
        // click.
        Assert.Equal(66u, Screen.m_Choices.m_VisageVisualId);
        Assert.False(game.Find<Button>("Next").Interactable);
        Look(game, "characters-for-sale");
        Option(game, 0);
        Assert.True(game.Find<Button>("Next").Interactable);

        // Going back to the races keeps the race and the look; another race keeps what suits it.
        Option(game.Click("Hair colour"), 2).Click("Back").Click("Azralian").Click("Next");
        game.Until(() => Screen.m_DummyPlayer1?.m_Portrait is not null);
        // The swap id and index are packed into one number to compare them together: id 2 and
        // index 2 give 2 << 8 | 2 = 0x202. The race is now another one, while the hair colour
        // picked before going back has stayed.
        Assert.Equal(((byte)eRace.Cat, 45u, 0x202u), (Screen.m_Choices.m_Race, Screen.m_Choices.m_VisageVisualId,
            Screen.m_Choices.m_HairSwapColorId << 8 | Screen.m_Choices.m_HairSwapColorIndex));
        game.Click("Back");
        Assert.Equal(eRace.Cat, Screen.m_Race);
        game.Click("Next");

        // Each tab offers several looks, the race's own among them, so that it can be had back.
        Option(game, 3).Click("Hair");
        game.Until(() => Screen.m_DummyPlayer1?.m_Portrait is not null);
        // Pixels returns a new array, so this copy keeps the first hair's drawing while later
        // options redraw the preview.
        byte[] own = Pixels();
        Assert.NotEqual(own, Pixels(Option(game, 1)));
        Look(game, "characters-hair");
        // Row 0 must give back exactly the drawing from before row 1 was tried, byte for byte.
        Assert.Equal(own, Pixels(Option(game, 0)));
        Option(game, 2).Click("Skin and fur");
        Assert.All(Screen.m_Tabs, tab => Assert.True(tab.m_Content.ChildCount >= 3));
        Look(Option(game, 1), "characters-colour").Click("Next").Click("Back").Click("Face");

        // Back on a tab, the look chosen there is marked.
        Assert.Equal([3], Enumerable.Range(0, faces.m_Content.ChildCount)
            .Where(i => faces.m_Content.Child<UICustomElement>(i).m_ActiveBg.Visible));
        Look(Option(game, 1), "characters-look").Click("Next");
        // Taken from the name step's viewer, to be compared with the portrait in the world at the
        // end.
        byte[] shown =
            Look(game, "characters-name").Find<UICharacterViewer>("UICharacterViewer").m_Player!.m_Portrait!.Texture.Pixels;

        // A refused name locks the button for a moment.
        game.Fill(Screen.m_NameInput, "x").Click("Create").Until(() => UIUtils.m_UIPopup!.m_PanelWithButton.Visible);
        Assert.False(Screen.m_EnterButton.Interactable);
        // The three seconds let the lock on the button run out before the good name is entered.
        game.Click(nameof(eClientStrings.OkButton)).Advance(3);
        game.Fill(Screen.m_NameInput, Playthrough.HeroName).Press(Key.Return);
        game.Until(() => Screen.m_SelectionPanel.Visible && game.Sees(Playthrough.HeroName));
        // Read from the lobby's record and not from the screen, so it shows that the choices
        // arrived there.
        Assert.Equal(new PhysicalCharacteristic((byte)eRace.Cat, 0x201, 0x202, 46, 84, 0), game.Hero.Record.Look);

        // The new character is the one selected.
        Look(game, "characters-selection").Click("Enter the world").UntilOnMap();
        game.Until(() => game.Player.m_Portrait is not null);
        Assert.False(Screen.m_Panel.Visible);
        Assert.Empty(Previews);
        // Intersect keeps the order of its first sequence and both are sorted, so this holds when
        // the world portrait has every colour of the preview. It may have more: shown 1, 5 against
        // portrait 1, 3, 5 gives 1, 5 and passes.
        Assert.Equal(Colours(shown), Colours(game.Player.m_Portrait!.Texture.Pixels).Intersect(Colours(shown)));
        Assert.Equal((int)game.Hero.Id, Preferences.GetInt(UICharacterCreation.LastPlayedPreference));
    }

    [GameFact]
    public void The_list_that_a_new_start_brings_selects_the_only_character_or_the_last_played()
    {
        using var game = AtSelection("Anna");
        // Setting the same list again stands for the one that a new start brings, with no
        // character just created to be selected.
        Screen.SetCharacters(Screen.m_AvailableCharacters!);
        game.Step(2);
        Assert.Equal(0, Screen.m_SelectedCharIndex);
        Assert.True(game.Find<Button>("Enter the world").Interactable);

        var two = new CharactersAvailableMsg { m_CharactersId = [7, 8], m_CharacterNames = ["Anna", "Bert"] };
        Screen.SetCharacters(two);
        // With two characters and neither of them the last played, nothing is selected.
        Assert.Equal(-1, Screen.m_SelectedCharIndex);
        // The preference holds a character id, not an index: 8 is second in the list, so index 1
        // is expected.
        Preferences.Set(UICharacterCreation.LastPlayedPreference, 8);
        Screen.SetCharacters(two);
        Assert.Equal(1, Screen.m_SelectedCharIndex);
    }

    [GameFact]
    public void Every_race_has_its_own_looks_to_choose_from()
    {
        using var game = AtSelection();
        game.Click("Create a character").Until(() => game.Sees("Vulpians know every trail"));
        // MAX only ends the enum and has no button to click.
        foreach (eRace race in Enum.GetValues<eRace>().Except([eRace.MAX]))
        {
            game.Click(UIChooseRace.GetRaceName(race)).Click("Next");
            foreach (string tab in new[] { "Face", "Hair", "Skin and fur", "Hair colour" })
            {
                // Row 1 exists in each tab for each race, or this fails; Option also waits until
                // an enabled look has changed the preview.
                Option(game.Click(tab), 1);
            }

            // The picture is taken with the hair tab open for each race, and Back returns to the
            // races for the next round.
            game.Click("Hair");
            Look(game, $"characters-looks-{race}").Click("Back");
        }
    }

    [GameFact]
    public void Only_two_quick_clicks_on_one_slot_enter_and_deleting_needs_the_name()
    {
        using var game = AtSelection("Anna", "Bert", "Cleo");
        // Asks the lobby itself, under its lock, whether any character has a client, so an entry
        // is noticed even before the screen shows it.
        bool Entered() => game.Lobby.Locked(() => game.Lobby.Characters.Any(character => character.Client is not null));

        // The last one created is selected.
        Assert.Equal(2, Screen.m_SelectedCharIndex);
        // Two quick clicks on different slots must not enter. The second that passes then keeps
        // the next click on Bert from pairing with this one.
        game.Click("Anna").Click("Bert").Advance(1);
        game.Click("Bert").Click("Delete");
        // Another character's name deletes nothing and leaves the field open for the second try.
        // That one, "bERT", shows that case does not matter.
        game.Fill(Screen.m_DeleteChacterName, "Anna").Press(Key.Return);
        Look(game, "characters-delete").Fill(Screen.m_DeleteChacterName, "bERT").Press(Key.Return);
        game.Until(() => !game.Sees("Bert"));

        // Cleo now has Bert's index, and must not inherit the selection.
        game.Press(Key.Return);
        game.Step(3);
        // Return with nothing selected must enter with nobody. The frames before it give a wrong
        // entry time to reach the lobby.
        Assert.False(Entered());
        Assert.Equal(2, Previews.Length);

        game.Click("Cleo").Click("Cleo").UntilOnMap();
        Assert.Equal("Cleo", game.Player.name);
    }

    [GameFact]
    public void With_both_bypasses_a_new_character_gets_only_a_name()
    {
        using var game = AtSelection();
        // Both are set before the click on "Create a character", which is expected to lead
        // straight to the name panel.
        Screen.m_Settings.m_BypassCharCreation = Screen.m_Settings.m_BypassCharCustom = true;

        game.Click("Create a character").Until(() => Screen.m_CharNamePanel.Visible);
        Assert.Equal(0u, Screen.m_DummyPlayer1!.m_BodyPartList[0].m_Id);
        game.Click("Back").Click("Cerbali").Click("Next").Fill(Screen.m_NameInput, Playthrough.HeroName).Click("Create");

        game.Until(() => Screen.m_SelectionPanel.Visible);
        Assert.Equal(default, game.Hero.Record.Look);
    }

    [GameFact]
    public void Losing_the_lobby_closes_the_wizard_and_shows_the_login()
    {
        using var game = AtSelection();
        // Waiting for all five previews first makes the later count of zero mean that they were
        // removed, not that they had yet to appear.
        game.Click("Create a character").Until(() => Previews.Length == 5);

        game.Sandbox.StopLobby();
        game.Until(() => !Screen.m_Panel.Visible && Previews.Length == 0);

        Assert.True(Stage.Find<UILogin>()!.panel.Visible);
    }

    [GameFact]
    public void The_hairdresser_changes_only_what_its_mode_allows_and_the_character_is_redrawn()
    {
        using var game = Playthrough.InWorld();
        game.Until(() => game.Player.m_Portrait is not null);
        // Kept to be compared by reference: a redraw is noticed by the player having a different
        // sprite object.
        Sprite? before = game.Player.m_Portrait;

        OpenHairdresser(game, eCreationMode.ChracterNameModification).Click("Back");
        Assert.False(Screen.m_Panel.Visible);

        OpenHairdresser(game, eCreationMode.CharacterHairCustom | eCreationMode.ChracterNameModification);
        // The mode allows hair and name only, so the request for the face tab is ignored and the
        // hair tab stays open.
        Screen.SetTab(eCharCustomTab.Face);
        Assert.Equal(eCharCustomTab.Hair, Screen.m_ActiveCustomTab);
        Look(Option(game, 1), "characters-hairdresser");
        uint hair = Screen.m_Choices.m_HairVisualId;
        game.Click("Next").Fill(Screen.m_NameInput, "Shaggy").Click(Screen.m_EnterButton);
        // Taken while the dummy player is still there, before the screen closes.
        byte[] ordered = Screen.m_DummyPlayer1!.m_Portrait!.Texture.Pixels;
        game.Until(() => !Screen.m_Panel.Visible);

        // The new look is drawn at once, not when the server's own redraw comes, in the world and in the portrait of the HUD.
        game.Step(2);
        Assert.True(game.Player.IsRedrawing);
        game.Until(() => game.Player.m_Portrait != before);
        game.Step();
        Assert.Same(game.Player.m_Portrait, UIUtils.m_UIGUICamera!.m_PlayerPortraitAndBars.m_Portrait!.m_Face.Sprite);
        Assert.Equal(Colours(ordered), Colours(game.Player.m_Portrait!.Texture.Pixels).Intersect(Colours(ordered)));
        Assert.Equal("Shaggy", game.Player.m_NameOverlay!.Text);
        // The check against 0 keeps an unset hair id from matching an empty body part.
        Assert.Contains(game.Player.m_BodyPartList, part => part.m_Id == hair && hair != 0);
        // Long enough for the server's redraw to come as well; the HUD must still show the same
        // sprite as the player then.
        game.Advance(2.5f);
        Assert.Same(game.Player.m_Portrait, UIUtils.m_UIGUICamera.m_PlayerPortraitAndBars.m_Portrait!.m_Face.Sprite);
        game.Picture("hairdresser-done");
    }

    [GameFact]
    public void A_map_server_puts_on_only_the_look_and_the_name_that_the_lobby_approved()
    {
        using var game = Playthrough.InWorld();
        game.AddPlayer("Bob");
        Character hero = game.Hero;
        PhysicalCharacteristic worn = game.Player.m_Characteristic;
        // Differs from the worn look in the face alone, so a wrongly accepted claim shows in the
        // face id that Worn reads.
        PhysicalCharacteristic refused = worn with { m_VisageVisualId = 70 };
        // RunOn returns the answer as JSON, which is read with the same options that RemoteLambda
        // writes with.
        T Ask<T>(Func<Avatar, T> p_Question) => JsonSerializer.Deserialize<T>(game.RunOn(hero, p_Question), RemoteLambda.Json)!;
        (string, uint, uint) Worn() => (Ask(me => me.Player.name),
            Ask(me => me.Player.m_Characteristic.m_VisageVisualId), Ask(me => me.Player.m_Characteristic.m_HairVisualId));
        var before = Worn();
        Assert.Equal("Hero", before.Item1);

        // Each claim takes another player's name and a face that is for sale, and no claim is ever put on.
        game.Player.CallCmdSetPlayerPhysCharAndRedraw(refused, "Bob");
        game.Advance(1);
        Assert.Equal(before, Worn());

        // A hair that the hero's race is offered, and that it does not wear yet.
        uint hair = (uint)CharacterScreen.Offered().m_Hairs[worn.m_Race].First(id => id != worn.m_HairVisualId);
        OpenHairdresser(game, eCreationMode.CharacterHairCustom | eCreationMode.ChracterNameModification);
        // Sent straight to the lobby without the window's controls, so the approved name and hair
        // are known exactly.
        LobbyConnector.singleton!.Send(
            new HairdresserPacket { m_Charac = worn with { m_HairVisualId = hair }, m_PlayerId = hero.Id, m_PlayerName = "Shaggy" });
        game.Until(() => !Screen.m_Panel.Visible);
        // The claim still carries the refused face and Bob's name, but now an approval is waiting.
        // The server must put on the approved name and hair, and keep the old face.
        game.Player.CallCmdSetPlayerPhysCharAndRedraw(refused, "Bob");
        game.Until(() => Ask(me => me.Player.name) != "Hero");
        Assert.Equal(("Shaggy", before.Item2, hair), Worn());

        // The approval has been used, so the same claim again changes nothing.
        game.Player.CallCmdSetPlayerPhysCharAndRedraw(refused, "Bob");
        game.Advance(1);
        Assert.Equal(("Shaggy", before.Item2, hair), Worn());
    }

    [GameFact]
    public void The_hairdresser_s_window_calls_her_what_her_frame_does_in_every_language()
    {
        using var host = new TestHost();
        // The texts are compared without a playthrough; a host with the interface loaded is
        // enough.
        host.LoadInterface();
        GossipTextStructList name = Bestiary.Monsters.Single(kind => kind.Id == MonsterId.Hairdresser).Name;
        foreach (Local language in new[] { Local.FR, Local.EN, Local.ES, Local.PT })
        {
            Utils.m_LanguageClient = language;
            Assert.Equal(name.GetStringForLocal(language), eClientStrings.Hairdresser.Text());
        }
    }

    /// <summary>
    /// Creates the named characters by packet, past the wizard, with the race taken from the
    /// position: Anna gets 0, Bert 1 and Cleo 2. The wait is for the last name, which was sent
    /// last.
    /// </summary>
    private static Playthrough AtSelection(params string[] p_Names)
    {
        var game = Playthrough.AtLogin();
        game.Click("Play as a guest").Until(() => Screen.m_Panel.Visible);
        if (p_Names.Length > 0)
        {
            foreach ((int race, string name) in p_Names.Index())
            {
                LobbyConnector.singleton!.Send(
                    new CharacterCreateMsg { m_Name = name, m_PhysicalCharacteristic = new() { m_Race = (byte)race } });
            }

            game.Until(() => game.Sees(p_Names[^1]));
        }

        return game;
    }

    private static Playthrough OpenHairdresser(Playthrough p_Game, eCreationMode p_Mode)
    {
        int mode = (int)p_Mode;
        // The request goes over the map's own connection to the lobby, as the opening of this
        // window starts on the server.
        p_Game.OnServer(avatar =>
            avatar.Map.Lobby.Send(new RequestHairdresserContent { m_CharacterId = (int)avatar.Id, m_CreationMode = mode }));
        p_Game.Until(() => Screen.m_Panel.Visible && Screen.m_DummyPlayer1 is not null);
        return p_Game;
    }

    /// <summary>Clicks an option of the open tab, and waits for the preview if that changes it.</summary>
    private static Playthrough Option(Playthrough p_Game, int p_Index)
    {
        // The portrait must be there before it is remembered, or the first drawing would pass for
        // the change that the click brings.
        p_Game.Until(() => Screen.m_CharCustomPanel.Visible && Screen.m_DummyPlayer1?.m_Portrait is not null);
        UICustomElement row = Screen.m_Tabs[(int)Screen.m_ActiveCustomTab].m_Content.Child<UICustomElement>(p_Index);
        Sprite? before = Screen.m_DummyPlayer1!.m_Portrait;
        // A look that is not enabled, such as one for sale, leaves the preview alone, so waiting
        // for a new portrait would not end.
        p_Game.Click(row.m_Button)
            .Until(() => !row.m_CustomisationElement!.IsEnable() || Screen.m_DummyPlayer1.m_Portrait != before);
        return p_Game;
    }

    private static Playthrough Look(Playthrough p_Game, string p_Picture)
    {
        // With no previews All is true at once, so an empty selection can be pictured too.
        p_Game.Until(() => Previews.All(preview => preview.m_Portrait is not null));
        p_Game.CheckLayoutEverywhere(Screen).Picture(p_Picture);
        return p_Game;
    }

    /// <summary>The preview as it stands.</summary>
    private static byte[] Pixels(Playthrough? p_After = null) => [.. Screen.m_DummyPlayer1!.m_Portrait!.Texture.Pixels];

    /// <summary>
    /// Takes two bytes as one pixel, low byte first: 0x34, 0x12 becomes 0x1234. Sorting and
    /// dropping duplicates lets two drawings be compared by their colours, whatever the pose or
    /// size.
    /// </summary>
    private static int[] Colours(byte[] p_Sheet) =>
        [.. p_Sheet.Chunk(2).Select(pixel => pixel[0] | pixel[1] << 8).Distinct().Order()];
}
