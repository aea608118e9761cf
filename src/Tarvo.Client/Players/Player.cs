namespace Tarvo.Client;

/// <summary>
/// The networked object of one player character, on every client that sees it. This file holds what everybody is told about it;
/// what only its owner may know is in <see cref="PlayerSyncToOwner"/>.
/// </summary>
public sealed partial class Player : Entity
{
    /// <summary>Every player present in this process, by character id.</summary>
    public static readonly Dictionary<uint, Player> m_OnlinePlayers = [];

    /// <summary>One entry for each worn look.</summary>
    public readonly SyncListVisualEquipment m_VisualEquipmentItem = new();

    public PlayerSyncToOwner m_PlayerSyncToOwner = null!;
    public NetworkNavMeshAgentRubberbanding2D? m_Rubberbanding;

    /// <summary>The character id, which outlives the network id.</summary>
    [Synced] public partial uint m_Id { get; set; }

    [Synced] public partial PhysicalCharacteristic m_Characteristic { get; set; }

    [Synced(Hook = nameof(OnPlayerFlagChanged))] public partial PlayerFlags m_PlayerFlag { get; set; }

    [Synced(Hook = nameof(OnTitleChanged))] public partial Title m_CurrentTitle { get; set; }

    [Synced] public partial sbyte m_Alignment { get; set; }

    /// <summary>Who invited this character into a party; "" while nobody has.</summary>
    [Synced] public partial string m_PartyInviteFromCharacterName { get; set; } = "";

    [Synced] private partial NetObject? mp_ActiveMount { get; set; }

    [Synced] public partial float nextRiskyActionTime { get; set; }

    [Synced] private partial NetObject? _nextTarget { get; set; }

    /// <summary>"" for no guild.</summary>
    [Synced(Hook = nameof(OnGuildNameChanged))] public partial string m_GuildName { get; set; } = "";

    [Transient]
    public Mount? m_ActiveMount
    {
        get => mp_ActiveMount?.Get<Mount>();
        set => mp_ActiveMount = value?.Identity;
    }

    /// <summary>The entity queued to become the target.</summary>
    [Transient]
    public Entity? nextTarget
    {
        get => _nextTarget?.Get<Entity>();
        set => _nextTarget = value?.Identity;
    }

    /// <summary>Where the character's pet heads: one body's width to its left.</summary>
    public Vector2 petDestination => Object.Position - new Vector2(collider?.Bounds.Width ?? 0, 0);

    protected override void OnStateChanged(EntityState p_State)
    {
        if (p_State == EntityState.Casting)
        {
            UIUtils.m_UIFullMenu?.Hide();
        }
    }

    private void OnPlayerFlagChanged(PlayerFlags p_Flag)
    {
        m_PlayerFlag = p_Flag;
        UpdateNameOverlayColorAndBarCanvas();

        // Whether the others are foes depends on this flag as much as on theirs.
        if (IsLocalPlayer)
        {
            RecolourNames(m_OnlinePlayers.Keys);
        }
    }

    private void OnTitleChanged(Title p_Title)
    {
        m_CurrentTitle = p_Title;
        UpdateFullName();
        if (IsLocalPlayer)
        {
            UIUtils.UpdateTitlesPlugin();
        }
    }

    private void OnGuildNameChanged(string p_GuildName)
    {
        m_GuildName = p_GuildName;
        UpdateGuildOverlay();
        UIUtils.m_UIPortraitPlayer?.UpdateGuildName();
    }
}
