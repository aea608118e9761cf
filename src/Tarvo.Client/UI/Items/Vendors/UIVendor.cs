namespace Tarvo.Client;

/// <summary>The face and name of whoever serves the player. Its window closes when the two part.</summary>
public sealed class UIVendor : UIView
{
    [Transient] public Entity? m_Vendor;
    public UIPortrait m_PortraitTarget = null!;
    public Label m_NameTarget = null!;

    /// <summary>An id that names no entity leaves the window without a vendor, and so without a limit of distance.</summary>
    public void Show(uint p_NetID)
    {
        m_Vendor = Utils.GetEntityWithNetID(p_NetID);
        m_NameTarget.Text = m_Vendor?.name ?? "";
        m_PortraitTarget.SetTarget(m_Vendor);
    }

    /// <summary>The player has walked away, or one of the two is gone.</summary>
    public bool IsOutOfReach() =>
        Utils.ClientLocalPlayer() is not { } player
        || (m_Vendor != null && !(m_Vendor.IsAlive() && player.IsWithinReach(m_Vendor)));

    protected override Widget Build() =>
        Row(m_PortraitTarget = New<UIPortrait>(), m_NameTarget = Label(Theme.Heading).OneLine().Grow());
}
