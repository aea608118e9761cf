namespace Tarvo.Client;

// The local player's offer of coins: typed, or stepped ever faster by holding a button.
public sealed partial class UITrade
{
    public enum ButtonCrystalCoinAction
    {
        Add,
        Sub,
        Idle,
    }

    public float m_MilliSecToIncrementCrystalAmount = 1500;
    public float m_CrystalMultiplier = 1.3f;
    public int m_MaxCrystalAmount = 250;

    /// <summary>The current step.</summary>
    private uint m_CrystalAmount = 1;
    private ButtonCrystalCoinAction m_ButtonCrystalCoinAction = ButtonCrystalCoinAction.Idle;
    private DateTime? m_StartHoldingCrystalCoinButton;
    private double m_ElapsedMilliSecHoldingButton;

    /// <summary>The offer on show is still the one from before the press.</summary>
    private bool m_AwaitsFirstStep;

    private bool m_HoldingButton => m_ButtonCrystalCoinAction != ButtonCrystalCoinAction.Idle;

    private long ShownOffer => m_Player1.m_CrystalCoins.Text.ToLong();

    /// <summary>All the coins that the player has now: the server keeps those on offer apart from the balance.</summary>
    private long MostCoins =>
        Math.Min((long)(Utils.ClientLocalPlayer()?.GetCurrency(eCurrency.CrystalCoin) ?? 0) + m_Mine.m_CrystalCoins,
            uint.MaxValue);

    public void AddCrystalCoin() => StartHold(ButtonCrystalCoinAction.Add)?.CallCmdTradeAddCurrency();

    public void SubCrystalCoin() => StartHold(ButtonCrystalCoinAction.Sub)?.CallCmdTradeSubCurrency();

    /// <summary>Sends the whole new offer.</summary>
    public void SetCrystalCoin(uint p_Amount) => Utils.ClientLocalPlayer()?.CallCmdTradeChangeCC(p_Amount);

    public void OnChangedCCAmount(string p_Text) => SetCrystalCoin(Affordable(p_Text.ToLong()));

    public void OnFinishedChangedCCAmount(string p_Text)
    {
        // A field that was entered and left empty says nothing about an offer made with the buttons.
        if (p_Text.Length == 0 || Utils.ClientLocalPlayer() is null)
        {
            return;
        }

        uint amount = Affordable(p_Text.ToLong());
        m_InputFiledCCAmount.Text = amount.ToString();
        SetCrystalCoin(amount);
    }

    private uint Affordable(long p_Amount) => (uint)Math.Clamp(p_Amount, 0, MostCoins);

    /// <summary>An amount typed earlier must not come back when the field is next left.</summary>
    private void FollowOffer()
    {
        m_AwaitsFirstStep = false;
        if (!m_InputFiledCCAmount.HasFocus && m_InputFiledCCAmount.Text.Length > 0)
        {
            m_InputFiledCCAmount.Text = m_Mine.m_CrystalCoins.ToString();
        }
    }

    /// <summary>Gives the player who is to send the press; null when there is no trade.</summary>
    private Player? StartHold(ButtonCrystalCoinAction p_Action)
    {
        if (!m_Panel.Visible)
        {
            return null;
        }

        (m_ButtonCrystalCoinAction, m_AwaitsFirstStep) = (p_Action, true);
        return Utils.ClientLocalPlayer();
    }

    private void UpdateHold()
    {
        if (!Mouse.IsDown() && Touchscreen.Touches.IsEmpty)
        {
            // After a click that was quicker than the server's answer, the shown offer would undo the click.
            if (!m_AwaitsFirstStep)
            {
                SetCrystalCoin((uint)ShownOffer);
            }
            RestHold();
            return;
        }

        // Each frame adds the whole time since the last step, so the wait is far shorter than the threshold.
        m_StartHoldingCrystalCoinButton ??= Clock.UtcNow;
        m_ElapsedMilliSecHoldingButton += (Clock.UtcNow - m_StartHoldingCrystalCoinButton.Value).TotalMilliseconds;
        if (m_ElapsedMilliSecHoldingButton >= m_MilliSecToIncrementCrystalAmount)
        {
            Step();
        }
    }

    private void Step()
    {
        m_CrystalAmount = (uint)(m_CrystalAmount < m_MaxCrystalAmount
            ? MathF.Ceiling(m_CrystalMultiplier * m_CrystalAmount)
            : m_MaxCrystalAmount);
        (m_ElapsedMilliSecHoldingButton, m_StartHoldingCrystalCoinButton, m_AwaitsFirstStep) = (0, Clock.UtcNow, false);
        long change = m_ButtonCrystalCoinAction == ButtonCrystalCoinAction.Add ? m_CrystalAmount : -m_CrystalAmount;
        m_Player1.m_CrystalCoins.Text = Affordable(ShownOffer + change).ToString();
    }

    private void RestHold()
    {
        (m_ButtonCrystalCoinAction, m_CrystalAmount) = (ButtonCrystalCoinAction.Idle, 1);
        (m_ElapsedMilliSecHoldingButton, m_StartHoldingCrystalCoinButton) = (0, null);
    }
}
