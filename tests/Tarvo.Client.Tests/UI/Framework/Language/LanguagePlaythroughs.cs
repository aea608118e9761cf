/*
 * Walks through the login, character creation, the world and the menus in several languages, and
 * looks for words left in the wrong one. Text reaches the screen in two ways: the client looks
 * some up by Utils.m_LanguageClient, while names such as titles and quest monsters arrive with the
 * player's data and take longer to change. The tests therefore set or pick a language and wait
 * with Until. The language is static, so tests that change it put it back at the end.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>The screens that every player meets, in each language and at the smallest and the largest size.</summary>
public sealed class LanguagePlaythroughs
{
    private static readonly Local[] m_Languages = [Local.FR, Local.EN, Local.ES, Local.PT];

    [GameFact]
    public void The_login_and_the_first_character_read_well_in_every_language()
    {
        using var game = Playthrough.AtLogin();
        // The news come from the web host a moment later; the pictures wait for them, as a player would.
        game.Until(() => game.Sees("Play as a guest") && game.Sees("Welcome to Tarvo"));
        Pictures(game, "login");

        game.Click("Play as a guest").Until(() => game.Sees("Create a character"));
        game.Click("Create a character").Until(() => game.Sees("Vulpians know every trail"));
        // The preview characters are included even while inactive, since each needs its portrait
        // before the pictures are taken.
        game.Until(() => Stage.FindAll<Player>(includeInactive: true)
            .Where(player => player.m_IsDummyForCharCreation).All(preview => preview.m_Portrait is not null));
        Pictures(game, "creation");
    }

    [GameFact]
    public void The_world_and_the_bag_read_well_in_every_language()
    {
        using var game = Playthrough.InWorld(MapId.Vale);
        game.GoTo(MonsterId.Merchant);
        Pictures(game, "world");

        // The bag is opened anew in each language, as a player who chose it at the login would.
        Pictures(game, "bag", () =>
        {
            UIUtils.m_UIFullMenu!.Hide();
            UIUtils.m_UIFullMenu.ShowMenu(eMenuType.Bag);
        });
    }

    [GameFact]
    public void The_menus_name_the_keys_in_the_players_language_and_fit_in_both()
    {
        using var game = Playthrough.InWorld(MapId.Vale);
        var language = Utils.m_LanguageClient;
        (Local, string Own, string[])[] foreignWords =
        [
            (Local.EN, "Return", ["Entrée", "Échap", "Retour arrière"]),
            (Local.FR, "Entrée", ["Return", "Escape", "Backspace"]),
        ];
        // Each row holds a language, one key name that must appear in it, and key names of the
        // other language that must not.
        foreach (var (each, own, foreign) in foreignWords)
        {
            Utils.m_LanguageClient = each;
            // Texts are gathered over all four menus, so the language's own word has to appear in
            // at least one of them, while a foreign word in any one fails the test.
            List<string> seen = [];
            foreach (var menu in new[] { eMenuType.Skills, eMenuType.Craft, eMenuType.Achievements, eMenuType.Option })
            {
                UIUtils.m_UIFullMenu!.Hide();
                UIUtils.m_UIFullMenu.ShowMenu(menu);
                game.Step(3);
                if (menu == eMenuType.Skills)
                {
                    // Selects a skill, so that the texts shown for a selected one are searched
                    // too.
                    game.Click(UIUtils.m_SkillsPanel!.CellOf(eSpecType.Sword, 1)!).Step(2);
                }

                game.CheckLayout().Picture($"words-{menu}-{each}".ToLowerInvariant());
                seen.AddRange(game.Texts());
            }

            Assert.DoesNotContain(seen, text => foreign.Any(text.Contains));
            Assert.Contains(seen, text => text.Contains(own, StringComparison.Ordinal));
            Assert.Equal(each == Local.FR ? "Souris 2" : "Mouse 2", UIKeyBindController.NameOf(Key.Mouse2));
        }

        Utils.m_LanguageClient = language;
    }

    [GameFact]
    public void A_language_chosen_in_the_world_renames_the_area_that_one_stands_in_the_monsters_of_ones_quests_and_ones_titles()
    {
        // The quest and the title are given while the player is being prepared, so both are
        // already there in English when the language changes.
        using var game = Playthrough.InWorld(MapId.Vale, p_Prepare: me =>
        {
            me.Map.Rule<QuestRule>().Give(me, QuestBook.Slimes);
            me.GiveTitle(TitleId.Newcomer);
            me.Player.m_CurrentTitle = me.Sheet.m_TitleList[0];
        });
        GossipTextStructList area = Places.Vale.AreaAt(Places.Vale.Start)!.Name;
        Label label = UIUtils.m_AreaIndicator!.m_ActualAreaName;
        game.Until(() => label.Text == area.GetStringForLocal(Local.EN));
        // Reads the monster's name from the quest in the player's data and not from a label, so it
        // shows what the server last sent.
        string Monster() => game.Player.m_QuestsInProgress.Single(quest => quest.m_Id == QuestBook.Slimes.Id).m_NameMainMonster!;
        game.Until(() => Monster() == "Slime");

        Utils.m_LanguageClient = Local.FR;
        // The assignment above changes only the client. This command tells the server, which has
        // to send the quest and title names again.
        game.Player.CallCmdSendLanguage((byte)Local.FR);
        game.Until(() => label.Text == area.GetStringForLocal(Local.FR));
        // Waits for any change first; the next line then compares the name with the bestiary, so a
        // wrong translation shows as a difference and not as a timeout.
        game.Until(() => Monster() != "Slime");
        Assert.Equal(Bestiary.Monsters.Single(kind => kind.Id == MonsterId.Slime).Name.GetStringForLocal(Local.FR), Monster());
        game.Until(() => game.Player.m_CurrentTitle.m_TitleString == "Recrue");
        Assert.Equal(["Recrue"], game.Player.m_Titles.Select(title => title.m_TitleString));
        Utils.m_LanguageClient = Local.EN;
    }

    [GameFact]
    public void A_language_picked_in_the_world_holds_on_the_next_map_and_in_what_the_lobby_says()
    {
        using var game = Playthrough.InWorld(MapId.Vale);
        UIUtils.m_UIFullMenu!.ShowMenu(eMenuType.Option);
        game.Step(2);
        // The first click is on the language in use, the second on the new one, so the choice goes
        // through the options as a player's would.
        game.Click("EN").Click("FR");
        UIUtils.m_UIFullMenu.Hide();

        // A title saved in the words of another language reads in the one picked last on the next map.
        game.OnServer(me => me.Sheet.m_TitleList.Add(
            new Title { m_Id = (ushort)TitleId.Newcomer, m_Type = eTitleType.BeforeName, m_TitleString = "Recruit" }));
        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Dungeon)).UntilOnMap(MapId.Dungeon);
        // The title was stored as "Recruit", so seeing "Recrue" proves that it was translated
        // again on arrival and not just copied.
        game.Until(() => game.Player.m_Titles.Any(title => title.m_TitleString == "Recrue"));
        string crypt = Places.Dungeon.AreaAt(Places.Dungeon.Start)!.Name.GetStringForLocal(Local.FR);
        game.Until(() => UIUtils.m_AreaIndicator!.m_ActualAreaName.Text == crypt);
        game.Until(() => game.Sees(BossRule.Briefing.GetStringForLocal(Local.FR)));
        game.CheckLayout().Picture("crypt-in-french");
        // The lobby keeps its own record of the client's language, read here under its lock
        // because the lobby may be at work at the same time.
        Assert.Equal(Local.FR, game.Lobby.Locked(() => game.Hero.Client!.Language));
        Utils.m_LanguageClient = Local.EN;
    }

    /// <summary>
    /// Takes eight pictures, four languages at two sizes, with names such as "bag-fr-720". The
    /// optional action runs once for each language, after the language is set and before the sizes,
    /// so a window opened by it is built in that language.
    /// </summary>
    private static void Pictures(Playthrough p_Game, string p_Name, Action? p_Open = null)
    {
        var (size, language) = (p_Game.ScreenSize, Utils.m_LanguageClient);
        foreach (var each in m_Languages)
        {
            Utils.m_LanguageClient = each;
            p_Open?.Invoke();
            foreach (var screen in new Vector2[] { new(1280, 720), new(2560, 1440) })
            {
                p_Game.ScreenSize = screen;
                p_Game.Step(3);
                p_Game.CheckLayout().Picture($"{p_Name}-{each}-{screen.Y}".ToLowerInvariant());
            }
        }

        (p_Game.ScreenSize, Utils.m_LanguageClient) = (size, language);
        // Lets the interface settle in the restored size and language before the caller goes on.
        p_Game.Step(2);
    }
}
