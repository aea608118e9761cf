namespace Tarvo.Client;

/// <summary>What a corpse or a chest holds for the local player. The server sends the list again after each take.</summary>
public sealed partial class UILoot : UIView
{
    public static UILoot? m_Cache;

    [Transient] public Entity? m_TargetLoot;
    [Transient] public ItemsLoot[]? m_ActualLoot;

    private static UISideBar? m_SideBar => UIUtils.m_Menu?.m_SideBar;

    public static UILoot? GetUILoot() => m_Cache;

    public void Show(Entity p_Target)
    {
        if (p_Target != m_TargetLoot)
        {
            // The rows of one entity must never be taken from another.
            Hide();
        }
        m_TargetLoot = p_Target;
        m_Panel.Visible = true;
        UpdateLoot(null);
    }

    public void Hide()
    {
        if (m_Panel.Visible)
        {
            UIUtils.m_UIHoverItemDetails?.Hide();
            UIUtils.m_UIClickItemDetails?.Hide();
        }
        m_Panel.Visible = false;
        m_SideBar?.HideSideBarDirect(m_Panel);
        Draw([]);
        if (m_TargetLoot is { } target)
        {
            Utils.ClientLocalPlayer()?.CallCmdCloseLootWindow(target.NetId);
        }
        (m_TargetLoot, m_ActualLoot) = (null, null);
    }

    /// <summary>Without a list, only the target is drawn.</summary>
    public void UpdateLoot(ItemsLoot[]? p_Loot)
    {
        if (!CanStayOpen())
        {
            Hide();
            return;
        }

        m_SideBar?.ShowSideBar(m_Panel);
        m_Title.Text = (m_TargetLoot as Monster)?.m_MonsterName ?? "";
        m_Title.Visible = m_Title.Text != "";
        m_Portrait.SetTarget(m_TargetLoot);
        if (p_Loot != null)
        {
            Draw(m_ActualLoot = p_Loot);
            Utils.InvokeMany(typeof(UILoot), this, "Update_");
        }
    }

    internal void Take(sbyte p_Group, int p_Index)
    {
        if (m_TargetLoot.OrNull() is { } target)
        {
            Utils.ClientLocalPlayer()?.CallCmdTakeLootItem(target.Identity, p_Group, (byte)p_Index);
        }
    }

    protected override void OnCreate() => m_Cache = this;

    // A panel that another has displaced from the side bar is closed too, so that the server hears of it.
    protected override void Update()
    {
        if ((m_Panel.Visible || m_TargetLoot != null) && !CanStayOpen())
        {
            Hide();
        }
    }

    private bool CanStayOpen() =>
        m_Panel.Visible && Utils.ClientLocalPlayer() is { } player
        && m_TargetLoot.OrNull() is (Monster { m_State: EntityState.Dead } or InteractableObject) and { } target
        && target.IsInWorld() && !target.IsHidden() && player.IsWithinReach(target);

    private void Draw(ItemsLoot[] p_Loot)
    {
        // A row's index travels as a byte.
        var singles = p_Loot.FirstOrDefault(group => group.m_GroupID == ItemsLoot.NoPack).m_Items ?? [];
        var rows = UIUtils.BalancePrefabs<UILootSlot>(Math.Min(singles.Length, byte.MaxValue + 1), m_ContentOptions);
        foreach (var (index, row) in rows.Index())
        {
            row.Show(singles[index]);
            row.m_Button.Clicked.SetListener(() => Take(ItemsLoot.NoPack, index));
        }

        var groups = Array.FindAll(p_Loot, group => group.m_GroupID != ItemsLoot.NoPack);
        foreach (var (pack, group) in UIUtils.BalancePrefabs<UIPackSlot>(groups.Length, m_ContentOptionsPack).Zip(groups))
        {
            pack.InitPack(group);
        }
    }
}
