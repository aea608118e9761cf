namespace Tarvo.Client.Tests;

public sealed class CharacterPlaythroughs
{
    private static UICharacterCreation Screen => UIUtils.m_UICharacterCreation!;

    private static Player[] Previews =>
        [.. Stage.FindAll<Player>(includeInactive: true).Where(player => player.m_IsDummyForCharCreation)];

    [GameFact]
    public void A_guest_creates_a_character_and_enters_the_world_as_it_was_shown()
    {
        using var game = AtSelection();
        Look(game, "characters-empty").Click("Create a character").Until(() => game.Sees("Vulpians know every trail"));
        Look(game, "characters-race");

        // A face for sale only tells its price, and going back forgets the look.
        Option(game.Click("Next"), 4);
        Assert.True(game.Sees("150"));
        Assert.Equal(66u, Screen.m_Choices.m_VisageVisualId);
        Look(game, "characters-for-sale");
        Option(game.Click("Hair colour"), 0).Click("Back").Click("Azralian").Click("Next");

        Option(game, 3).Click("Hair");
        Option(game, 0).Click("Skin and fur");
        Look(Option(game, 0), "characters-colour").Click("Next").Click("Back").Click("Face");
        Look(Option(game, 1), "characters-look").Click("Next");
        byte[] shown =
            Look(game, "characters-name").Find<UICharacterViewer>("UICharacterViewer").m_Player!.m_Portrait!.Texture.Pixels;

        // A refused name locks the button for a moment.
        game.Fill(Screen.m_NameInput, "x").Click("Create").Until(() => UIUtils.m_UIPopup!.m_PanelWithButton.Visible);
        Assert.False(Screen.m_EnterButton.Interactable);
        game.Click(nameof(eClientStrings.OkButton)).Advance(3);
        game.Fill(Screen.m_NameInput, Playthrough.HeroName).Press(Key.Return);
        game.Until(() => Screen.m_SelectionPanel.Visible && game.Sees(Playthrough.HeroName));
        Assert.Equal(new PhysicalCharacteristic((byte)eRace.Cat, 0x201, 0, 46, 71, 0), game.Hero.Record.Look);

        Look(game.Click(Playthrough.HeroName), "characters-selection").Click("Enter the world").UntilOnMap();
        game.Until(() => game.Player.m_Portrait is not null);
        Assert.False(Screen.m_Panel.Visible);
        Assert.Empty(Previews);
        Assert.Equal(Colours(shown), Colours(game.Player.m_Portrait!.Texture.Pixels).Intersect(Colours(shown)));
    }

    [GameFact]
    public void Only_two_quick_clicks_on_one_slot_enter_and_deleting_needs_the_name()
    {
        using var game = AtSelection("Anna", "Bert", "Cleo");
        bool Entered() => game.Lobby.Locked(() => game.Lobby.Characters.Any(character => character.Client is not null));

        game.Press(Key.Return);
        game.Click("Anna").Click("Bert").Advance(1);
        game.Click("Bert").Click("Delete");
        game.Fill(Screen.m_DeleteChacterName, "Anna").Press(Key.Return);
        Look(game, "characters-delete").Fill(Screen.m_DeleteChacterName, "bERT").Press(Key.Return);
        game.Until(() => !game.Sees("Bert"));

        // Cleo now has Bert's index, and must not inherit the selection.
        game.Press(Key.Return);
        game.Step(3);
        Assert.False(Entered());
        Assert.Equal(2, Previews.Length);

        game.Click("Cleo").Click("Cleo").UntilOnMap();
        Assert.Equal("Cleo", game.Player.name);
    }

    [GameFact]
    public void With_both_bypasses_a_new_character_gets_only_a_name()
    {
        using var game = AtSelection();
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
        Sprite? before = game.Player.m_Portrait;

        OpenHairdresser(game, eCreationMode.ChracterNameModification).Click("Back");
        Assert.False(Screen.m_Panel.Visible);

        OpenHairdresser(game, eCreationMode.CharacterHairCustom | eCreationMode.ChracterNameModification);
        Screen.SetTab(eCharCustomTab.Face);
        Assert.Equal(eCharCustomTab.Hair, Screen.m_ActiveCustomTab);
        Look(Option(game, 0), "characters-hairdresser")
            .Click("Next").Fill(Screen.m_NameInput, "Shaggy").Click(Screen.m_EnterButton);
        game.Until(() => !Screen.m_Panel.Visible);
        game.Advance(1.5f);
        Assert.Same(before, game.Player.m_Portrait);

        game.Until(() => game.Player.m_Portrait != before);
        Assert.Equal("Shaggy", game.Player.m_NameOverlay!.Text);
        Assert.Contains(game.Player.m_BodyPartList, part => part.m_Id == 71);
    }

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
        p_Game.OnServer(avatar =>
            avatar.Map.Lobby.Send(new RequestHairdresserContent { m_CharacterId = (int)avatar.Id, m_CreationMode = mode }));
        p_Game.Until(() => Screen.m_Panel.Visible && Screen.m_DummyPlayer1 is not null);
        return p_Game;
    }

    /// <summary>Clicks an option of the open tab, and waits for the preview if that changes it.</summary>
    private static Playthrough Option(Playthrough p_Game, int p_Index)
    {
        p_Game.Until(() => Screen.m_CharCustomPanel.Visible && Screen.m_DummyPlayer1?.m_Portrait is not null);
        UICustomElement row = Screen.m_Tabs[(int)Screen.m_ActiveCustomTab].m_Content.Child<UICustomElement>(p_Index);
        Sprite? before = Screen.m_DummyPlayer1!.m_Portrait;
        p_Game.Click(row.m_Button)
            .Until(() => !row.m_CustomisationElement!.IsEnable() || Screen.m_DummyPlayer1.m_Portrait != before);
        return p_Game;
    }

    private static Playthrough Look(Playthrough p_Game, string p_Picture)
    {
        p_Game.Until(() => Previews.All(preview => preview.m_Portrait is not null));
        p_Game.CheckLayoutEverywhere(Screen).Picture(p_Picture);
        return p_Game;
    }

    private static int[] Colours(byte[] p_Sheet) =>
        [.. p_Sheet.Chunk(2).Select(pixel => pixel[0] | pixel[1] << 8).Distinct().Order()];
}
