/*
 * Tests the skill bar from the player's input to the commands sent to the server, and the bot that
 * casts from the same bar. Caster prepares each test: it registers three spells, teaches them to
 * the character and fills five slots. Blow casts at once, while Rain and Hail first wait for a
 * point in the world. Commands are compared as text, so a change in their names or arguments shows
 * up here.
 */
namespace Tarvo.Client.Tests;

public sealed class SkillBarTests
{
    private const int Blow = 1, Rain = 2, Hail = 3;

    private static UISkillbar Bar => UIUtils.m_UISkillBar!;

    [GameTheory]
    [InlineData(0.004f)]
    [InlineData(0.1f)]
    public void A_hotkey_casts_once_a_press_whatever_the_frame_rate_and_never_while_typing(float p_FrameLength)
    {
        using var duet = Caster();
        duet.FrameLength = p_FrameLength;
        for (int press = 0; press < 4; press++)
        {
            // A long frame must not swallow a press, and many short frames during one press must
            // not repeat it, so four presses give one command each.
            Assert.Equal([$"CmdUseSkill({Blow})"], duet.CommandsOf(() => duet.Press(Key.Keypad0)));
        }

        // With the focus in a text field the same key belongs to the text and must not reach the
        // bar.
        var amount = View.Input();
        UIUtils.m_GlobalCanvas!.Append(amount.Width(100).At(Anchor.Center));
        duet.Click(amount);
        Assert.Empty(duet.CommandsOf(() => duet.Press(Key.Keypad0)));
    }

    [GameFact]
    public void A_skill_on_cooldown_is_grey_and_takes_its_hotkey_but_no_click()
    {
        using var duet = Caster();
        var slot = Bar.m_SkillBar[0];
        Assert.Equal([$"CmdUseSkill({Blow})"], duet.CommandsOf(() => duet.Click(slot.button)));

        duet.Me.m_Skills[0] = duet.Me.m_Skills[0] with { m_CooldownEnd = Net.Time + 10 };
        duet.Advance(2.5f);
        // The cooldown lasts 10 seconds and 2.5 have passed, so the circle is filled by the
        // elapsed share, 0.25, and the 7.5 seconds left are written as 8. The tolerance allows for
        // the frames in between.
        Assert.Equal(0.25f, slot.cooldownCircle.Fill, 0.02f);
        Assert.Equal("8", slot.cooldownText.Text);
        Assert.NotEqual(Color.White, slot.image.Color);
        Assert.Empty(duet.CommandsOf(() => duet.Click(slot.button)));
        // Unlike the click, the hotkey still sends its command during the cooldown.
        Assert.Single(duet.CommandsOf(() => duet.Press(Key.Keypad0)));
    }

    [GameFact]
    public void A_ground_spell_is_armed_and_then_cast_at_the_next_click_in_the_world()
    {
        using var duet = Caster();
        var (rain, hail) = (Bar.m_SkillBar[1].button, Bar.m_SkillBar[2].button);
        // The second click on the same skill disarms it, so nothing is sent and the bar stops
        // waiting for a point.
        Assert.Empty(duet.CommandsOf(() => duet.Click(rain).Click(rain)));
        Assert.False(Bar.IsWaitingForAWorldPoint());

        Assert.Empty(duet.CommandsOf(() => duet.Click(rain).Click(hail)));
        // Arming Hail replaced Rain, so Hail alone is cast. The cast also disarms it, and the next
        // click on the same ground is an ordinary one that drops the target.
        Assert.Equal([$"CmdUseSkillOnPoint({Hail}, <0, 0>)"], duet.ClickAt(Vector2.Zero));
        Assert.Equal(["CmdUnselectTarget()"], duet.ClickAt(Vector2.Zero));
    }

    [GameFact]
    public void Empty_slots_show_and_skills_move_only_while_a_window_holds_the_bar()
    {
        using var duet = Caster();
        var (menu, slots) = (UIUtils.m_UIFullMenu!, Bar.m_SkillBar);
        // The item that is not carried and the unknown skill count as empty and are hidden.
        Assert.Equal([true, true, true, false, false], slots.Select(slot => slot.Visible));
        Assert.Empty(duet.CommandsOf(() => duet.Drag(slots[0].button, slots[1].button)));

        var opener = menu.m_Pages.Append(View.New<UIOpenSkillBar>().At(Anchor.Center));
        menu.Show();
        // The opener hands the bar over to the window. From then on empty slots are visible as
        // places to drop on, and dragging is allowed.
        duet.Click(opener.m_ButtonSkillBar).Step();
        Assert.All(slots, slot => Assert.True(slot.Visible));
        Assert.Contains($"CmdUpdateSkillItemBar(4, Skill, {Blow})",
            duet.CommandsOf(() => duet.Drag(slots[0].button, slots[4].button)));

        menu.Hide();
        // Closing the window has to return the bar to its dock and lock it again, or skills could
        // be dragged about during play.
        Assert.Equal((menu.m_SkillBarDock, false), (Bar.Container, Bar.m_Dragable));
    }

    [GameFact]
    public void A_bot_casts_every_one_of_its_skills_in_time()
    {
        using var duet = Caster();
        Utils.m_IsBot = true;
        var cast = duet.CommandsOf(() => Enumerable.Range(0, 60).ToList().ForEach(_ => Bar.TimerTickBot()))
            .Where(command => command.StartsWith("CmdUseSkill("));
        // Sixty ticks leave room for each skill to have its turn. Repeats and order do not matter,
        // so the casts are reduced to distinct ones and sorted.
        Assert.Equal([$"CmdUseSkill({Blow})", $"CmdUseSkill({Rain})", $"CmdUseSkill({Hail})"], cast.Distinct().Order());
    }

    [GameFact]
    public void A_bot_casts_nothing_while_a_monster_beyond_its_level_is_near()
    {
        using var duet = Caster();
        Utils.m_IsBot = true;
        var monster = duet.AddMonster(new(6, 0));
        // The list is evaluated when Any is called, so the ten ticks run after the monster has
        // taken on the state of the case at hand.
        IEnumerable<string> Casts() => duet.CommandsOf(() => Enumerable.Range(0, 10).ToList().ForEach(_ => Bar.TimerTickBot()))
            .Where(command => command.StartsWith("CmdUseSkill("));

        // Two levels above, an elite of one's own level, and a plain one of one's own level, which is the bot's game.
        (int Above, eEliteLevel Elite, bool Casts)[] cases =
            [(2, eEliteLevel.None, false), (0, eEliteLevel.Elite_1, false), (0, eEliteLevel.None, true)];
        foreach (var (above, elite, casts) in cases)
        {
            byte level = (byte)(duet.Me.m_Level + above);
            duet.Serve(monster, each => (each.m_Level, each.m_EliteLevel, each.m_Health) = (level, elite, 100));

            // The monster's state may come a frame after the player's.
            duet.Until(() => monster.m_Level == level && monster.m_EliteLevel == elite && monster.m_Health == 100);
            Assert.Equal(casts, Casts().Any());
        }
    }

    [GameFact]
    public void A_casting_bot_breaks_off_once_when_a_monster_beyond_its_level_comes_near()
    {
        using var duet = Caster();
        Utils.m_IsBot = true;
        duet.Serve(me => me._state = EntityState.Casting);
        int Cancels(Action p_Action) => duet.CommandsOf(p_Action).Count(command => command.StartsWith("CmdCancelAction"));
        // Ten frames of undisturbed casting show first that the bot does not cancel without a
        // cause.
        Assert.Equal(0, Cancels(() => duet.Step(10)));

        // The monster stays near for ten more frames, so a bot that cancelled in each frame would
        // be counted more than once.
        Assert.Equal(1, Cancels(() =>
        {
            var monster = duet.AddMonster(new(6, 0));
            byte level = (byte)(duet.Me.m_Level + 2);
            duet.Serve(monster, each => (each.m_Level, each.m_Health) = (level, 100));
            duet.Until(() => monster.m_Level == level);
            duet.Step(10);
        }));
    }

    /// <summary>Three skills, then an item and a skill that the character does not know.</summary>
    private static Duet Caster()
    {
        var duet = new Duet();
        duet.LoadInterface();
        foreach (var (id, aim) in new[] { (Blow, eTargetType.Self), (Rain, eTargetType.Dest), (Hail, eTargetType.Dest) })
        {
            var effect = new SpellEffectVisual { m_Id = (uint)id, m_TargetType = aim };
            SpellVisual.AddSpellVisualToSpell(new() { m_Id = (uint)id, m_Cooldown = 10_000, m_Effects = [effect] });
            duet.Me.m_Skills.Add(new Skill { m_Id = (uint)id });
            duet.Me.m_SkillBar.Add(new SkillbarEntry(SkillBarTypeReference.Skill, (ushort)id, 0));
        }
        // The item entry carries the number of Blow on purpose: a slot that looked at the id and
        // not at the type would show a skill here.
        duet.Me.m_SkillBar.AddRange([new(SkillBarTypeReference.ItemInventory, Blow, 0), new(SkillBarTypeReference.Skill, 99, 0)]);
        // The bar needs frames to draw the new entries, and the tests read the slots straight
        // after this call.
        duet.Step(2);
        return duet;
    }
}
