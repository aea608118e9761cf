/*
 * Handles what the lobby sends about group invitations, friends and the group finder. The
 * constructor registers these handlers through HandleSocialPackets. Apart from a withdrawn
 * invitation, which goes to every ready check on the stage, the group finder packets carry a type
 * byte that QueueOf turns into the window to act on. A friend update replaces the whole list.
 */
namespace Tarvo.Client;

// Friends, group invitations and the group finder.
public sealed partial class LobbyNetworkManager
{
    private void HandleSocialPackets()
    {
        Handle<InvitePlayerToGroup>(OnInvitePlayerToGroup);
        Handle<UpdateFriend>(OnUpdateFriend);
        Handle<InviteLFGGroup>(OnInviteLFG);
        Handle<UInviteLFGGroup>(OnUnInviteLFG);
        Handle<GroupLFGBuildedPopup>(OnGroupLFGBuildedPopup);
        Handle<GroupLFGAssemblyPopup>(OnGroupLFGAssemblyPopup);
        Handle<RemoveFromLFG>(OnRemoveFromLFG);
        Handle<StartingLFG>(OnStartingLFG);
    }

    private static void OnInvitePlayerToGroup(InvitePlayerToGroup p_Packet) =>
        Utils.ClientLocalPlayer()?.m_PartyInviteFromCharacterName = p_Packet.m_CharacterName ?? "";

    private static void OnUpdateFriend(UpdateFriend p_Packet)
    {
        // The ids are copied before the list is cleared, because the names of former friends must
        // change colour too. With friends 3 and 5 before and 5 and 8 now, the names of 5, 8 and 3
        // are recoloured.
        uint[] l_Former = [.. Player.m_FriendList.Keys];
        Player.m_FriendList.Clear();
        foreach (FriendStruct l_Friend in p_Packet.m_FriendList ?? [])
        {
            // An id that comes twice keeps its last entry, where Add would throw.
            Player.m_FriendList[l_Friend.m_CharacterId] = l_Friend;
        }

        Player.RecolourNames(Player.m_FriendList.Keys.Union(l_Former));
        UIUtils.m_UIFriendMenuMobile?.UpdateFriendList();
    }

    /// <summary>
    /// Gives null for a type without an arm here, and the callers then do nothing.
    /// </summary>
    private static UILFGQueue? QueueOf(byte p_Type) => (eLFGType)p_Type switch
    {
        eLFGType.Dungeon => Stage.Find<UILFGDungeon>(),
        eLFGType.Battleground => Stage.Find<UILFGBattleground>(),
        _ => null,
    };

    private static void OnInviteLFG(InviteLFGGroup p_Packet)
    {
        // Matches on the window's class because the two ShowInvite methods differ: a battleground
        // takes no difficulty.
        switch (QueueOf(p_Packet.m_LFGType))
        {
            case UILFGDungeon l_Dungeon:
                l_Dungeon.ShowInvite(p_Packet.m_MapId, eLFGType.Dungeon, p_Packet.m_Difficulty, p_Packet.m_Timer);
                break;
            case UILFGBattleground l_Battleground:
                l_Battleground.ShowInvite(p_Packet.m_MapId, eLFGType.Battleground, p_Packet.m_Timer);
                break;
        }
    }

    private static void OnUnInviteLFG(UInviteLFGGroup p_Packet) =>
        Stage.FindAll<UILFGReadyCheck>().ForEach(check => check.RemoveLFGInvite());

    private static void OnGroupLFGBuildedPopup(GroupLFGBuildedPopup p_Packet) =>
        QueueOf(p_Packet.m_LFGType)?.UpdateSlots(p_Packet.m_Players ?? []);

    private static void OnGroupLFGAssemblyPopup(GroupLFGAssemblyPopup p_Packet) =>
        QueueOf(p_Packet.m_LFGType)?.UpdateSlots(p_Packet.m_PlayersAccept ?? []);

    private static void OnRemoveFromLFG(RemoveFromLFG p_Packet) => QueueOf(p_Packet.m_LFGType)?.Hide();

    private static void OnStartingLFG(StartingLFG p_Packet) => QueueOf(p_Packet.m_LFGType)?.Starting();
}
