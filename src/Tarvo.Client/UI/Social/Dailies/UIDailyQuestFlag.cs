/*
 * Opens the popup of the daily quests, and works out afresh in each Update whether the button and
 * its dot are visible.
 */
namespace Tarvo.Client;

/// <summary>The HUD's button to the daily quests. It wears a dot while a reward waits.</summary>
public sealed class UIDailyQuestFlag : UIView
{
    public Widget m_Panel = null!;

    private Widget m_Waiting = null!;

    protected override Widget Build() =>
        m_Panel = IconButton("menu/daily", () => UIUtils.m_UIDailyQuestPopup?.Show(eClientStrings.DailyQuests.Text()))
            .Holding(m_Waiting = Icon(Symbols.Dot).Colored(Theme.Good).At(Anchor.TopLeft, -4, 3).Floating())
            .Size(48).Named("Daily quests button").Tip(eClientStrings.DailyQuests).Hidden();

    protected override void Update()
    {
        var player = Utils.ClientLocalPlayer();
        // The pattern fails without a player, and with any number of daily quests other than
        // three.
        m_Panel.Visible = player is { m_DailyQuests.Count: DailyQuests.Count };
        // Without a player the index is null, and null >= 0 is false, so the dot is hidden just as
        // when no quest matches.
        m_Waiting.Visible = player?.m_QuestsInProgress.IndexWhere(player,
            static (quest, player) => (quest.m_Flag & eQuestFlags.Daily) != 0 && quest.IsFulfilledClientSide(player)) >= 0;
    }
}
