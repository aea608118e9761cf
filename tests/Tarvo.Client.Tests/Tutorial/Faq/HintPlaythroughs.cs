/*
 * Brings up one hint after another and ends what each speaks of: the target, the loot, the talent
 * point. Shows waits for a hint and notes the time, and Goes then demands that it vanish within
 * five seconds of that, so the two must be called in pairs.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class HintPlaythroughs
{
    private static UIFaq Help => UIUtils.m_UIFaq!;

    [GameFact]
    public void A_hint_goes_once_what_it_speaks_of_is_over_and_at_the_latest_when_it_has_been_read()
    {
        using var game = Playthrough.InWorld();
        double shown = 0;
        void Shows(string p_Text)
        {
            game.Until(() => Help.m_AskingCorner.Visible && Help.m_AskingCornerContent.Text.StartsWith(p_Text));
            shown = Clock.Now;
        }

        // Well before the time to read it is up.
        void Goes() => game.Until(() => !Help.m_AskingCorner.Visible && Clock.Now - shown < 5);

        var slime = game.GoTo(MonsterId.Slime);
        game.ClickOn(slime);
        Shows("A target!");
        game.Until(() => game.Player.target == slime);
        game.Press(Key.Escape);
        Goes();

        uint id = slime.NetId;
        game.OnServer(me => me.Seen<Monster>(id)!.Hurt(me.Player, 9999)).WarpTo(slime.Object.Position + Vector2.UnitX);
        game.ClickOn(slime);
        Shows("Click an item of the loot");
        var rows = UILoot.m_Cache!.m_ContentOptions;
        game.Until(() => rows.ChildCount > 0);
        while (rows.ChildCount > 0)
        {
            int left = rows.ChildCount;
            // The clicked row has to be gone before the next click, because the loop takes
            // whichever row is first.
            game.Click(rows.Child<UILootSlot>(0).m_Button).Until(() => rows.ChildCount < left);
        }
        Goes();

        game.OnServer(me => me.GainExperience(100));
        Shows("A talent point is waiting");
        UIUtils.m_UIFullMenu!.ShowMenu(eMenuType.Skills);
        game.Step(2);
        game.Click(UIUtils.m_SkillsPanel!.CellOf(eSpecType.Orb, 1)!).Click("Learn");
        Goes();
        UIUtils.m_UIFullMenu.Hide();

        // Nothing ends this one but the time to read it.
        game.OnServer(me => me.GainExperience(200));
        Shows("Did you know?");
        // Still there after 10 seconds and gone after 16, so the time to read it ends in between.
        game.Advance(10);
        Assert.True(Help.m_AskingCorner.Visible);
        game.Advance(6);
        Assert.False(Help.m_AskingCorner.Visible);
        game.Picture("hint-read");
    }
}
