namespace Tarvo.Client;

/// <summary>One item of a pack. A click chooses it, and holding it opens its details.</summary>
public sealed class UIPackSlotItem : UIBagSlot
{
    public sbyte m_GroupId = ItemsLoot.NoPack;
    public sbyte m_Index = -1;

    /// <summary>Seconds of holding before the details open.</summary>
    public float m_SpeedHolding = 1;

    private Routine? m_Hold;

    public void OnBeginHold()
    {
        OnEndHold();
        m_Hold = After(m_SpeedHolding, ShowDetails);
    }

    public void OnEndHold() => m_Hold?.Stop();

    public void OnClick()
    {
        if (GetInParents<UIPackSlot>() is { } pack)
        {
            pack.SelectedIndex(m_Index);
        }
        else
        {
            ShowDetails();
        }
    }

    protected override Widget Build()
    {
        var body = base.Build().Attach(out UIItemTip tip);
        tip.m_Slot = this;
        m_Button.OnPress(OnBeginHold, OnEndHold).OnClick(OnClick);
        return body;
    }

    private void ShowDetails()
    {
        if (item.m_Amount > 0)
        {
            UIUtils.m_UIHoverItemDetails?.Hide();
            UIUtils.m_UIClickItemDetails?.Show(item, this);
        }
    }
}
