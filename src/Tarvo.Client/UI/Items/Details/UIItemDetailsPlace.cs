namespace Tarvo.Client;

/// <summary>A window's place for the item details. It shows a hint for as long as they are closed.</summary>
public sealed class UIItemDetailsPlace : UIView
{
    public UIItemInformation m_Details = null!;
    public Column m_Hint = null!;
    public Label m_HintText = null!;

    public static UIItemDetailsPlace Create(string p_Icon, eClientStrings p_Hint, out UIItemInformation p_Details)
    {
        var place = New<UIItemDetailsPlace>().Width(UIItemInformation.PanelWidth);
        place.m_Hint.Holding(Icon(p_Icon, 64), place.m_HintText = Label(p_Hint).Centered());
        p_Details = place.m_Details;
        return place;
    }

    protected override Widget Build() =>
        Stack(m_Hint = Inset().Gap(12).Pad(24).Packed(Packing.Center), m_Details = New<UIItemInformation>());

    protected override void LateUpdate() => m_Hint.Visible = !m_Details.Visible;
}
