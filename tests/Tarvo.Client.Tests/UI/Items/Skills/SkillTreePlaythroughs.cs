/*
 * Takes the skill window from earning talent points to spending them and using the result on the
 * skill bar. The long test is one chain: experience gives points, points buy spells and ranks, and
 * a learned spell can be dragged to the bar. Each step waits for the server's answer to show
 * before the next begins, so the steps cannot be reordered freely. The rounding of times is tested
 * separately, without a window.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public class SkillTreePlaythroughs
{
    private static UIMenuSkills Tree => UIUtils.m_SkillsPanel!;

    [GameFact]
    public void Talent_points_buy_a_spell_and_a_rank_and_the_spell_is_dragged_to_the_bar()
    {
        // This much experience gives level 4 and 3 points, which the test spends on the fireball,
        // its second rank and a Tank spell.
        using var game = Playthrough.InWorld(p_Prepare: me => me.GainExperience(420));
        UIUtils.m_UIFullMenu!.ShowMenu(eMenuType.Skills);
        game.Step(2);
        Assert.Equal(("4", "3"), (Tree.m_Level.Text, Tree.m_TalentPoint.Text));
        Assert.True(game.Click(Cell(eSpecType.Orb, 3)).Sees("earlier ranks") && !Tree.m_LearnOrUpdateButton.Visible);

        var fireball = Cell(eSpecType.Orb, 1);
        // A spell cannot be dragged before it is learned.
        Assert.False(fireball.dragAndDropable.dragable);
        game.Click(fireball).Click("Learn").Until(() => game.Sees("Upgrade"));
        Assert.True(fireball.m_SelectedImg.Visible);
        game.CheckLayoutEverywhere(Tree).Picture("skill-tree");

        // Only the next rank can be bought.
        Assert.False(game.Click(Tree.m_ContentSpellRank.Child<Widget>(2)).Sees("Upgrade"));
        game.Click(Tree.m_ContentSpellRank.Child<Widget>(1)).Click("Upgrade").Until(() => fireball.m_SkillRankText.Text == "2");

        game.Click(Cell(eSpecType.Tank, 0)).Click("Learn").Until(() => Tree.m_TalentPoint.Text == "0");
        var passive = Cell(eSpecType.Tank, 3);
        // The server teaches this one directly, as no points are left. It counts as learned, but
        // being passive it still cannot be dragged.
        game.OnServer(me => me.Teach(SpellId.Fortify)).Until(() => passive.m_BaseLearn.Visible);
        Assert.False(passive.dragAndDropable.dragable || Tree.m_LearnOrUpdateButton.Visible);
        Assert.True(Cell(eSpecType.Sword, 1).m_Block.Visible);

        game.PickUp(fireball);
        // The button is still held, so these frames and the picture show the spell in mid-drag.
        game.Step(3);
        game.Picture("skill-tree-drag");
        game.DropOn(Tree.m_SkillBar.m_SkillBar[0]);
        game.Until(() => game.Player.m_SkillBar[0].m_Id == (ushort)SpellId.Fireball);

        // Three more spells follow at one point each, so the wait is for at least 3 points.
        game.OnServer(me => me.GainExperience(5000)).Until(() => game.Player.m_TalentPoint >= 3);
        foreach (var cell in new[] { Cell(eSpecType.Sword, 1), Cell(eSpecType.Heal, 1), Cell(eSpecType.Bow, 1) })
        {
            game.Click(cell).Click("Learn").Until(() => cell.m_BaseLearn.Visible);
        }

        Utils.m_LanguageClient = Local.FR;
        // The click draws the details again, now with the names of the new language.
        game.Click(fireball).Picture("skill-tree-french");
        Assert.Equal("Boule de feu", Tree.m_SkillName.Text);

        game.Click(Symbols.Close);
        // Closing must return the borrowed skill bar to its dock and lock it, or it could be
        // edited during play.
        Assert.Equal((UIUtils.m_UIFullMenu.m_SkillBarDock, false), (Tree.m_SkillBar.Container, Tree.m_SkillBar.m_Dragable));
    }

    /// <summary>
    /// Halves go to the even tenth: 1250 ms is 12.5 tenths and gives 1.2, while 1350 ms is 13.5
    /// tenths and gives 1.4.
    /// </summary>
    [Theory]
    [InlineData(0, "0\"")]
    [InlineData(1250, "1.2\"")]
    [InlineData(1350, "1.4\"")]
    [InlineData(1500, "1.5\"")]
    public void Times_are_rounded_to_an_even_tenth(uint p_Milliseconds, string p_Text) =>
        Assert.Equal(p_Text, UIMenuSkills.SecondsText(p_Milliseconds));

    private static UIMenuSkillSlot Cell(eSpecType p_Line, byte p_Column) => Tree.CellOf(p_Line, p_Column)!;
}
