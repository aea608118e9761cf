/*
 * Plays the new player's tutorial through to the open world with either script, then tries what
 * can go astray on the way: quests abandoned, loot lost, launches repeated, the connection
 * dropped. Pupil acts as the player, Playthrough runs the game, and OnServer changes the server's
 * state to skip ahead or cause trouble. The two full runs share WinTheWeapons and
 * FinishFromTheWeapons, which go in that order with the bag reopened in between. AssertRestored
 * checks that the tutorial has given back the interface it took over.
 */
using Tarvo.Content;
using Tarvo.Sandbox;
using static Tarvo.Client.Tests.Pupil;

namespace Tarvo.Client.Tests;

public sealed class TutorialPlaythroughs
{
    /// <summary>
    /// The script that starts when the tutorial map loads. AssertRestored reads the bars from it
    /// after the desktop run too.
    /// </summary>
    private static TutoNewPlayer Script => UIUtils.m_UtilsLinks!.m_TutoNewPlayer;

    [GameFact]
    public void The_tutorial_leads_from_the_first_popup_into_the_open_world()
    {
        using var game = Playthrough.InWorld(MapId.Tutorial);
        var pupil = new Pupil(game, "tutorial");
        pupil.Await("W A S D").Look("welcome").Read("Welcome").Read("drag the sword");

        // Neither the keys nor the pointer get past the shade.
        game.Press(Key.I);
        game.Click(game.ScreenSize / 2);
        pupil.Press(UIUtils.m_Menu!.m_OpenButton, "opener");
        Assert.False(game.Sees("Achievements"));
        pupil.Press(Entry(eMenuType.Bag), "entry");
        // A click on an item must not open its details during the lesson; AssertRestored expects
        // them to be allowed again.
        game.Click(CellOf(ItemId.Sword));
        Assert.False(Bag.m_ItemInformation.Visible);
        pupil.FollowHand(CellOf(ItemId.Sword), WeaponSlot(0), "sword");
        Assert.False(Bag.m_ItemBar.Object.IsWithin(Bag.Object));
        pupil.Press(Cross, "cross");
        WinTheWeapons(game, pupil);

        // Closing the bag too early brings the lesson back.
        pupil.Read("A bow and an orb").Open(eMenuType.Bag);
        game.Click(Cross);
        pupil.Read("A bow and an orb").Open(eMenuType.Bag);
        FinishFromTheWeapons(game, pupil);
    }

    [GameFact]
    public void The_desktop_script_leads_there_too_in_a_larger_window()
    {
        using var game = Playthrough.InWorld(MapId.Tutorial);
        game.ScreenSize = new Vector2(1800, 1200);
        // Loading the map has already begun the other script, so this start must also displace it:
        // its m_InProgress is expected to be false.
        UIUtils.m_UtilsLinks!.m_TutoNewPlayerPC.StartTuto();
        Assert.Equal((false, true, false),
            (TutoNewPlayer.m_InProgress, TutoNewPlayerPC.m_InProgress, TutoNewPlayerPC.m_ShowItemDetails));

        var pupil = new Pupil(game, "tutorial-desktop");
        // Escape must not close the popup, or the Read that follows would not find its welcome.
        game.Press(Key.Escape);
        pupil.Read("Welcome").Read("drag the sword").Open(eMenuType.Bag).Press(Bag.m_EquipmentPlugin.m_StuffButton, "equipment")
            .FollowHand(CellOf(ItemId.Sword), WeaponSlot(0), "sword").Press(Cross)
            .Read("Options").Open(eMenuType.Option);
        // Three seconds with the options open bring no popup: the next lesson waits until the
        // window is closed.
        game.Advance(3);
        Assert.False(Mascot.m_Popup.Visible);
        game.Click(Cross);
        WinTheWeapons(game, pupil);
        // This script shows the equipment on request, so the slots need one more press than in the
        // other run.
        pupil.Read("A bow and an orb").Open(eMenuType.Bag).Press(Bag.m_EquipmentPlugin.m_StuffButton);
        FinishFromTheWeapons(game, pupil);
    }

    [GameFact]
    public void An_abandoned_quest_is_taught_again_and_one_turned_in_between_two_checks_counts()
    {
        using var game = Playthrough.InWorld(MapId.Tutorial);
        var pupil = new Pupil(game).Await("Welcome");
        // Sets the server's lesson ahead before the warp; without that the arch turns the player
        // back, as the test of a further launch shows.
        game.OnServer(me => me.Lesson.Step = 2).WarpTo(Places.Tutorial.Portals[0].Position);
        // The first round gives the quest up after accepting it, so the second must be led to the
        // Ranger and taught from the start. The second round keeps the quest for the turn-in
        // below.
        foreach (bool abandons in new[] { true, false })
        {
            game.Until(() => game.Sees("over someone's head"));
            pupil.Read("Ranger").Talk(MonsterId.Ranger, TutorialQuests.Caplings, "I'll do it")
                .Read("first quest").Open(eMenuType.Quests);
            game.Press(Key.L);
            if (abandons)
            {
                game.Player.CallCmdAbandonQuest(TutorialQuests.Caplings.Id);
            }
        }

        // Kills and turn-in happen within one server call, so the script does not get to see the
        // quest completed but not yet handed in. It must still move on to the potions.
        game.OnServer(me =>
        {
            me.Map.All<Monster>().Where(monster => monster.m_Id == (uint)MonsterId.Shroom).ToList()
                .ForEach(monster => monster.Hurt(me.Player, 9999));
            me.Map.Rule<QuestRule>().TurnIn(me, TutorialQuests.Caplings);
        });
        pupil.Await("Potions");
    }

    [GameFact]
    public void A_corpse_that_goes_with_its_loot_sends_the_player_hunting_again()
    {
        using var game = Playthrough.InWorld(MapId.Tutorial);
        var pupil = new Pupil(game).Read("Welcome").Read("drag the sword").Open(eMenuType.Bag)
            .FollowHand(CellOf(ItemId.Sword), WeaponSlot(0), "sword").Press(Cross).Read("little slime");
        var corpse = pupil.Kill(MonsterId.TutorialSlime, Key.Keypad0);
        pupil.Read("loot");
        // While loot is waiting, no creature carries the arrow; it returns once the corpse is
        // gone.
        Assert.DoesNotContain(Entity.m_OnlineEntities, entity => HasArrow(entity.Object));

        // With no looters left the corpse disappears, taking its loot along before the player
        // could collect it.
        game.OnServer(me => me.Map.All<Monster>().ToList().ForEach(monster => monster.m_EntityLoot!.m_Looters.Clear()));
        game.Until(() => !corpse.IsAlive() && Entity.m_OnlineEntities.Any(entity => HasArrow(entity.Object)));
        pupil.Kill(MonsterId.TutorialSlime, Key.Keypad0);
        pupil.Await("loot");
    }

    [GameFact]
    public void A_further_load_or_launch_or_a_trial_from_the_chat_leaves_the_one_run_alone()
    {
        using var game = Playthrough.InWorld(MapId.Tutorial);
        var pupil = new Pupil(game).Read("Welcome").Read("drag the sword");
        // Three disturbances follow: another scene load, a launch from the server and a highlight
        // requested from outside. The lesson must then go on with the menu button as if none had
        // happened.
        Stage.Load(new SceneTemplate { Name = "Zone", Path = "Zone" }, SceneLoadMode.Additive);
        game.OnServer(me => me.Player.CallTargetLaunchTutorialNewPlayer());
        Assert.False(Highlights.TriggerTutoUIPart(2, null));
        pupil.Open(eMenuType.Bag).FollowHand(CellOf(ItemId.Sword), WeaponSlot(0), "sword");

        // A window that the player has closed by key needs no closing, and a locked one does not open.
        game.Press(Key.Escape);
        pupil.Read("little slime");
        game.Press(Key.K);
        Assert.False(UIUtils.m_SkillsPanel!.Visible);
        // The server's lesson has not advanced, so the arch refuses: a message appears and the
        // player stays on the near side, at an X below 40.
        game.WarpTo(Places.Tutorial.Portals[0].Position);
        Assert.True(game.Sees("not open yet") && game.Player.Object.Position.X < 40);
    }

    [GameFact]
    public void A_launch_before_the_map_waits_for_it_one_after_begins_at_once_and_a_lost_sword_comes_back()
    {
        using var game = Playthrough.InWorld();
        game.OnServer(me => me.Player.CallTargetLaunchTutorialNewPlayer());
        Assert.False(TutoNewPlayer.m_InProgress || Mascot.m_Popup.Visible);

        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Tutorial)).UntilOnMap(MapId.Tutorial);
        var pupil = new Pupil(game).Read("Welcome").Await("drag the sword");
        game.OnServer(me => me.TakeAt(me.Player.GetFirstIndexOfItemID((ushort)ItemId.Sword)));
        // The sword is owned again but not equipped, so the lesson of dragging it can still be
        // done.
        Assert.True(game.Player.HasItem((ushort)ItemId.Sword) && !game.Player.HasCastWeapon(eWeaponType.Sword));

        // A launch that comes after the map has loaded begins at once.
        Script.Disable();
        Assert.False(TutoNewPlayer.m_InProgress || Mascot.m_Popup.Visible);
        game.OnServer(me => me.Player.CallTargetLaunchTutorialNewPlayer());
        pupil.Await("Welcome");
    }

    /// <summary>
    /// With 0 the client leaves during the first popup; with 2 it leaves after both opening popups,
    /// when the menu button is the next thing to press.
    /// </summary>
    [GameTheory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_disconnect_leaves_nothing_behind_and_the_next_visit_begins_again(int p_PopupsRead)
    {
        using var game = Playthrough.InWorld(MapId.Tutorial);
        var pupil = new Pupil(game);
        for (int popup = 0; popup < p_PopupsRead; popup++)
        {
            pupil.Read("");
        }
        // Moves the player away from the start, so that the position checked after the new login
        // proves a real restart.
        game.WarpTo(Places.Tutorial.Portals[0].Arrival);

        NetworkManagerMMO.singleton!.StopClient();
        game.Advance(2);
        // Checked while logged out, so the cleanup may not depend on a player or a map being
        // there.
        AssertRestored();
        game.LogIn();
        pupil.Await("Welcome");
        Assert.True(Vector2.Distance(game.Player.Object.Position, Places.Tutorial.Start) < 1);
        Assert.False(TutoNewPlayer.m_ItemBarEnable);
    }

    [GameFact]
    public void Every_page_fits_the_popup_and_names_its_keys_in_each_language()
    {
        using var game = Playthrough.InWorld(MapId.Tutorial);
        // Pages are found by reflection over the script's public fields, so a new page is tested
        // without being listed here.
        var pages = typeof(TutoScript).GetFields().Select(field => field.GetValue(Script))
            .OfType<GossipTextStructList>().ToList();
        // Guards the reflection: a field that changes its type or visibility would otherwise drop
        // out unnoticed. Adding or removing a page means changing this number.
        Assert.Equal(15, pages.Count);
        foreach (var text in pages.SelectMany(page => page.m_Texts!))
        {
            Mascot.ShowZodizuvoPopupWithText(Script.m_TextTitle.GetStringForLocal(text.m_Language), text.m_Text, null);
            game.Step();
            game.CheckLayout(Mascot);
            // Cuts at each opening brace and skips what stands before the first. From "Press {A}
            // or {B}" it parses A and B; an unknown name or a brace left open throws.
            Assert.All(text.m_Text.Split('{').Skip(1), rest => Enum.Parse<eControlName>(rest[..rest.IndexOf('}')]));
        }
    }

    /// <summary>
    /// Expects the sword in its slot and the bag closed. It ends with the corpse looted and the
    /// next popup still unread.
    /// </summary>
    private static void WinTheWeapons(Playthrough p_Game, Pupil p_Pupil)
    {
        p_Pupil.Await("0 Num").Look("combat").Read("little slime");
        Assert.True(HasArrow(p_Game.Nearest(MonsterId.TutorialSlime).Object));
        var corpse = p_Pupil.Look("hunt").Kill(MonsterId.TutorialSlime, Key.Keypad0);
        p_Pupil.Read("loot").Loot(corpse);
    }

    /// <summary>
    /// Expects the bag open, with the bow and the orb in it and the weapon slots on view.
    /// </summary>
    private static void FinishFromTheWeapons(Playthrough p_Game, Pupil p_Pupil)
    {
        p_Pupil.Look("weapons");
        p_Game.Drag(CellOf(ItemId.Bow), WeaponSlot(1)).Step(3);
        p_Game.Drag(CellOf(ItemId.Orb), WeaponSlot(2));
        var (tree, bar) = (UIUtils.m_SkillsPanel!, UIUtils.m_UISkillBar!.m_SkillBar);
        // Shot and bolt go to places 1 and 2 of the skill bar, which Keypad1 and Keypad2 fire
        // below. Place 0 serves the sword, used through Keypad0.
        p_Pupil.Press(Cross).Read("Arcane bolt").Open(eMenuType.Skills)
            .FollowHand(tree.CellOf(eSpecType.Bow, 0)!.m_Button, bar[1], "shot")
            .FollowHand(tree.CellOf(eSpecType.Orb, 0)!.m_Button, bar[2], "bolt")
            .Press(Cross).Read("the arch").EnterArch(0)
            .Read("Ranger").Talk(MonsterId.Ranger, TutorialQuests.Caplings, "I'll do it")
            .Read("first quest").Open(eMenuType.Quests).Look("quests");
        p_Game.Click(Cross).Until(() => p_Game.Nearest(MonsterId.Ranger).m_UIBubbleDialogue!.m_Text.PlainText == "Go Hero");
        // One kill with each new skill, and together they complete the Ranger's quest.
        p_Pupil.Look("cheer").Kill(MonsterId.Shroom, Key.Keypad1);
        p_Pupil.Kill(MonsterId.Shroom, Key.Keypad2);
        p_Pupil.Read("Go back").Talk(MonsterId.Ranger, TutorialQuests.Caplings, "Complete quest")
            .Read("Potions").Open(eMenuType.Bag)
            .FollowHand(CellOf(ItemId.HealthPotion), Bag.m_ItemBar.m_Itembar[0], "potions")
            .Press(Cross).Await("To drink").Look("item-bar").Read("To drink").EnterArch(1)
            .Read("Well done").Talk(MonsterId.Wizard, TutorialQuests.Departure, "I'll do it");
        p_Game.Advance(1.5f);
        p_Pupil.EnterArch(2);
        // The map can be current before the loading screen has gone, so both are awaited.
        p_Game.UntilOnMap(MapId.Vale).Until(() => !LoadingScreen.m_LoadingScene);
        p_Game.Advance(1);
        p_Pupil.Look("open-world");
        AssertRestored();
        Assert.True(p_Game.Player.HasQuestInProgress(TutorialQuests.Departure.Id));
    }

    private static void AssertRestored()
    {
        Assert.Null(TutoScript.Running);
        // The last flag is negated because it must be true again, unlike the two before it.
        Assert.False(TutoNewPlayer.m_InProgress || TutoNewPlayerPC.m_InProgress || !TutoNewPlayerPC.m_ShowItemDetails);
        Assert.False(Highlights.m_Panel.Visible || Highlights.m_Highlight.Visible || Mascot.m_Popup.Visible);
        Assert.All([eMenuType.Bag, eMenuType.Skills, eMenuType.Quests, eMenuType.Map, eMenuType.Help],
            menu => Assert.True(Utils.IsMenuEnable(menu)));
        Widget?[] parts =
        [
            Cross, Script.m_BottomBar, Script.m_ItemBarLink, Script.m_SkillBar, Script.m_DailyQuest, UIUtils.m_UIChat,
            UIUtils.m_UIMinimap, UIUtils.m_Menu!.m_OpenButton,
        ];
        // The pattern also fails on null, so a missing control is caught as well as one left
        // hidden, raised in the sorting order or deaf to the pointer.
        Assert.All(parts, part => Assert.True(part is { Visible: true, SortOrder: 0, PointerMode: not PointerMode.Ignore }));
    }
}
