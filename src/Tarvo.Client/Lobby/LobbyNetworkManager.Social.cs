namespace Tarvo.Client;

// Friends, group invitations and the group finder.
public sealed partial class LobbyNetworkManager
{
    private void HandleSocialPackets()
    {
        Handle<InvitePlayerToGroup>(OnInvitePlayerToGroup);
        Handle<UpdateFriend>(OnUpdateFriend);
    }

    private static void OnInvitePlayerToGroup(InvitePlayerToGroup p_Packet) =>
        Utils.ClientLocalPlayer()?.m_PartyInviteFromCharacterName = p_Packet.m_CharacterName ?? "";

    private static void OnUpdateFriend(UpdateFriend p_Packet)
    {
        uint[] l_Former = [.. Player.m_FriendList.Keys];
        Player.m_FriendList.Clear();
        foreach (FriendStruct l_Friend in p_Packet.m_FriendList ?? [])
        {
            Player.m_FriendList[l_Friend.m_CharacterId] = l_Friend;
        }

        Player.RecolourNames(Player.m_FriendList.Keys.Union(l_Former));
    }
}
