/*
 * Builds the view hidden, until Show makes it visible: a header with the overall progress and the
 * points, above a scrolling area whose two columns UpdateAchievements fills.
 */
namespace Tarvo.Client;

public sealed partial class UIAchievements
{
    protected override Widget Build()
    {
        Visible = false;
        return Column(
            Row(
                    Icon("menu/achievements", 64),
                    Label(eClientStrings.Achievements, Theme.Title).OneLine(),
                    m_PercentImage = Bar(Theme.Accent, m_Progress = Label(Theme.Overlay).OneLine().Centered())
                        .Height(26).Grow(),
                    Icon("currency/achievement"),
                    m_AchievementPoints = Label(Theme.Strong).OneLine())
                .Gap(Theme.LargeGap).On(Chrome.Panel).Pad(16, 8),
            Inset(Scroll(Stack(
                m_ContentAchievementsListCol1 = Half(0).Margin(new Edges(0, 0, 4, 0)),
                m_ContentAchievementsListCol2 = Half(0.5f).Margin(new Edges(4, 0, 0, 0))))).Grow());
    }

    /// <summary>
    /// Half(0) covers 0 to 0.5 of the width and Half(0.5f) the rest; their inner margins of 4 leave
    /// a gap of 8.
    /// </summary>
    private static Column Half(float p_Left) => Column().Gap(6).At(Anchor.Between(p_Left, 1, p_Left + 0.5f, 1));
}
