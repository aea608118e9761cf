/*
 * Shows an icon, a title and a text, with the look chosen by the type of notice. UIInfoBubble
 * appends the card and then calls SetContent, which needs the widgets that Build makes. Setting
 * Type picks the icon, and GetBackgroundByType the backdrop.
 */
namespace Tarvo.Client;

/// <summary>One card of <see cref="UIInfoBubble"/>.</summary>
public sealed class UIInfoBubbleElement : UIView
{
    public Image m_Icon = null!;
    public Label m_Title = null!;
    public Label m_Text = null!;

    /// <summary>Setting it switches the icon. An unknown type has none.</summary>
    [Transient]
    public eInfoBubbleType Type
    {
        get;
        set
        {
            field = value;
            m_Icon.Part = value switch
            {
                eInfoBubbleType.QuestComplete => "mark/quest_done",
                eInfoBubbleType.QuestAccept => "mark/quest",
                eInfoBubbleType.ChestEvent => "mark/loot",
                eInfoBubbleType.Guild => "menu/guild",
                eInfoBubbleType.Achievement => "menu/achievements",
                _ => null,
            };
        }
    }

    public static string GetBackgroundByType(eInfoBubbleType p_Type) =>
        p_Type == eInfoBubbleType.ChestEvent ? Chrome.Paper : Chrome.Tooltip;

    public void SetContent(eInfoBubbleType p_Type, string p_Title, string p_Description)
    {
        (Type, m_Title.Text, m_Text.Text) = (p_Type, p_Title, p_Description);
        Body!.Background = GetBackgroundByType(p_Type);
        // The paper backdrop takes black text without effects; the rest of each style, such as its
        // size, is kept. Other types leave the styles from Build alone.
        if (p_Type == eInfoBubbleType.ChestEvent)
        {
            m_Title.Style = m_Title.Style with { Color = Color.Black, Effect = TextEffect.None };
            m_Text.Style = m_Text.Style with { Color = Color.Black, Effect = TextEffect.None };
        }
    }

    /// <summary>
    /// Clears the picture but leaves Type as it is; setting Type again, even to the same value,
    /// brings the icon back.
    /// </summary>
    public void DisableIcons() => m_Icon.Part = null;

    protected override Widget Build() =>
        Row(
                m_Icon = Image().At(Anchor.Center),
                Column(m_Title = Label(Theme.Strong).Colored(Theme.Accent), m_Text = Label(Theme.Small)).Gap(0).Grow())
            .Pad(10, 8).Width(230);
}
