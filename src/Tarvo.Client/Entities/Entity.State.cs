namespace Tarvo.Client;

// What the server synchronises. The order of the declarations is the order on the wire.
public abstract partial class Entity
{
    public readonly SyncListBodyPart m_BodyPartList = new();
    public readonly SyncListSkill m_Skills = new();
    public readonly SyncListAura m_AuraList = new();

    [Synced(Hook = nameof(OnStateReceived))] public partial EntityState _state { get; set; }
    [Synced] public partial string m_OwnerName { get; set; } = "";
    [Synced] public partial eSpeedState m_SpeedState { get; set; }
    [Synced] public partial bool m_IsTargetingAttackable { get; set; }
    [Synced] public partial ushort m_Race { get; set; }
    [Synced] public partial long _gold { get; set; }
    [Synced] public partial uint _Faction { get; set; }

    /// <summary>The index in <see cref="m_Skills"/> of the skill being cast; -1 for none.</summary>
    [Synced] public partial int m_CurrentSkill { get; set; } = -1;
    [Synced(Hook = nameof(OnHealthChanged))] public partial int m_Health { get; set; } = 1;
    [Synced(Hook = nameof(OnLevelChanged))] public partial byte m_Level { get; set; } = 1;
    [Synced(Hook = nameof(OnMaxHealthChanged))] public partial int m_MaxHealth { get; set; }
    [Synced(Hook = nameof(OnMaxManaChanged))] public partial uint m_MaxMana { get; set; }
    [Synced(Hook = nameof(OnManaChanged))] public partial int _mana { get; set; } = 1;

    public EntityState m_State => _state;

    public EntityState state => _state;

    [Transient]
    public long gold
    {
        get => _gold;
        set => _gold = Math.Max(value, 0);
    }

    /// <summary>A mask of <see cref="eFaction"/>.</summary>
    [Transient]
    public uint m_Faction
    {
        get => _Faction;
        set => _Faction = value;
    }

    /// <summary>Never above the maximum.</summary>
    [Transient]
    public uint m_Mana
    {
        get => (uint)Math.Clamp(_mana, 0L, m_MaxMana);
        set => _mana = int.CreateSaturating(Math.Min(value, m_MaxMana));
    }

    public virtual int HealthMax => m_MaxHealth;

    public float HealthPercent() => HealthMax == 0 ? 0 : (float)m_Health / HealthMax;

    public float ManaPercent() => m_MaxMana == 0 ? 0 : (float)m_Mana / m_MaxMana;

    /// <summary>Adds one layer for each texture of a body-part template; an unknown id adds nothing.</summary>
    public void AddBodyPart(uint p_Id)
    {
        foreach (var part in BodyPart.AllOf(p_Id))
        {
            m_BodyPartList.Add(part);
        }
    }

    public void ClearBodyParts() => m_BodyPartList.Clear();

    public BodyPartInfo BodyPartInfoForCategory(BodyPartIndex p_Category) =>
        m_BodyPartInfo.FirstOrDefault(info => info.m_IndexCategory == p_Category, new() { m_IndexCategory = BodyPartIndex.None });

    /// <summary>Runs for the local player alone, for every state received, with the state already stored.</summary>
    protected virtual void OnStateChanged(EntityState p_State) { }

    private void OnStateReceived(EntityState p_State)
    {
        ShowBarsFor(p_State);
        if (IsLocalPlayer)
        {
            _state = p_State;
            OnStateChanged(p_State);
        }
    }
}
