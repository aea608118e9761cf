/*
 * Builds the board: the time left on top, a grid for the quest slots, and the strip of the big
 * reward below. The grid starts empty and UpdateInterface fills it. The dialog starts hidden, and
 * Show opens it.
 */
namespace Tarvo.Client;

public sealed partial class UIDailyQuestInterface
{
    public Widget m_Panel = null!, m_DailyQuestContainer = null!;
    public Label m_TitleHintDate = null!, m_Description = null!, m_BigRewardText = null!;
    /// <summary>
    /// Three states of one reward; UpdateInterface leaves exactly one of them visible.
    /// </summary>
    public Widget m_BigRewardFinish = null!, m_BigRewardUnfinished = null!, m_BigRewardTaken = null!;
    public UIDailyQuestProgressBar m_ProgressBar = null!;

    /// <summary>
    /// Three cells of 216 take 648 of the width of 704 before gaps and padding, so the count, the
    /// cell width and the dialog width have to change together.
    /// </summary>
    protected override Widget Build() =>
        m_Panel = Dialog(eClientStrings.DailyQuests,
                Row(Label(eClientStrings.DailyRenewal, Theme.Note), m_TitleHintDate = Label(Theme.Strong)).Packed(Packing.Center),
                m_DailyQuestContainer = Grid(DailyQuests.Count).Gap(Theme.Gap).Cells(216, 170),
                Inset(Row(
                    Icon("item/gift", 64),
                    Column(
                        m_BigRewardText = Label(eClientStrings.DailyBigReward, Theme.Heading),
                        m_ProgressBar = New<UIDailyQuestProgressBar>(),
                        m_Description = Label(Theme.Small)).Gap(Theme.SmallGap).Grow(),
                    m_BigRewardUnfinished = Icon(Symbols.Lock, 36),
                    m_BigRewardFinish = Button(eClientStrings.DailyQuestGetReward, ClaimBigReward).Primary().At(Anchor.Center),
                    m_BigRewardTaken = Row(Icon(Symbols.Check), Label(eClientStrings.DailyRewardTaken))).Gap(Theme.LargeGap)))
            .Closable(Close).Width(704).Hidden();
}
