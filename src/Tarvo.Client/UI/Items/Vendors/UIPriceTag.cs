namespace Tarvo.Client;

/// <summary>A price, with the icon of what it is paid in.</summary>
public sealed class UIPriceTag : UIView
{
    public Label m_Text = null!;
    public Image m_IconCC = null!, m_IconHP = null!, m_IconItem = null!;

    /// <summary>The icon of the item that is paid with; null for a currency.</summary>
    public static Sprite? ItemIconOf(ScriptableCurrency p_Currency) =>
        p_Currency.m_Type == eCurrencyType.Item ? ClientScriptableItem.GetClientScriptableItem(p_Currency.m_Value)?.m_Icon : null;

    public void Show(ScriptableCurrency p_Currency, long p_Price)
    {
        m_Text.Text = p_Price.ToString();
        m_IconCC.Visible = p_Currency == new ScriptableCurrency(eCurrency.CrystalCoin);
        m_IconHP.Visible = p_Currency == new ScriptableCurrency(eCurrency.Honor);
        m_IconItem.Visible = p_Currency.m_Type == eCurrencyType.Item;
        m_IconItem.Sprite = ItemIconOf(p_Currency);
    }

    protected override Widget Build() =>
        Row(m_Text = Label(Theme.Title).OneLine(),
            m_IconCC = Icon("currency/crystal_coin"),
            m_IconHP = Icon("currency/honor").Hidden(),
            m_IconItem = Image().Size(32).At(Anchor.Center).Hidden()).Gap(Theme.SmallGap).Packed(Packing.Center);
}
