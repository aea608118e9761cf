/*
 * Shows a portrait over a name, at a fixed width, for the quest details to fill through
 * UpdateMonster.
 */
namespace Tarvo.Client;

/// <summary>The face and the name of whoever a quest is about.</summary>
public sealed class UIPortraitAndNameNpc : UIView
{
    public Widget m_Panel = null!;
    public Image m_Sprite = null!;
    public Label m_Name = null!;

    public void UpdateMonster(short p_PortraitId, string? p_Name)
    {
        // A negative id hides the whole panel, name included; zero is a valid id. The picture and
        // name are still set below, with a null name shown as empty.
        m_Panel.Visible = p_PortraitId >= 0;
        (m_Sprite.Sprite, m_Name.Text) =
            (ClientScriptablePortrait.GetClientScriptablePortrait(p_PortraitId).m_Icon, p_Name ?? "");
    }

    public void Show() => m_Panel.Visible = true;

    public void Hide() => m_Panel.Visible = false;

    protected override Widget Build() =>
        m_Panel = Column(
                Stack(m_Sprite = Image()).On(Chrome.Slot).Pad(4).Size(104).At(Anchor.Top),
                m_Name = Label(Theme.Strong).OneLine().Centered())
            .Gap(Theme.SmallGap).Width(120);
}
