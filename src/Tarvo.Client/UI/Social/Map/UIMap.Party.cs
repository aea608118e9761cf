namespace Tarvo.Client;

/// <summary>One party member on the map.</summary>
public struct UIMapPlayerStruct
{
    /// <summary>The marker; none for a race that has no template.</summary>
    public SceneObject? m_Arrow;
    public Widget m_RowInList;
    public ushort m_Race;
    public Vector2 m_Position;
    public PartyMember m_MemberInfo;
}

// The party's markers, and the list that tells whose they are.
public sealed partial class UIMap
{
    public readonly List<UIMapPlayerStruct> m_PartyMembers = [];

    /// <summary>A member who is there already is replaced.</summary>
    public void AddPartyMember(PartyMember p_Member)
    {
        RemovePartyMember(p_Member.m_ID);
        var marker = m_Scenery.MarkerOf(p_Member.m_Race)?.Spawn(Vector2.Zero, m_CurrentMapTexture ?? m_Scenery.Object);
        var face = marker?.GetInChildren<SpriteRenderer>(includeInactive: true);

        // Told from the player's own marker by its ring, and never drawn over it.
        marker?.Find(MapScenery.RingName)?.Get<SpriteRenderer>()?.Color = Theme.Info;
        marker?.Get<SortGroup>()?.SortOrder -= 1;
        var row = m_UIPartyMemberList.Append(Row(Image(face?.Sprite),
            Label(p_Member.m_Name ?? "", Theme.Strong).OneLine().Grow()));
        m_PartyMembers.Add(new UIMapPlayerStruct
        {
            m_Arrow = marker,
            m_RowInList = row,
            m_Race = p_Member.m_Race,
            m_MemberInfo = p_Member,
        });
        ShowMemberList();
    }

    public bool RemovePartyMember(uint p_Id)
    {
        int index = IndexOfMember(p_Id);
        if (index < 0)
        {
            return false;
        }

        m_PartyMembers[index].m_Arrow?.Destroy();
        m_PartyMembers[index].m_RowInList.Hidden().Object.Destroy();
        m_PartyMembers.RemoveAt(index);
        ShowMemberList();
        return true;
    }

    public void MovePartyMember(uint p_Id, Vector2 p_Position)
    {
        if (IndexOfMember(p_Id) is >= 0 and var index)
        {
            m_PartyMembers[index] = m_PartyMembers[index] with { m_Position = p_Position };
            m_PartyMembers[index].m_Arrow?.Position = p_Position;
        }
    }

    /// <summary>Drops those who have left the local player's party, and adds the members whom this client can see.</summary>
    public void FollowParty(Player p_Player)
    {
        var party = p_Player.m_Party;
        m_PartyMembers.FindAll(entry => !party.IsInParty(entry.m_MemberInfo.m_ID))
            .ForEach(entry => RemovePartyMember(entry.m_MemberInfo.m_ID));
        foreach (var member in party.Members)
        {
            if (member.m_ID != p_Player.m_Id && Player.m_OnlinePlayers.ContainsKey(member.m_ID) && IndexOfMember(member.m_ID) < 0)
            {
                AddPartyMember(member);
            }
        }
    }

    /// <summary>Shows the map on which the local player has just started, with nothing left of the one before.</summary>
    public void StartOn(Player p_Player, ushort p_MapID)
    {
        m_PartyMembers.ToList().ForEach(entry => RemovePartyMember(entry.m_MemberInfo.m_ID));
        SetMapID(p_MapID);
        SetClouds(p_Player);
        FollowParty(p_Player);
        UpdateQuestInProgress();
    }

    private int IndexOfMember(uint p_Id) => m_PartyMembers.IndexWhere(p_Id, static (entry, id) => entry.m_MemberInfo.m_ID == id);

    private void ShowMemberList() => m_UIPartyMemberList.Container!.Visible = m_PartyMembers.Count > 0;
}
