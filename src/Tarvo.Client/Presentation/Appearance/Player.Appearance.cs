namespace Tarvo.Client;

// Redrawing a character: its layers are loaded, composed on the workers, and then replace its sprites all at once.
public partial class Player
{
    /// <summary>Gives the new look, which is synchronised apart from the call, the time to arrive.</summary>
    private const float RedrawDelay = 2;

    // Gathering the layers and publishing the sprites are the main thread's share of a redraw.
    private static readonly RedrawQuota m_GatherQuota = new(8);
    private static readonly RedrawQuota m_PublishQuota = new(6);

    public PlayerTextures m_PlayerTextures = null!;

    /// <summary>A preview of the character screen, which is not networked.</summary>
    public bool m_IsDummyForCharCreation;

    /// <summary>The screen on which a preview's downloads run.</summary>
    [Transient] public UICharacterCreation? m_CharCreationInterface;

    bool m_RefreshPending;
    int m_LastRefreshStarted;
    int m_LastRefreshShown;

    /// <summary>A new look is on its way to the screen.</summary>
    public bool IsRedrawing => m_RefreshPending || m_LastRefreshShown < m_LastRefreshStarted;

    public void RefreshForDummyPlayer() => Run(RefreshImageOfPlayer(0));

    /// <summary>Draws a character anew with no delay, as after a change of look that its own player made.</summary>
    public void RedrawAtOnce() => Run(RefreshImageOfPlayer(0));

    /// <summary>Draws the character anew from its body parts and what it wears. Run it on the player.</summary>
    public IEnumerable<Wait> RefreshImageOfPlayer(float p_Delay)
    {
        if (p_Delay > 0)
        {
            yield return Wait.Seconds(p_Delay);
        }

        if (m_RefreshPending)
        {
            yield break;
        }

        // An outfit arrives one piece at a time. Waiting out the frame draws it once, and never half on.
        m_RefreshPending = true;
        try
        {
            yield return Wait.NextFrame;
        }
        finally
        {
            m_RefreshPending = false;
        }

        yield return Wait.For(Redraw(++m_LastRefreshStarted));
    }

    IEnumerable<Wait> Redraw(int p_Refresh)
    {
        // Downloads run on a host, so that they survive this player for the others who need the same skins.
        Component? host = m_IsDummyForCharCreation ? m_CharCreationInterface : NetworkManagerMMO.singleton;
        var layers = new CharacterLayers();
        using (var outfit = new Outfit(m_Characteristic, m_BodyPartList, m_VisualEquipmentItem))
        {
            yield return Wait.For(outfit.Load(host.OrNull() ?? this));
            yield return Wait.For(m_GatherQuota.Take());
            outfit.AddTo(layers);
            layers.Compose(m_Id);
            yield return Wait.For(layers);
        }

        // A later look may have overtaken this one while it waited for a download or its turn.
        yield return Wait.For(m_PublishQuota.Take());
        if (p_Refresh > m_LastRefreshShown)
        {
            m_LastRefreshShown = p_Refresh;
            layers.Publish(m_PlayerTextures);
        }
    }

    void OnVisualEquipmentItemChanged(ListChange p_Change, int p_Index, VisualEquipment p_Item)
    {
        if (Net.RequireClient("System.Void Player::OnVisualEquipmentItemChanged(ListChange,System.Int32,VisualEquipment)"))
        {
            Run(RefreshImageOfPlayer(0));
            UIUtils.m_UITransmo?.UpdateVisualtemsAvailable();
        }
    }

    partial void RpcRedraw() => Run(RefreshImageOfPlayer(RedrawDelay));

    /// <summary>
    /// On a map server: puts on a look, and a name unless it is "", and has every client redraw the character. What
    /// <c>CmdSetPlayerPhysCharAndRedraw</c> carries is only the client's claim; the server passes what the lobby approved.
    /// </summary>
    public void PutOnLook(PhysicalCharacteristic p_Look, string p_Name)
    {
        m_Characteristic = p_Look;
        if (p_Name != "")
        {
            Get<NetworkName>()?.Rename(p_Name);
            m_NameOverlay?.Text = p_Name;
        }

        Utils.SetPlayerSkin(this, (eRace)p_Look.m_Race);
        CallRpcRedraw();
    }
}
