namespace Tarvo.Client;

/// <summary>Who may loot the entity beside it. The entity glitters while the local player is one of them.</summary>
public sealed partial class EntityLoot : NetworkBehaviourNonAlloc
{
    /// <summary>The network ids of the players who may loot.</summary>
    public readonly NumberList m_Looters = new();
    public Entity? m_Entity;

    // The rest is for a map server's loot rules.
    public uint[] m_Rewards = [];
    public bool m_OnlyOnPlayerAtTime;
    public bool m_DiedWhenEmpty;
    public bool m_PublicLoot;
    public readonly List<uint> m_CurrentPlayersOpening = [];

    /// <summary>By player, then by group.</summary>
    public readonly Dictionary<long, Dictionary<sbyte, Item[]>> m_ItemsLoot = [];

    public bool IsLocalPlayerLooter() => Net.LocalPlayer is { } player && IsPlayerLooter(player.Id);

    public bool IsPlayerLooter(uint p_NetID) => m_Looters.Contains(p_NetID);

    protected override void OnClientStart()
    {
        if (Net.RequireClient("System.Void EntityLoot::OnStartClient()"))
        {
            m_Entity ??= Object.Get<Entity>();
            m_Looters.Changed += OnLootersChanged;
            SetGlitter(IsLocalPlayerLooter());
        }
    }

    private void OnLootersChanged(ListChange p_Change, int p_Index, uint p_NetID)
    {
        if (p_Change is not (ListChange.Add or ListChange.Remove))
        {
            SetGlitter(false);
        }
        else if (p_NetID == Net.LocalPlayer?.Id)
        {
            SetGlitter(p_Change == ListChange.Add);
        }
    }

    private void SetGlitter(bool p_Shown) => m_Entity?.m_Glitter?.Active = p_Shown;
}
