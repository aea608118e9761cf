/*
 * Keeps the gallery, the filter and the looks that the player owns, and redraws the rows from
 * them. Show takes the gallery and notes the player's looks; ChangePart stores the filter and has
 * the list redrawn. Trying on changes the player's equipment, so Hide sends the noted looks back
 * if the two differ. A purchase runs from a row to OpenConfirmPanel, and ConfirmBuy calls the
 * row's BuySkin.
 */
namespace Tarvo.Client;

/// <summary>A vendor's gallery of looks. Trying one on is free, and lasts until the window closes.</summary>
public sealed partial class UITransmo : UIView
{
    /// <summary>The entries of the filter. Each but the first has the name of its <see cref="eItemTypeFlags"/>.</summary>
    public enum eTypeForUI
    {
        /// <summary>
        /// The values are the positions in the dropdown, and 0 means no filter.
        /// </summary>
        All,
        EquipmentHead,
        EquipmentChest,
        EquipmentSholder,
        EquipmentBelt,
        EquipmentLeg,
        EquipmentFeet,
        EquipmentHands,
        EquipmentWeaponSword,
        EquipmentWeaponOrb,
        EquipmentWeaponBow,
        EquipmentRing,
        EquipmentAmulet,
        EquipmentCloack,
        MAX,
    }

    [Transient] public List<GenericVisualEquipment> m_Gallery = [];

    /// <summary>The looks that the player really owns, whatever is being tried on.</summary>
    [Transient] public List<VisualEquipment> m_VisuaItemsOnPlayer = [];
    public int m_SelectedPart;

    /// <summary>The row whose purchase is being confirmed.</summary>
    public UISlotTransmo? m_SelectedSlot;

    public void Show(GenericVisualEquipment[] p_Gallery, uint p_VendorNetID)
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        // In a window that is open already, what the player wears may only be tried on.
        m_VisuaItemsOnPlayer = Visible ? m_VisuaItemsOnPlayer : [.. player.m_VisualEquipmentItem];
        m_Gallery = [.. p_Gallery];
        CloseConfirmPanel();
        SetParts();
        m_Vendor.Show(p_VendorNetID);
        // Set after the owned looks are noted, which depends on the old value, and before the
        // redraw, which does nothing while hidden.
        Visible = true;
        m_Mirror.Play(UICharacterViewer.Turntable);
        UpdateVisualtemsAvailable();
    }

    public void Hide()
    {
        // Update may call Hide on a closed window; the test of Visible keeps that from sending
        // anything.
        if (Visible && Utils.ClientLocalPlayer() is { } player
            && !m_VisuaItemsOnPlayer.SequenceEqual(player.m_VisualEquipmentItem))
        {
            player.CallCmdResetVisualEquipment([.. m_VisuaItemsOnPlayer]);
        }
        CloseConfirmPanel();
        Visible = false;
    }

    public void SetParts()
    {
        if (Utils.ClientLocalPlayer() != null)
        {
            // The range leaves MAX out of the options. EquipmentWeaponSword becomes Sword, and
            // EquipmentHead becomes Head.
            var names = Enum.GetNames<eTypeForUI>()[..(int)eTypeForUI.MAX];
            m_DropDown.Options = [.. names.Select(name => name.Replace("Equipment", "").Replace("Weapon", ""))];
        }
    }

    public void ChangePart()
    {
        if (Utils.ClientLocalPlayer() != null && m_DropDown.Value >= 0)
        {
            m_SelectedPart = m_DropDown.Value;
            UpdateVisualtemsAvailable();
        }
    }

    /// <summary>Redraws the gallery, if it is open.</summary>
    public void UpdateVisualtemsAvailable()
    {
        if (!Visible || Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        // Entry 8 is parsed by its name, EquipmentWeaponSword, so a name that eItemTypeFlags lacks
        // would throw. Entry 0 gives 0, and HasFlag(0) is true for every look.
        var part = m_SelectedPart == 0 ? 0 : Enum.Parse<eItemTypeFlags>($"{(eTypeForUI)m_SelectedPart}", ignoreCase: true);
        var looks = m_Gallery.FindAll(look => look.m_Type.HasFlag(part));
        foreach (var (row, look) in UIUtils.BalancePrefabs<UISlotTransmo>(looks.Count, m_ListContent).Zip(looks))
        {
            // The item is that of the first gallery entry whose type covers this look's type. The
            // search runs over the whole gallery, and the look itself matches, so there is always
            // a hit.
            row.m_ItemID = m_Gallery.Find(first => first.m_Type.HasFlag(look.m_Type)).m_ItemID;
            row.Show(look, player, p_Owned: m_VisuaItemsOnPlayer.Exists(owned => owned.m_VisualId == look.m_VisualId));
        }
        m_GlobalCoins.Text = player.GetCurrency(eCurrency.CrystalCoin).ToString();
        (m_NoVisual.Visible, m_DropDown.Value) = (looks.Count == 0, m_SelectedPart);
    }

    public void OpenConfirmPanel()
    {
        if (m_SelectedSlot is { } row)
        {
            (m_IconConfirm.Sprite, m_NameConfirm.Text) = (row.m_ItemIcon.Sprite, row.m_ItemName.Text);
            m_TooPoor.Visible = !row.IsAffordable();
            m_ConfirmPanel.Visible = true;
        }
    }

    public void CloseConfirmPanel() => (m_SelectedSlot, m_ConfirmPanel.Visible) = (null, false);

    public void ConfirmBuy()
    {
        // This comes before closing, which clears m_SelectedSlot.
        m_SelectedSlot.OrNull()?.BuySkin();
        CloseConfirmPanel();
    }

    protected override void Update()
    {
        if (m_Vendor.IsOutOfReach())
        {
            Hide();
        }
    }
}
