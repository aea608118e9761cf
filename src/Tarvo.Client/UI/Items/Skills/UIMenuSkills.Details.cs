/*
 * Fills the details panel for one rank of a spell and decides whether that rank can be bought.
 * SelectRank writes the texts through Describe, builds a button for each rank, and then lets Offer
 * set up the learn or upgrade button. Each rank button calls SelectRank again with its own rank
 * and otherwise the same arguments, so browsing ranks changes the panel and sends nothing to the
 * server.
 */
using System.Globalization;

namespace Tarvo.Client;

// The panel that describes one rank of the selected spell.
public sealed partial class UIMenuSkills
{
    /// <summary>To a tenth of a second, with the mark for seconds.</summary>
    public static string SecondsText(uint p_Milliseconds) =>
        (MathF.Round(p_Milliseconds / 1000f * 10) / 10).ToString(CultureInfo.InvariantCulture) + '"';

    /// <param name="p_LearnRank">The rank that the player owns; 0 for a spell that is not learnt.</param>
    public void SelectRank(Player p_Player, Spell p_Spell, int p_LearnRank, int p_SelectedRank, eSpecType p_Type, byte p_Column)
    {
        Describe(p_Spell, p_SelectedRank);
        var buttons = UIUtils.BalancePrefabs<UISpellRankSlot>(p_Spell.MaxRank(), m_ContentSpellRank);
        for (int i = 0; i < buttons.Length; i++)
        {
            int rank = i + 1;
            // With rank 2 of 4 learnt, buttons 1 and 2 are marked as owned and 3 and 4 show their
            // numbers. A lone button is not marked, and Describe hides its whole row.
            buttons[i].Show(rank, p_Owned: rank <= p_LearnRank && buttons.Length > 1, p_Selected: rank == p_SelectedRank);
            // The variable rank is declared inside the loop, so each listener keeps its own value;
            // capturing i would give them all the final one.
            buttons[i].m_Button.Clicked.SetListener(() => SelectRank(p_Player, p_Spell, p_LearnRank, rank, p_Type, p_Column));
        }

        // Ranks are bought one at a time: with rank 2 learnt just 3 qualifies, and with none
        // learnt just 1.
        bool isNext = p_SelectedRank == p_LearnRank + 1;
        if (p_LearnRank == 0)
        {
            Offer(isNext && p_Player.CanLeanSpell(p_Type, p_Column), eClientStrings.LearnSkillButton,
                () => p_Player.OrNull()?.CallCmdLearnSpell(p_Type, p_Column));
        }
        else
        {
            Offer(isNext && p_Player.CanUpgradeSpell(p_Spell, (byte)p_SelectedRank), eClientStrings.UpgradeSkillButton,
                () => p_Player.OrNull()?.CallCmdUpgradeSpell(p_Type, p_Column));
        }

        // This reads the visibility that Offer has just set, so it must come after it. Owned ranks
        // and ranks further ahead get neither a button nor a reason.
        m_WhyNot.Visible = isNext && !m_LearnOrUpdateButton.Visible;
        m_WhyNot.Localised(p_Player.m_TalentPoint == 0 ? eClientStrings.NoTalentPoint : eClientStrings.SkillOutOfReach);
    }

    private void Describe(Spell p_Spell, int p_Rank)
    {
        (m_SkillIcon.Sprite, m_SkillName.Text) = (p_Spell.m_Icon, p_Spell.GetLocalName());
        // The description is the one text here that depends on the rank; the times and the mana
        // cost are read from the spell itself.
        m_Description.Text = p_Spell.ToolTip(p_Rank);
        m_SkillCastTime.Text = SecondsText(p_Spell.m_CastTime);
        m_SkillCooldown.Text = SecondsText(p_Spell.m_Cooldown);
        m_SkillManaCost.Text = $"{p_Spell.m_ManaCost} pm";
        m_Rank.Visible = p_Spell.MaxRank() > 1;
        m_PassifLabel.Visible = p_Spell.m_Passive != 0;
        m_ActifLabel.Visible = m_CaracteristicsLabels.Visible = p_Spell.m_Passive == 0;
    }

    private void Offer(bool p_Possible, eClientStrings p_Caption, Action p_Send)
    {
        m_LearnOrUpdateButton.Visible = p_Possible;
        m_LearnOrUpdateButton.Caption.Localised(p_Caption);
        // The listener is replaced together with the caption, so that a click cannot send the
        // command of the spell selected before.
        m_LearnOrUpdateButton.Clicked.SetListener(p_Send);
    }
}
