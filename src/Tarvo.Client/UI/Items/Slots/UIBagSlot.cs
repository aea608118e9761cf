namespace Tarvo.Client;

/// <summary>The one widget that shows an item, in every window. Its owner binds the click and adds its own marks.</summary>
public partial class UIBagSlot : UIView, IDragSource
{
    /// <summary>Equipment with at most this much of its durability left is due for repair.</summary>
    public const float WornPercent = 25;

    private const int StrengthFlag = 1, IntellectFlag = 2, DexterityFlag = 4;

    /// <summary>Where a shown item lives.</summary>
    public enum eInventoryType : byte
    {
        PersonalBag,
        OtherInventory,
        Delivery,
    }

    public Item m_Item;

    /// <summary>The key that clicks the slot.</summary>
    public Key m_KeyCode;
    public eInventoryType m_InventoryType = eInventoryType.OtherInventory;

    /// <summary>The item's index in the list that it came from; -1 when the slot is empty.</summary>
    public int m_InventoryIndex = -1;

    /// <summary>Setting an empty stack empties a slot that can be dragged, and leaves any other as it is.</summary>
    [Transient]
    public Item item
    {
        get => m_Item;
        set
        {
            if (value.m_Amount > 0)
            {
                Show(value);
            }
            else if (m_DragAndDropable != null)
            {
                Clean(m_DragAndDropable.Index);
            }
        }
    }

    Sprite? IDragSource.DraggedIcon => m_Icon.Sprite;

    int IDragSource.DraggedId => m_Item.m_Id;

    /// <summary>Empties the slot and numbers it. With a negative index it keeps its number and refuses drops.</summary>
    public void Clean(int p_Index)
    {
        m_Button.Clicked.Set(null);
        m_Button.Enabled = false;
        m_Border.Part = null;
        m_Icon.Sprite = m_PlaceHolder is null ? m_Icon.Sprite : Theme.Icon(m_PlaceHolder);
        m_Icon.Color = m_PlaceHolder is null ? Color.White.WithAlpha(0) : Color.White;
        if (m_DragAndDropable is { } drag)
        {
            drag.Object.Name = p_Index < 0 ? drag.Object.Name : p_Index.ToString();
            drag.dropable &= p_Index >= 0;
            drag.dragable = false;
        }

        (m_InventoryIndex, m_Item.m_Amount) = (-1, 0);
        (m_PriceText.Text, m_CooldownIndicator.Fill) = ("", 1);
        m_StackIndicator.Visible = m_CooldownMask.Visible = m_PriceGob.Visible = m_Binds.Visible = false;
        m_NeedRepairIcon.Visible = m_BrokenItemIcon.Visible = false;
        ShowBonuses(0);
    }

    public void SetAmount(byte p_Amount)
    {
        m_StackIndicator.Visible = p_Amount >= 2;
        m_StackText.Text = p_Amount.ToString();
    }

    /// <summary>Marks the shown item when it is equipment that is broken or nearly so.</summary>
    public void ShowWear()
    {
        float percent = m_Item.IsEquipment() ? m_Item.DurabilityPct() : 100;
        m_BrokenItemIcon.Visible = percent <= 0;
        m_NeedRepairIcon.Visible = percent is > 0 and <= WornPercent;
        m_Icon.Color = m_Icon.Color.WithAlpha(percent <= 0 ? 0.5f : 1);
    }

    protected override void Update()
    {
        if (!m_Button.Enabled)
        {
            return;
        }

        if (m_Item.IsConsumable() && Utils.ClientLocalPlayer() is { } player)
        {
            SweepCooldown(player);
        }
        if (m_KeyCode != Key.None && Keyboard.WasPressed(m_KeyCode) && !UIUtils.WorldKeysWait())
        {
            m_Button.Clicked.Invoke();
        }
    }

    private void Show(Item p_Item)
    {
        m_Item = p_Item;
        m_Border.Part = ItemQualities.Border(p_Item.m_Quality);
        ShowBonuses(p_Item.IsEquipment() ? Math.Max(0, p_Item.m_Datas.m_EquipmentData.m_BonusFlag) : 0);
        SetAmount(p_Item.m_Amount);
        m_Binds.Visible = !p_Item.tradable;
        m_Button.Enabled = m_Icon.Enabled = true;
        (m_Icon.Sprite, m_Icon.Color) = (p_Item.icon, Color.White);
        m_DragAndDropable?.dragable = true;
    }

    private void ShowBonuses(int p_Flags)
    {
        m_StrengthTag.Visible = m_StenghtType.Visible = m_StenghtLabel.Visible = (p_Flags & StrengthFlag) != 0;
        m_IntellectTag.Visible = m_IntellType.Visible = m_IntellLabel.Visible = (p_Flags & IntellectFlag) != 0;
        m_DexterityTag.Visible = m_DexterityType.Visible = m_DexterityLabel.Visible = (p_Flags & DexterityFlag) != 0;
    }

    private void SweepCooldown(Player p_Player)
    {
        int index = p_Player.GetSkillIndexByID((ushort)m_Item.m_Datas.m_ConsumableData.m_TriggerSpellID);
        float elapsed = index < 0 ? 0 : p_Player.CooldownPctRemainaingForSpell(index);
        m_CooldownMask.Visible = elapsed > 0;
        m_CooldownIndicator.Fill = 1 - elapsed;
    }
}
