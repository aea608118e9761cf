/*
 * Runs a dialogue made of server pages. Show stores the pages and the index, and
 * LoadScriptableGossip draws the chosen one: it clears the last page's extras, opens the side bar,
 * finds the partner, then gives each option a row, dressed by Dress and wired by Prepare. Options
 * that lead to another page call Show again with the same pages and a new index. Update closes the
 * dialogue when the player is gone or out of reach; Hide leaves the pages and the index in place.
 */
namespace Tarvo.Client;

/// <summary>The dialogue with a character or an object: one of the server's pages at a time, a row for each option.</summary>
public sealed partial class UIGossip : UIView
{
    [Transient] public GeneralGossipBuild[] m_GossipBuild = [];
    public int m_Index;

    /// <summary>The network id of whoever the last dialogue without an owner was opened on.</summary>
    public long m_CurrentGossipPrimaryTarget = -1;

    /// <summary>The options view is open.</summary>
    public bool isOption;

    private Entity? m_Partner;

    private static UISideBar? m_SideBar => UIUtils.m_Menu?.m_SideBar;

    private static Player? m_Player => Utils.ClientLocalPlayer();

    /// <summary>Does nothing when there is no such page.</summary>
    public void Show(GeneralGossipBuild[]? p_GossipBuild, int p_Index)
    {
        // A null array compares null with true and fails; a link of -1 fails as well, which leaves
        // the current page up.
        if (p_GossipBuild?.HasIndex(p_Index) == true)
        {
            (m_GossipBuild, m_Index) = (p_GossipBuild, p_Index);
            LoadScriptableGossip();
        }
    }

    public void Hide()
    {
        // Item details are hidden only if the dialogue was open, so a Hide on a closed dialogue
        // does not touch details opened elsewhere.
        if (m_Panel.Visible)
        {
            UIUtils.m_UIHoverItemDetails?.Hide();
            UIUtils.m_UIClickItemDetails?.Hide();
        }
        m_SideBar?.HideSideBarDirect(m_Panel);
        m_GeneralPanel.Visible = m_Panel.Visible = m_Options.Visible = isOption = false;
    }

    public void ShowOptions()
    {
        m_Panel.Visible = m_Options.Visible = isOption = true;
        m_GeneralPanel.Visible = false;
        m_Title.Text = "Options";
    }

    public void LoadScriptableGossip()
    {
        if (!m_GossipBuild.HasIndex(m_Index))
        {
            return;
        }

        // These parts stay off until Prepare turns on what this page needs, so the reset has to
        // come before the rows are filled.
        m_RewardPanel.m_Panel.Visible = m_GossipPrice.m_Panel.Visible = m_PanelGossipInputField.Visible = false;
        m_Options.Visible = isOption = false;
        m_GossipInputField.Text = "";
        ShowItemFromData(null);
        m_SideBar?.ShowSideBar(m_Panel);
        m_Panel.Visible = m_GeneralPanel.Visible = true;

        var page = m_GossipBuild[m_Index];
        if (!FindPartner(page))
        {
            Log.Info("UiGossip Error : not an interactable and not a primary target such as Player or Monster");
            return;
        }

        m_Portrait.SetTarget(m_Partner);
        m_Title.Text = m_Partner?.name ?? "";
        m_DialogueText.Text = page.m_GossipText.Text();
        m_Scroll.ScrollToStart();
        var options = page.m_GossipButtonOptions ?? [];
        foreach (var (row, option) in UIUtils.BalancePrefabs<UINpcButtonSlotGeneral>(options.Length, m_ContentOptions)
            .Zip(options))
        {
            // Dress unlocks the row and Prepare may lock it again, so their order matters.
            Dress(row, option);
            row.m_Button.Clicked.Set(Prepare(row, option, page));
        }
    }

    /// <summary>
    /// Null or an empty array hides the reward panel; LoadScriptableGossip passes null to drop the
    /// last page's items.
    /// </summary>
    public void ShowItemFromData(ItemsLoot[]? p_ItemsLoot)
    {
        m_ItemRewardPanel.Visible = p_ItemsLoot is { Length: > 0 };
        var items = QuestRewards.Given(p_ItemsLoot);
        foreach (var (row, item) in UIUtils.BalancePrefabs<UILootSlot>(items.Length, m_ContentItems).Zip(items))
        {
            row.Show(item);
        }
        QuestRewards.ShowPacks(p_ItemsLoot, m_ContentItemsPack);
    }

    /// <summary>Of the seven rewards, only the coins and the character's own experience are shown.</summary>
    public void ShowCurrenciesAndXPFromData(
        int p_CrystalCoins, int p_Honor, int p_Xp, int p_HerbalistXp, int p_LeatherXp, int p_ArmorSmithXp, int p_LumberXp) =>
        m_RewardPanel.UpdateReward((ushort)p_CrystalCoins, (ushort)p_Xp);

    public void ShowPriceFromData(int p_CrystalCoins) => m_GossipPrice.UpdatePrice(p_CrystalCoins);

    public void ShowInputField() => m_PanelGossipInputField.Visible = m_GossipInputField.Interactable = true;

    public void DisableInputField() => m_GossipInputField.Interactable = false;

    protected override void Update()
    {
        // The open settings suspend the reach test, but not the test for a missing player. On a
        // server this never closes the dialogue.
        if (m_Panel.Visible && !Utils.IsServer() && (m_Player is not { } player || !(isOption || IsInReach(player))))
        {
            Hide();
        }
        else if (m_Panel.Visible && m_GeneralPanel.Visible)
        {
            WatchTurnIns();
        }
    }

    /// <summary>
    /// Either way is enough: the current target is a Player or Monster and still the one stored by
    /// FindPartner, or an interactable entity with a dialogue is near. The initial -1 never
    /// matches, because the stored id must be above 0.
    /// </summary>
    private bool IsInReach(Player p_Player) =>
        (p_Player.target is (Player or Monster) and { } target && m_CurrentGossipPrimaryTarget > 0
            && target.NetId == m_CurrentGossipPrimaryTarget && p_Player.IsWithinReach(target))
        || (p_Player.m_InteractableEntity is { m_GossipId: >= 0, NetId: not 0 } other && p_Player.IsWithinReach(other));

    /// <summary>The first page decides whether the dialogue has an owner. Without one, the partner is the target.</summary>
    private bool FindPartner(GeneralGossipBuild p_Page)
    {
        if (m_GossipBuild[0].m_OwnerNetId != 0)
        {
            // The id comes from the page shown, not from the first one. The result is true even if
            // the lookup gives null, and the title is then empty.
            m_Partner = Utils.GetEntityWithNetID(p_Page.m_OwnerNetId);
            return true;
        }
        if (m_Player?.target is not { } target)
        {
            return false;
        }
        (m_Partner, m_CurrentGossipPrimaryTarget) = (target, target.NetId);
        return true;
    }

    private void Dress(UINpcButtonSlotGeneral p_Row, GossipButtonOption p_Option)
    {
        bool detailed = m_Index == 0;
        (p_Row.m_Details.Visible, p_Row.m_Normal.Visible) = (detailed, !detailed);
        (detailed ? p_Row.m_TextDetail : p_Row.m_TextNormal).Text = p_Option.m_Text.Text();
        p_Row.m_OptionType = p_Option.m_Type;
        p_Row.SetEnabled(true);
        p_Row.m_Button.On(p_Option.m_Type switch
        {
            // It sends nothing, so it must not ask to be clicked.
            NPCMenuButtons.Hairdresser => null,
            NPCMenuButtons.SubGossip or NPCMenuButtons.CloseActualGossip => Chrome.Button,
            _ => detailed ? Chrome.Button : Chrome.PrimaryButton,
        });
        if (detailed)
        {
            // A topic borrows the icon of what it leads to.
            var linked = p_Option.m_Type == NPCMenuButtons.SubGossip
                ? m_GossipBuild.AtOrDefault(p_Option.m_LinkingGossipIndex).m_GossipButtonOptions : null;
            // Takes the first linked type that has an icon, or else the option's own: a topic
            // leading to CloseActualGossip and Shop shows the shop icon, as CloseActualGossip has
            // none.
            p_Row.ActiveIcon((linked ?? []).Select(option => option.m_Type).FirstOrDefault(p_Row.HasIcon, p_Option.m_Type));
        }
    }
}
