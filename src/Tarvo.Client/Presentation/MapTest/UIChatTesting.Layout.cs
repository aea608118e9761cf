/*
 * Lays out the console panel. Build also assigns panel, m_ScrollRect, m_ContentChat and
 * m_InputField while it nests the widgets, so the code that handles messages and commands can use
 * those fields only after it has run.
 */
namespace Tarvo.Client;

public sealed partial class UIChatTesting
{
    private static readonly TextStyle m_LineStyle = Theme.Body with { Color = Color.Black, Effect = TextEffect.None };

    /// <summary>Its pictures come with the skin, so it joins once that is in.</summary>
    public void AddJoystick() => Append(New<UIJoystick>().At(Anchor.BottomLeft).Margin(12));

    protected override Widget Build() =>
        panel = Panel(
            Label("Map test", Theme.Heading),
            Label("/tp Map11 x y    /warp x y    /speed n    /addstuff id    /removestuff id\nJ hides the interface.",
                Theme.Small),
            Stack(m_ScrollRect = Scroll(m_ContentChat = Column().Gap(2))).On(Chrome.Paper).Pad(8).Height(110),
            m_InputField = Input("Command", maxLength: 200).Named("Command"))
        .Width(460).At(Anchor.BottomRight).Margin(12);
}
