/*
 * Shows the two purses as text, read from the local player on enabling and whenever
 * UpdateCurrencies is called. OnCreate adds the view to the shared links.
 */
namespace Tarvo.Client;

/// <summary>The player's crystal coins and honour.</summary>
public sealed class UICurrenciesPlugin : UIView
{
    public Label m_CrystalCoin = null!;
    public Label m_HonorPoint = null!;

    public void UpdateCurrencies()
    {
        // The currency list must hold exactly eCurrency.Max entries before it is read; with an
        // empty or partly filled list the labels keep their earlier text.
        if (Utils.ClientLocalPlayer() is { m_Currencies.Count: (int)eCurrency.Max } player)
        {
            m_CrystalCoin.Text = $"{player.GetCurrency(eCurrency.CrystalCoin)} cc";
            m_HonorPoint.Text = player.GetCurrency(eCurrency.Honor).ToString();
        }
    }

    protected override Widget Build() =>
        Row(
            Row(Icon("currency/crystal_coin"), m_CrystalCoin = Label(Theme.Strong).OneLine()).Gap(4)
                .Tip(eClientStrings.CrystalCoins),
            Row(Icon("currency/honor"), m_HonorPoint = Label(Theme.Strong).OneLine()).Gap(4).Tip(eClientStrings.HonorPoints))
        .Gap(Theme.LargeGap);

    protected override void OnCreate() => UIUtils.m_UtilsLinks?.m_UICurrenciesPlugin.Add(this);

    protected override void OnEnable() => UpdateCurrencies();
}
