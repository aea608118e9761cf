/*
 * Lays out an objective as a row in which the empty box and the ticked box share one square of
 * side 24, followed by the name, which takes the spare width, and the count.
 */
namespace Tarvo.Client;

/// <summary>An objective with its count, or its tick.</summary>
public sealed class UIQuestSlotObjectif : UIView
{
    public Label m_ObjectifName = null!, m_Progress = null!;
    public Widget m_FinishCheck = null!, m_FinishUnCheck = null!;

    protected override Widget Build() =>
        Row(
            Stack(m_FinishUnCheck = Stack().On(Chrome.Field), m_FinishCheck = Stack(Icon(Symbols.Check)).On(Chrome.Field))
                .Size(24).At(Anchor.Center),
            m_ObjectifName = Label().Grow(),
            m_Progress = Label(Theme.Strong).OneLine());
}
