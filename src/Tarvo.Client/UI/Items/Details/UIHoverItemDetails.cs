namespace Tarvo.Client;

/// <summary>The details of an item in a box that floats over the windows. A key puts it away.</summary>
public sealed class UIHoverItemDetails : UIView
{
    /// <summary>
    /// The box lasts as long as the pointer rests on an item, so it has no button and lets the pointer through.
    /// </summary>
    public bool m_FollowsHover;
    public UIItemInformation m_ItemInfo = null!;

    public void Show(Item p_Item)
    {
        if (TutoNewPlayerPC.m_ShowItemDetails)
        {
            m_ItemInfo.Show(p_Item, UIBagSlot.eInventoryType.OtherInventory);
        }
    }

    public void ShowIndex(int p_BagIndex)
    {
        if (TutoNewPlayerPC.m_ShowItemDetails)
        {
            m_ItemInfo.ShowBagItem(p_BagIndex);
        }
    }

    /// <summary>Shows the item level with a widget and beside its window, on the side that has more room.</summary>
    public void Show(Item p_Item, Widget p_Beside)
    {
        Show(p_Item);
        var window = (p_Beside.GetInParents<UIDialog>() ?? p_Beside.Container ?? p_Beside).ScreenRect;
        var box = m_ItemInfo.ScreenRect;
        float side = window.Center.X > Display.Width / 2f ? -1 : 1;
        m_ItemInfo.ScreenPosition =
            new Vector2(window.Center.X + side * (window.Width + box.Width + Theme.Gap) / 2,
                p_Beside.ScreenRect.MaxY - box.Height / 2);
    }

    public void Hide() => m_ItemInfo.Hide();

    protected override Widget Build()
    {
        m_ItemInfo = New<UIItemInformation>(panel => panel.m_Chrome = Chrome.Tooltip);
        m_ItemInfo.m_CloseCross.Visible = !m_FollowsHover;
        m_ItemInfo.PointerMode = m_FollowsHover ? PointerMode.Ignore : PointerMode.Auto;
        return m_ItemInfo.Width(UIItemInformation.PanelWidth).At(Anchor.Center).Attach(out UIKeepInScreen _);
    }

    protected override void Update()
    {
        foreach (var key in Keyboard.Pressed)
        {
            if (m_ItemInfo.Visible && key != Key.Mouse0 && !UIKeyBindController.IsMovementKey(key))
            {
                Hide();
            }
        }
    }
}
