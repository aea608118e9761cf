/*
 * Plays in a running world and checks what the HUD shows of it. The tests change state on the
 * server through OnServer, or directly on the client's player, and then wait with Until, because a
 * change becomes visible only after some steps. They find widgets through the static UIUtils and
 * the GUI camera, so a world must have been entered before those are read. Two helpers serve the
 * crowded-HUD test: one takes pictures at two sizes, the other demands that nothing covers the
 * area around the character.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>The HUD as one screen, over the real world.</summary>
public sealed class HudScreenTests
{
    /// <summary>
    /// The platform decides whether a joystick is on the screen: the test expects a UIJoystick on
    /// Linux and none on Windows, so the layout is checked with and without it.
    /// </summary>
    [GameTheory]
    [InlineData(HostPlatform.Linux)]
    [InlineData(HostPlatform.Windows)]
    public void A_busy_HUD_fits_every_screen_with_and_without_a_docked_panel(HostPlatform p_Platform)
    {
        using var game = new Playthrough(p_Platform).Enter();
        var merchant = game.GoTo(MonsterId.Merchant);
        var (merchantId, bob) = (merchant.NetId, game.AddPlayer("Bob"));
        game.OnServer(me =>
        {
            var target = Utils.GetMonsterWithNetID(merchantId)!;
            (target.m_EliteLevel, target.m_Quality) = (eEliteLevel.Elite_2, eQuality.Rare);
            me.Player.m_GuildName = "Knights of the Vale";
            me.Give(ItemId.HealthPotion, 3);
            // The index SkillBarSize lies just past the first SkillBarSize entries, which run from
            // 0 to SkillBarSize - 1.
            me.Player.m_SkillBar[Player.SkillBarSize] = new(SkillBarTypeReference.ItemInventory, (ushort)ItemId.HealthPotion, 0);
            me.Player.CallTargetSetTarget(me.Player.Owner!, merchantId);
            me.Player.CallTargetSendUpdateEntityOverHeadIcon(null, merchantId, OverHeadIconPreset.Shop);
            me.Player.CallTargetInfoBubble(null, (byte)eInfoBubbleType.QuestAccept, "Quest accepted", "Slimes in the garden");
            me.Player.CallTargetInfoBubble(null, (byte)eInfoBubbleType.ChestEvent, "A chest appears", "Deep in the woods");
            // Together with the two bubbles above, this sends seven in a row without a pause,
            // numbered 1 to 5 here, so that the HUD has to cope with a burst.
            for (int i = 0; i < 5; i++)
            {
                me.Player.CallTargetInfoBubble(null, (byte)eInfoBubbleType.Achievement, "Achievement", $"Slime hunter {i + 1}");
            }
            me.Player.CallTargetEnterInArea(null, 1, "Whispering Woods", 3, false, true);
            me.Player.CallTargetSendTimedFloatingText(me.Player.Owner!, "Your bag is full", 1, 0.4f, 0.3f, 30);
        });
        // The party is filled to its capacity: two real players, then invented members with ids
        // from 3 up to Capacity. With a capacity of 5 the range gives 3, 4 and 5, which become the
        // ids 300, 400 and 500.
        var members = new[] { game.Player, bob.Player! }.Select(each => new PartyMember { m_ID = each.m_Id, m_Name = each.name })
            .Concat(Enumerable.Range(3, Party.Capacity - 2)
                .Select(id => new PartyMember { m_ID = (uint)id * 100, m_Name = $"Friend {id}" }));
        var party = new Party(Party.Capacity, false) { m_Members = [.. members] };
        game.OnServer(me => me.Player.m_Party = party);
        foreach (var spell in new[] { SpellId.Regrowth, SpellId.Blessing, SpellId.Fortify })
        {
            // An aura refers to one effect of its spell, so the first effect with an aura visual
            // is looked up. Each spell listed here must have one, since FindIndex gives -1
            // otherwise and the cast to byte would hide that.
            int effect = Array.FindIndex(SpellVisual.GetSpellTemplate((uint)spell)!.m_Effects,
                each => each.m_AuraUIVisual.Length > 0);
            // The end lies at nine times the current time, so an aura added at 10 ends at 90 and
            // outlasts the pictures and checks below.
            var aura = new Aura { m_SpellId = (ushort)spell, m_EffectIndex = (byte)effect, m_DurationEnd = (float)Net.Time * 9 };
            game.Player.m_AuraList.Add(aura);
        }
        bob.Player!.SetDialogue("Anyone for the crypt? I can heal.", 30);
        // The area name and the guild name come from the server, so seeing both shows that its
        // changes have reached the screen before anything is measured.
        game.Until(() => game.Sees("Whispering Woods") && game.Sees("Knights of the Vale"));
        Assert.Equal(p_Platform == HostPlatform.Linux, Stage.Find<UIJoystick>() != null);

        Pictures(game, $"hud-{p_Platform}".ToLowerInvariant());
        // Pictures leaves the screen at 1280 by 720, so the check for a clear middle runs at the
        // smaller of its two sizes.
        AssertTheWorldAroundTheCharacterIsClear(game);
        game.CheckLayoutEverywhere().Click(HudIcons.Menu);
        Pictures(game, $"hud-{p_Platform}-docked".ToLowerInvariant());
        AssertTheWorldAroundTheCharacterIsClear(game);
        game.CheckLayoutEverywhere();

        // A window counts as covering what is under it, so the layout check alone would not see this.
        float edge = UIUtils.m_Menu!.m_SideMenu.m_SideMenu.ScreenRect.X;
        // Each shown Control must end at or before the left edge of the docked menu; labels and
        // images are not held to this.
        Assert.All(WidgetFinder.Shown(UIUtils.m_Menu.m_GUICamera),
            piece => Assert.True(piece is not Control || piece.ScreenRect.MaxX <= edge));
    }

    [GameFact]
    public void Nothing_of_a_lost_world_stays_on_the_HUD()
    {
        using var game = Playthrough.InWorld();
        game.ClickOn(game.GoTo(MonsterId.Dummy)).Until(() => game.Sees("Training dummy") && game.Sees("Willowbrook"));
        game.Player.m_Party = new Party(Party.Capacity, false)
        {
            m_Members = [new() { m_ID = game.Player.m_Id }, new() { m_ID = 900, m_Name = "Friend" }],
        };
        game.Until(() => game.Sees("Friend"));
        // Leaves the skill bar waiting for a point in the world, one of the states that must be
        // gone once the map has died.
        UIUtils.m_UISkillBar!.m_SpellIDWaitForDest = (int)SpellId.ArrowRain;
        game.Press(Key.I);
        UIUtils.m_Menu!.m_SideMenu.Show();
        // Proves that the bag was open beforehand; otherwise the final check for a hidden menu
        // could pass without anything having been closed.
        Assert.True(GameMenus.IsShown(eMenuType.Bag));
        game.KillMap((int)MapId.Vale);
        game.Until(() => Utils.ClientLocalPlayer() is null);
        game.Step(3);

        var left = WidgetFinder.Shown(UIUtils.m_Menu!.m_GUICamera).OfType<Label>().Select(label => label.Text);
        Assert.DoesNotContain(left, text => text is "Hero" or "Training dummy" or "Willowbrook" or "Friend");
        Assert.False(UIUtils.m_UISkillBar.IsWaitingForAWorldPoint());
        Assert.False(UIUtils.m_Menu.m_SideMenu.m_SideMenu.Visible || UIUtils.m_UIFullMenu!.m_Panel.Visible);
    }

    [GameFact]
    public void The_player_menu_invites_a_player_within_reach_and_closes_out_of_it()
    {
        using var game = Playthrough.InWorld();
        var bob = game.AddPlayer("Bob");
        var menu = Stage.Find<UIPlayerMenu>()!;
        // The target is asked for by a command, so the portrait can be clicked only after the
        // client's own player shows a target.
        game.Player.CallCmdSetTarget(bob.Player!.NetId);
        game.Until(() => game.Player.target != null);
        game.Click("Target portrait").CheckLayoutEverywhere().Picture("player-menu");
        Assert.False(menu.m_LeaveGroupButton.Interactable);

        // The invitation counts as sent once Bob's client has received the message, not when the
        // button is pressed.
        game.Click(menu.m_InviteButton).Until(() => bob.Received.OfType<InvitePlayerToGroup>().Any());
        game.WarpTo(game.Player.Object.Position + new Vector2(-10, 0)).Until(() => !menu.m_Panel.Visible);
    }

    [GameFact]
    public void A_player_casts_falls_and_respawns_through_the_HUD()
    {
        // Starting at 10 health leaves room for the heal, which the test recognises by the health
        // rising above 10.
        using var game = Playthrough.InWorld(p_Prepare: me => me.Player.m_Health = 10);
        var heal = Array.Find(UIUtils.m_UISkillBar!.m_SkillBar, slot => slot.SpellId == (int)SpellId.Heal)!;
        // Waits until the cast bar is visible and past 0.4, so that the picture catches a cast in
        // progress.
        game.Click(heal.button).Until(() => game.Player.m_BarCanvas!.m_CastBar is { Visible: true, Value: > 0.4f });
        game.Hover(heal.button).Advance(0.6f);
        game.Picture("casting");
        game.Until(() => game.Player.m_Health > 10);

        game.OnServer(me => me.Player.Hurt(me.Player, 9999)).Until(() => game.Sees("You have fallen"));
        game.Advance(3);
        game.Picture("fallen");
        game.Click("Respawn").Until(() => !game.Sees("You have fallen") && game.Player.m_Health > 0);
    }

    [GameFact]
    public void A_lesson_that_shades_the_screen_never_keeps_a_fallen_player_from_coming_back()
    {
        using var game = Playthrough.InWorld();
        bool pressed = false;
        // The lesson must really have started, hence the check of the returned value. Its callback
        // sets the flag that the last line expects to be still false, so respawning may not count
        // as answering the lesson.
        Assert.True(UIUtils.m_TutoUIManager!.TriggerTutoUIPart(0, () => pressed = true));
        game.OnServer(me => me.Player.Hurt(me.Player, 9999)).Until(() => game.Sees("You have fallen"));
        game.Advance(3);
        game.Click("Respawn").Until(() => !game.Sees("You have fallen") && game.Player.m_Health > 0);
        Assert.False(pressed);
    }

    // The character, its neighbours and what they carry over their heads are the middle of the screen.
    private static void AssertTheWorldAroundTheCharacterIsClear(Playthrough p_Game)
    {
        var camera = Camera.Main!;
        var feet = camera.WorldToScreen(p_Game.Player.Object.Position);
        // Measures how many screen pixels one world unit takes, by projecting a point one unit
        // away from the feet. The area below therefore scales with the screen size.
        float unit = Math.Abs(camera.WorldToScreen(p_Game.Player.Object.Position + Vector2.UnitY).Y - feet.Y);
        // The area is 5 units wide, centred on the feet, and 2.75 units high. With feet at (640,
        // 360) and 40 pixels to the unit, it spans 540 to 740 across and 340 to 450 down the Y
        // axis.
        var middle = new Rect(feet.X - 2.5f * unit, feet.Y - 0.5f * unit, 5 * unit, 2.75f * unit);
        var over = WidgetFinder.Shown(UIUtils.m_Menu!.m_GUICamera)
            .Where(piece => piece is Label or Image or Control && piece.ScreenRect.Overlaps(middle));
        // Turning the pieces into text makes a failure name what is in the way.
        Assert.Empty(over.Select(piece => piece is Label label ? label.Text : piece.ToString()));
    }

    private static void Pictures(Playthrough p_Game, string p_Name)
    {
        // The widths come out as 2560 and 1280. Multiplying by 16 before dividing by 9 matters in
        // integer arithmetic, as 16 / 9 alone would be 1. The last size stays set for the caller.
        foreach (int height in new[] { 1440, 720 })
        {
            p_Game.ScreenSize = new Vector2(height * 16 / 9, height);
            p_Game.Step(2);
            p_Game.Picture($"{p_Name}-{height}");
        }
    }
}
