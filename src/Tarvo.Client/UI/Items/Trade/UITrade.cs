/*
 * Draws each trade report from the server and sends the local player's decisions back as commands.
 * SetTrade takes a report, splits it into the two sides, opens the window if needed, then
 * refreshes the columns, the buttons and the coin field. Lock, Unlock and Confirm change nothing
 * on screen themselves; the next report does. Update drives a held coin button and closes the
 * window when the local player is gone.
 */
namespace Tarvo.Client;

/// <summary>The trade between two players. The server holds the trade: this draws its last report and sends decisions.</summary>
public sealed partial class UITrade : UIView
{
    /// <summary>
    /// The sides as last reported. Hide does not reset them, and the coin code counts m_Mine's
    /// coins into what the player can afford.
    /// </summary>
    private TradeOffer m_Mine, m_Theirs;

    public void Show()
    {
        UIUtils.m_UIFullMenu?.ShowTradingPanel();
        (m_Panel.Visible, m_PanelFinish.Visible) = (true, false);
        m_InputFiledCCAmount.Text = "";
    }

    public void Hide()
    {
        // Without this, Update would go on stepping a held button after the window has closed, and
        // send an offer on release.
        RestHold();
        m_CancelPanel.Visible = m_Panel.Visible = m_PanelFinish.Visible = false;
        m_UIItemInformationCache.Hide();
        UIUtils.m_UIFullMenu?.HideTradingPanel();
    }

    public void SetTrade(TradeDatas p_Trade)
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        var (mine, theirs) = TradeOffer.Split(p_Trade, player);
        // Split takes anyone who is not the first trader for the second, so the id is checked
        // here: for player 7, a trade between 3 and 5 gives 5 as mine, and the window closes.
        if (mine.m_NetID != player.NetId || Utils.GetPlayerWithNetID(theirs.m_NetID) is not { } partner)
        {
            Hide();
            return;
        }

        // A result that is still on show belongs to the trade before.
        if (!m_Panel.Object.ActiveInScene || m_PanelFinish.Visible)
        {
            Show();
        }

        // Details of an item that has been withdrawn or changed would pass for what is on offer.
        if (m_UIItemInformationCache.m_CurrentItemIndex < 0 && !m_Theirs.HasSameItems(theirs))
        {
            m_UIItemInformationCache.Hide();
        }
        (m_Mine, m_Theirs) = (mine, theirs);
        // The new sides are stored by now, as ShowControls and FollowOffer read them from the
        // fields; the comparison above needed the old m_Theirs.
        m_Player1.Show(player, mine, m_UIItemInformationCache);
        m_Player2.Show(partner, theirs, m_UIItemInformationCache);
        ShowControls();
        FollowOffer();
    }

    /// <summary>Lists what the local player has received.</summary>
    public void ShowPanelFinish(TradeDatas p_Trade)
    {
        if (Utils.ClientLocalPlayer() is { } player)
        {
            // What the other side offered is what this player gets.
            var received = TradeOffer.Split(p_Trade, player).Theirs;
            UITradeColumn.Fill(m_FinishItems, received.m_Items);
            m_FinishCrystalCoins.Text = received.m_CrystalCoins.ToString();
            (m_PanelFinish.Visible, m_CancelPanel.Visible) = (true, false);
        }
    }

    public void Lock() => Utils.ClientLocalPlayer()?.CallCmdTradeLock();

    public void Unlock() => Utils.ClientLocalPlayer()?.CallCmdTradeUnLock();

    public void Confirm() => Utils.ClientLocalPlayer()?.CallCmdTradeConfirm();

    public void ShowCancelTrade() => m_CancelPanel.Visible = true;

    public void HideCancelTrade() => m_CancelPanel.Visible = false;

    public void CancelTrade()
    {
        Utils.ClientLocalPlayer()?.CallCmdTradeCancel();
        // The window closes without waiting for an answer; a further report of this trade would
        // open it again.
        Hide();
    }

    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() is null && (m_Panel.Visible || m_PanelFinish.Visible))
        {
            Hide();
        }
        else if (m_HoldingButton)
        {
            UpdateHold();
        }
    }

    private void ShowControls()
    {
        // In Confirm the buttons stay as Locked left them, so the confirm button remains in view
        // but is disabled below.
        if (m_Mine.m_State is eTradeState.Editing or eTradeState.Locked)
        {
            bool editing = m_Mine.m_State == eTradeState.Editing;
            m_ButtonCCAdd.Visible = m_ButtonCCSub.Visible = m_InputFiledCCAmount.Visible = m_LockedButton.Visible = editing;
            m_UnlockedButton.Visible = !editing;
            m_ConfirmButton.Visible = !editing && m_Theirs.IsFrozen;
        }
        m_ConfirmButton.Interactable = m_Mine.m_State != eTradeState.Confirm;
        // Relies on the order of eTradeState: Locked against Editing waits, Confirm against Locked
        // waits, equal states do not.
        m_WaitInfo.Visible = m_Mine.IsFrozen && m_Theirs.m_State < m_Mine.m_State;
    }
}
