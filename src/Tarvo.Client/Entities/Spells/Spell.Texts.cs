/*
 * Chooses and fills in the texts that a player reads about a spell. ToolTip takes the texts of one
 * rank from GetToolTipOfRank, lets GetRightText pick the language, then replaces the tags with the
 * spell's current values. Where no text is found, a fixed phrase is returned in its place.
 */
using System.Globalization;

namespace Tarvo.Client;

// A spell's name and tooltips.
public sealed partial class Spell
{
    /// <summary>The text in that language, or else in English.</summary>
    public static string GetRightText(Local p_Local, GossipTextStruct[] p_TextArray)
    {
        string? english = null;
        foreach (var entry in p_TextArray)
        {
            if (entry.m_Language == p_Local)
            {
                return entry.m_Text;
            }

            // English is only remembered, as the wanted language may still follow. The last
            // English entry wins here, while for the wanted language the first one does.
            english = entry.m_Language == Local.EN ? entry.m_Text : english;
        }

        if (english is null)
        {
            Log.Info("TEXT ERROR : Stack trace");
            Log.Info($"StackTrace: '{Environment.StackTrace}'");
        }

        return english ?? "TEXT ERROR";
    }

    /// <summary>The first of the spell's names, whatever its language.</summary>
    public string GetName() => m_SkillName is [{ m_GossipTexts: [var first, ..] }, ..] ? first.m_Text : "No name";

    /// <summary>The name in the player's language, or else the first.</summary>
    public string GetLocalName() =>
        m_SkillName.AtOrDefault(0).GetStringForLocal(Utils.m_LanguageClient) is { Length: > 0 } name ? name : GetName();

    public GossipTextStruct[]? GetToolTipOfRank(int p_Rank) =>
        p_Rank < 0 ? null : Array.Find(m_ToolTip, tip => tip.m_Rank == p_Rank).m_ToolTip;

    /// <summary>
    /// Times are divided as whole numbers, so 1500 ms is passed on as 1 second. MinCastRange runs
    /// even if the text has no such tag, and the range it stores can change what
    /// HasZoneSelectionZone answers afterwards.
    /// </summary>
    public string ToolTip(int p_Rank) => GetToolTipOfRank(p_Rank) is not { } texts
        ? "No description available"
        : GetRightText(Utils.m_LanguageClient, texts)
            .Replace("{NAME}", m_NameTest)
            .Replace("{CASTTIME}", Utils.PrettySeconds(m_CastTime / 1000))
            .Replace("{COOLDOWN}", Utils.PrettySeconds(m_Cooldown / 1000))
            .Replace("{CASTRANGE}", MinCastRange().ToString(CultureInfo.InvariantCulture))
            .Replace("{MANACOSTS}", m_ManaCost.ToString(CultureInfo.InvariantCulture));
}
