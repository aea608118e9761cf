/*
 * Draws one customisation option as a clickable square and remembers which option it shows.
 * UICustomTab fills it through SetData, marks it through SetSelected and sets the button's click
 * action, since the square itself does not react to a click.
 */
namespace Tarvo.Client;

/// <summary>One face, hair style or colour to choose.</summary>
public sealed class UICustomElement : UIView
{
    public Color m_EnabledColor = Color.White;
    public Color m_DisabledColor = Color.Hex(0x77748C);
    public Widget m_ActiveBg = null!;
    public Widget m_IconShop = null!;
    public Button m_Button = null!;
    public Image m_Image = null!;

    public ICustomisationElement? m_CustomisationElement { get; private set; }

    /// <summary>
    /// Tint and shop icon are both written on each call, so a square given another option keeps
    /// nothing of the former one. The button is left clickable for a disabled option, because that
    /// click is what shows its price.
    /// </summary>
    public void SetData(ICustomisationElement p_Element)
    {
        m_CustomisationElement = p_Element;
        m_Image.Sprite = p_Element.GetSpriteIcon();
        m_Image.Color = p_Element.IsEnable() ? m_EnabledColor : m_DisabledColor;
        m_IconShop.Visible = !p_Element.IsEnable();
    }

    public void SetSelected(bool p_Selected) => m_ActiveBg.Visible = p_Selected;

    protected override Widget Build() =>
        m_Button = Clickable(
            Box(Color.Hex(0x6F8FB8)).Margin(4).Floating(),
            m_Image = Image().Size(96).At(Anchor.Center),
            m_IconShop = Icon(UICustomTab.Currency).At(Anchor.BottomRight, -4, 4).Floating().Hidden(),
            m_ActiveBg = Image(Chrome.Highlight).Floating().Hidden())
        .On(Chrome.Slot).Size(108);
}
