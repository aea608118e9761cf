/*
 * Keeps the owner's windows in step with the character's bag, currencies, quests and other private
 * data. Lists report through Changed, which OnClientStart connects to the handlers below; single
 * values with a hook report through the method named in their Synced attribute. Such a hook has to
 * store the new value itself, and does so before it refreshes anything. The list handlers ignore
 * which entry changed and ask for a general refresh, so one changed item costs as much as many.
 */
namespace Tarvo.Client;

/// <summary>What only a character's owner may know. On every other client this component stays empty.</summary>
public sealed partial class PlayerSyncToOwner : NetworkBehaviourNonAlloc
{
    public readonly SyncListItem m_Inventory = new();
    public readonly NumberList m_Currencies = new();
    public readonly SyncListBarEntry m_SkillBarEntry = new();
    public readonly SyncListQuest m_QuestsInProgress = new();
    public readonly NumberList m_DiscoveryArea = new();
    public readonly NumberList m_RespawnList = new();
    public readonly SyncListExperience m_Experiences = new();
    public readonly SyncListTitle m_TitleList = new();
    public readonly SyncListItem m_Delivery = new();
    public readonly SyncListRecipe m_Recipes = new();

    public Player m_Player = null!;

    public PlayerSyncToOwner() => OwnerOnly = true;

    public static UIItembar? m_UIItemBar => Player.m_UIItemBar;

    [Synced] public partial ushort m_InventorySize { get; set; }

    [Synced] public partial byte m_Run { get; set; }

    [Synced(Hook = nameof(OnTalentPointChanged))] public partial byte m_TalentPoint { get; set; }

    [Synced(Hook = nameof(OnPartyChanged))] public partial Party m_Party { get; set; }

    /// <summary>
    /// Until this has run, changes to the lists reach no window.
    /// </summary>
    protected override void OnClientStart()
    {
        base.OnClientStart();
        m_Inventory.Changed += OnInventoryChanged;
        m_Currencies.Changed += OnCurrenciesChanged;
        m_SkillBarEntry.Changed += OnSkillBarChanged;
        m_Experiences.Changed += OnExperienceChanged;
        m_QuestsInProgress.Changed += OnQuestsInProgressChange;
        m_Delivery.Changed += OnDeliveryChanged;
        m_DiscoveryArea.Changed += OnDiscoveryAreaChanged;

        // A title is chosen by its index, so an open list must not fall behind.
        m_TitleList.Changed += (_, _, _) => UIUtils.UpdateTitlesPlugin();
    }

    private void OnTalentPointChanged(byte p_Points)
    {
        // Stored first, so that the panel finds the new number of points if it reads the property
        // while refreshing.
        m_TalentPoint = p_Points;
        UIUtils.m_SkillsPanel?.RefreshSpells();
    }

    private void OnPartyChanged(Party p_Party)
    {
        // The property still holds the old party here; after the next line its members could no
        // longer be found.
        Party former = m_Party;
        m_Party = p_Party;
        // Those who left need a new name colour as much as those who joined. Going from members 1,
        // 2, 3 to 1, 2 passes the ids 1, 2, 3, 1, 2, so 3 is recoloured too.
        Player.RecolourNames(former.Members.Concat(p_Party.Members).Select(member => member.m_ID));
        if (IsLocalPlayer)
        {
            UIUtils.m_UIMap?.FollowParty(m_Player);
        }
    }

    // The details and the action popup watch their own item, and close when it goes.
    private void OnInventoryChanged(ListChange p_Change, int p_Index, Item p_Item)
    {
        // A bar position can point at a bag item, so the bar depends on the bag as well as on its
        // own entries.
        m_UIItemBar?.UpdateItemBar();
        // Only raises a flag on the skill bar; nothing is redrawn by this line.
        UIUtils.m_UISkillBar?.m_ShouldUpdateSpellsWeapon = true;
        UIUtils.UpdateUIBagPlugin();
        UIUtils.UpdateUIEquipmentPlugin();
    }

    private void OnCurrenciesChanged(ListChange p_Change, int p_Index, uint p_Balance)
    {
        UIUtils.UpdateUICurrencies();
        UIUtils.m_AchievementsPanel?.UpdateAchievements();
        UIUtils.m_UITransmo?.UpdateVisualtemsAvailable();
    }

    private void OnSkillBarChanged(ListChange p_Change, int p_Index, SkillbarEntry p_Entry)
    {
        m_UIItemBar?.UpdateItemBar();
        UIUtils.m_UISkillBar?.m_ShouldUpdateSpellsWeapon = true;
    }

    /// <summary>
    /// The text is worked out again from the whole character, not from the track that changed.
    /// </summary>
    private void OnExperienceChanged(ListChange p_Change, int p_Index, Experience p_Track) =>
        UIUtils.m_UIPortraitPlayer?.m_XP.Text = m_Player.ExperiencePercentText();

    private void OnQuestsInProgressChange(ListChange p_Change, int p_Index, Quest p_Quest)
    {
        UIUtils.m_UIDailyQuestPopup?.RefreshIfShown();
        UIUtils.m_UIMapDailyQuestPopup?.RefreshIfShown();
        UIUtils.m_QuestsPanel?.UpdateQuests();
        UIUtils.m_UIMap?.UpdateQuestInProgress();
    }

    private void OnDeliveryChanged(ListChange p_Change, int p_Index, Item p_Item) => UIUtils.UpdateUIDeliveryPlugin();

    private void OnDiscoveryAreaChanged(ListChange p_Change, int p_Index, uint p_AreaId) => UIUtils.m_UIMap?.SetClouds(m_Player);
}
