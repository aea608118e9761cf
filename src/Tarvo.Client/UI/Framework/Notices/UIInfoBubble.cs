namespace Tarvo.Client;

/// <summary>A stack of cards that announce a quest, an event or an achievement. Each fades in its own time.</summary>
public sealed class UIInfoBubble : UIView
{
    /// <summary>What the smallest screen has between the minimap's column and the buttons in the corner under it.</summary>
    private const float Room = 224;

    private static readonly Fading m_Fading = new(4, 1, 0.05f);

    public Widget m_Content = null!;

    /// <summary>A card that the stack has no room for waits its turn, and then gets its whole time.</summary>
    public void AddInfoBubble(eInfoBubbleType p_Type, string p_Title, string p_Text)
    {
        var card = m_Content.Append(New<UIInfoBubbleElement>());
        card.SetContent(p_Type, p_Title, p_Text);
        card.Visible = HasRoomFor(card);
        Run(Present(card));
    }

    protected override Widget Build() => m_Content = Column().Gap(Theme.SmallGap).ClickThrough();

    private IEnumerable<Wait> Present(Widget p_Card)
    {
        while (!p_Card.Visible)
        {
            yield return Wait.NextFrame;
            p_Card.Visible = HasRoomFor(p_Card);
        }
        yield return Wait.For(m_Fading.Out(p_Card, p_Card.Object.Destroy));
    }

    /// <summary>Whether it fits under all the earlier cards. The first always does.</summary>
    private bool HasRoomFor(Widget p_Card)
    {
        float bottom = -Theme.SmallGap;
        for (int i = 0; bottom <= Room; i++)
        {
            var card = m_Content.Child<Widget>(i);
            bottom += Theme.SmallGap + MeasureChild(card, float.PositiveInfinity).Y;
            if (card == p_Card)
            {
                return i == 0 || bottom <= Room;
            }
        }
        return false;
    }
}
