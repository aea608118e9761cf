/*
 * Declares, as partial methods marked [RemoteCall], what a server can have a client do to a
 * player; the bodies sit in other parts of the class. On the server side a call goes out through a
 * counterpart with the prefix Call, as UpdateUIFromServer does with CallTargetPartyPosSync, whose
 * first argument is the receiving connection. A declaration and its body must agree on parameter
 * types and order, so change both together. A partial void method with no body still compiles and
 * calls to it vanish, so a forgotten body raises no error.
 */
namespace Tarvo.Client;

// Everything that a map server can tell a client about a player, in the order of registration.
// The bodies are in the files of their concerns.
public partial class Player
{
    // To every observer
    [RemoteCall] partial void RpcRedraw();
    [RemoteCall] partial void RpcWarped(Vector2 position, Vector2 p_Direction);

    // Daily quests
    [RemoteCall] partial void TargetSendRemainingTimeForDailyQuests(NetConnection? p_Conn, int p_RemainingSeconds);
    [RemoteCall] partial void TargetSendDailyQuests(NetConnection? p_Conn, Quest[] p_PlayerDailyQuests);

    // Hints and help
    [RemoteCall]
    partial void TargetSendTutoFaq(NetConnection? p_Conn, ServerScriptableTutoFaq[] p_ServerScriptableTutoFaq, Local p_Local);
    [RemoteCall]
    partial void TargetSendTutoTrigger(NetConnection? p_Conn, ServerScriptableTutoTrigger[] p_ServerScriptableTutoTrigger);
    [RemoteCall]
    partial void TargetSendFaqCategories(NetConnection? p_Conn, ServerScriptableFaqCategory[] p_ServerScriptableFaqCategory);
    [RemoteCall]
    partial void TargetSendFaqArticles(NetConnection? p_Conn, ServerScriptableFaqArticle[] p_ServerScriptableFaqArticles);
    [RemoteCall] partial void TargetBuildTreeAt(NetConnection? p_Conn);

    // World map
    [RemoteCall] partial void TargetSendMapIcons(NetConnection? p_Conn, IconPosition[] p_IconsPosition);
    /// <summary>
    /// Carries one member per call. UpdateUIFromServer sends it once a second for each party member
    /// other than the owner that it finds in m_OnlinePlayers, so three such members make three
    /// calls. A member who is not found is skipped, and no call reports the absence.
    /// </summary>
    [RemoteCall] partial void TargetPartyPosSync(NetConnection? p_Conn, uint p_MemberId, Vector2 p_Pos);

    // Loot, crafting and looks
    [RemoteCall] partial void TargetShowItemLoot(NetConnection? p_Conn, Item[] l_Items);
    [RemoteCall]
    partial void TargetShowCraftedItem(NetConnection? p_Conn, Item p_Item, eExperienceType p_Type, byte p_Index, int p_Id);
    [RemoteCall] partial void TargetUpdateTransmo(NetConnection? p_Conn, VisualEquipment[] p_Items, bool p_Testing);

    // To the owner
    [RemoteCall] partial void TargetPrintLoadingScreenForTime(float p_Time);
    /// <summary>
    /// Like its neighbours in this group, it has no connection parameter, so the caller cannot name
    /// a receiver here.
    /// </summary>
    [RemoteCall] partial void TargetPrintGuestMode();
    [RemoteCall] partial void TargetLaunchTutorialNewPlayer();
    [RemoteCall] partial void TargetPrintLimitedMode();

    // Notices
    [RemoteCall] partial void TargetShowPopUp(NetConnection? p_Conn, string p_Str);
    [RemoteCall] partial void TargetShowPanelWithoutButton(NetConnection? p_Conn, string p_Str, float p_Timer);
    /// <summary>
    /// Takes neither a text nor an id, so the caller cannot say which panel is meant.
    /// </summary>
    [RemoteCall] partial void TargetHidePanelWithoutButton(NetConnection? p_Conn);
    [RemoteCall] partial void TargetPlayerSoundInterface(NetConnection? p_Conn, InterfaceSfxType p_SoundInterface);
    [RemoteCall] partial void TargetCloseGossip(NetConnection? p_Conn);
    [RemoteCall]
    partial void TargetEnterInArea(
        NetConnection? p_Conn, ushort p_Id, string p_Name, byte p_Difficulty, bool p_OpenPVP, bool p_NewDiscovery);
    [RemoteCall] partial void TargetInfoBubble(NetConnection? p_Conn, byte p_Type, string p_Title, string p_Text);

    // The world and battlegrounds
    [RemoteCall] partial void TargetSetSecondaryTarget(NetConnection? p_Conn, uint p_NetID);
    /// <summary>
    /// The amount is a ushort, so one call can carry at most 65535.
    /// </summary>
    [RemoteCall] partial void TargetHonorReward(NetConnection? p_Conn, ushort p_Amount);
    [RemoteCall] partial void TargetBattleGroundTimerSync(NetConnection? p_Conn, BattleGroundTimer l_BattleGroundTimer);
    /// <summary>
    /// The entity travels as its network id, the same kind of number that Player sends when it
    /// picks a target, and not as a reference.
    /// </summary>
    [RemoteCall]
    partial void TargetSendUpdateEntityOverHeadIcon(NetConnection? p_Conn, uint p_TargetNetId, OverHeadIconPreset p_State);
    [RemoteCall] partial void TargetSendUpdateEntityGlitterState(NetConnection? p_Conn, uint p_TargetNetId, bool p_Activate);
    /// <summary>
    /// A bool has room for two outcomes; a third would need a new parameter both here and in the
    /// body.
    /// </summary>
    [RemoteCall] partial void TargetBattleGroundResult(NetConnection? p_Conn, bool p_IsWinner);
    [RemoteCall] partial void TargetActivateRespawn(NetConnection? p_Conn);
    [RemoteCall] partial void TargetBattleGroundPointsSync(NetConnection? p_Conn, BattleGroundPoints l_BattleGroundPoints);
    [RemoteCall]
    partial void TargetBattleGroundPlayerScoreSync(NetConnection? p_Conn, CurrentBattleGroundStats l_BattleGroundStats);

    // The character itself
    [RemoteCall] partial void TargetForceDirection(NetConnection? p_Conn, Vector2 p_Direction);
    [RemoteCall] partial void TargetCaracteristicsSync(NetConnection? p_Conn, Caracteristics p_Carateristics);
    [RemoteCall] partial void TargetTutoStep(NetConnection? p_Conn, int l_Step);

    // Services of non-player characters
    [RemoteCall] partial void TargetSendGossip(NetConnection? p_Conn, GeneralGossipBuild[] p_GossipBuild);
    [RemoteCall]
    partial void TargetSendShop(
        NetConnection? p_Conn, ushort p_ShopID, uint p_ShoperNetID, ItemShop[] p_Shop, ItemShop[] p_Sell);
    [RemoteCall] partial void TargetSendTransmo(NetConnection? p_Conn, GenericVisualEquipment[] p_Gallery, uint p_ShoperNetID);
    [RemoteCall] partial void TargetUpdateSale(NetConnection? p_Conn, ItemShop[] p_Sale);

    // Guild
    [RemoteCall] partial void TargetGuildInvite(NetConnection? p_Conn, string p_Guild);
    /// <summary>
    /// Replaces the whole guild list, so a partial array would drop everyone left out of it. An
    /// empty array clears the guild, and the panel then gets an empty name and the Member rank
    /// whatever was sent. The body casts p_Rank to eGuildRanks, and ignores the call while there is
    /// no local player.
    /// </summary>
    [RemoteCall]
    partial void TargetSendGuildUpdate(NetConnection? p_Conn, GuildMember[] p_GuildMembers, string p_GuildName, byte p_Rank);

    // Trade
    [RemoteCall] partial void TargetTradeInvite(NetConnection? p_Conn, uint p_PlayerNetID);
    [RemoteCall] partial void TargetCancelTradeInvite(NetConnection? p_Conn);
    /// <summary>
    /// Hides the trade window only; a pending invitation is withdrawn by TargetCancelTradeInvite.
    /// </summary>
    [RemoteCall] partial void TargetCancelTrade(NetConnection? p_Conn);
    [RemoteCall] partial void TargetTradeSync(NetConnection? p_Conn, TradeDatas p_TradeDatas);
    [RemoteCall] partial void TargetFinishTrade(NetConnection? p_Conn, TradeDatas p_TradeDatas);
}
