/*
 * Declares a client's requests to its map server as partial methods marked [Command]; client code
 * goes through their CallCmd senders, as AskForPace does with CallCmdSprint. A request returns
 * nothing, so the caller learns the outcome from state: AskForPace compares m_SpeedState with its
 * wish on later frames. C# lets a partial void method lack a body and then drops direct calls to
 * it, so calling a Cmd method instead of its sender can compile and do nothing. A command inserted
 * midway shifts the registration place of those below it.
 */
namespace Tarvo.Client;

// Everything that a client can ask of a map server, in the order of registration. Each gives a sender, CallCmd...
// Those without a body in another file of this class are the business of the server that hosts it.
public partial class Player
{
    // The character itself
    [Command] partial void CmdSetPlayerPhysCharAndRedraw(PhysicalCharacteristic p_Charac, string p_Name);
    [Command] partial void CmdLocalPlayerIsInit();
    [Command] partial void CmdRespawn();
    /// <summary>
    /// AskForPace sends this when sprinting is wanted and m_SpeedState says otherwise, and repeats
    /// it while unmet: sent at 10.0 seconds, it stays quiet at 11.4 and goes out again from 11.5.
    /// </summary>
    [Command] partial void CmdSprint();
    [Command] partial void CmdUnSprint();
    /// <summary>
    /// Sent on a press of Escape, unless a key-binding question is shown or was closed in that
    /// frame, and by a fleeing bot, whose m_BotBrokeOffCast keeps it to one request while the cast
    /// lasts.
    /// </summary>
    [Command] partial void CmdCancelAction();
    [Command] partial void CmdWarpedDown();

    // Loot and the world map
    [Command] partial void CmdTakeLootGold();
    [Command] partial void CmdCloseLootWindow(uint p_NetID);
    /// <summary>
    /// The loot is an object reference that may be null, not a net id as in CmdCloseLootWindow, so
    /// a body has to handle null.
    /// </summary>
    [Command] partial void CmdTakeLootItem(NetObject? p_TargetLoot, sbyte p_GroupID, byte p_Index);
    [Command] partial void CmdMapIsOpen(bool p_Value);

    // Items, by their index in the inventory or the delivery list
    [Command] partial void CmdSwapInventoryInventory(int fromIndex, int toIndex);
    [Command] partial void CmdInventorySplit(int fromIndex, int toIndex);
    [Command] partial void CmdInventoryMerge(int fromIndex, int toIndex);
    [Command] partial void CmdUseInventoryItem(int index);
    [Command] partial void CmdChangeItemVisual(int p_ItemID, int p_VisualID, bool p_Testing, uint p_Cost);
    [Command] partial void CmdResetVisualEquipment(VisualEquipment[]? p_Visuals);
    [Command] partial void CmdUseItem(int p_Index);
    /// <summary>
    /// Names the item by id where CmdUseItem takes an index: 5 is item id 5 here, but the entry at
    /// index 5 there.
    /// </summary>
    [Command] partial void CmdUseItemId(ushort p_ItemId);
    [Command] partial void CmdDeleteItem(int p_Index);
    [Command] partial void CmdLootDeliveryItem(int p_Index);
    [Command] partial void CmdDeleteDeliveryItem(int p_Index);

    // Items, by slot number
    [Command] partial void CmdSwapItemFromBagToBag(int p_SlotFrom, int p_SlotTo);
    /// <summary>
    /// Source comes first, and each number counts in its own container: (3, 1) is bag slot 3 and
    /// equipment slot 1. The way back is CmdSwapItemFromEquipmentToBag with (1, 3).
    /// </summary>
    [Command] partial void CmdSwapItemFromBagToEquipment(int p_SlotFrom, int p_SlotTo);
    [Command] partial void CmdSwapItemFromEquipmentToBag(int p_SlotFrom, int p_SlotTo);

    // Daily quests, skills and crafting
    [Command] partial void CmdCompleteAndRewardDailyQuest(uint p_QuestId, bool p_BigReward);
    [Command] partial void CmdUpgradeSpell(eSpecType p_Category, byte p_Grade);
    [Command] partial void CmdUseRecipe(ushort p_RecipeID, byte p_Index);
    /// <summary>
    /// Picks the spell by category and grade, while CmdUseSkill takes a spell id and CmdLearnSkill
    /// an index; the three are not interchangeable.
    /// </summary>
    [Command] partial void CmdLearnSpell(eSpecType p_Category, byte p_Grade);
    [Command] partial void CmdUseSkill(int p_SpellId);
    [Command] partial void CmdUseInteractableObject(uint p_NetID);
    [Command] partial void CmdMonsterDeadTarget(uint p_NetID);
    [Command] partial void CmdUseSkillOnPoint(int p_SpellId, Vector2 p_Point);
    [Command] partial void CmdLearnSkill(int skillIndex);
    [Command] partial void CmdCraft(int[]? indices);

    // Party and friends
    [Command] partial void CmdPartyInviteDecline();
    [Command] partial void CmdAddFriend(string p_Name);
    [Command] partial void CmdDeleteFriend(uint p_Id);
    [Command] partial void CmdPartyLeave();
    [Command] partial void CmdBattleGroundLeave();

    // Targeting
    [Command] partial void CmdUnselectTarget();
    [Command] partial void CmdSetTarget(uint p_NetID);

    // Reports, quests and settings
    [Command]
    partial void CmdSendBugReport(
        string p_Subject, string p_Description, string p_Version, string p_Platform, string p_Device);
    [Command] partial void CmdAbandonQuest(ushort p_QuestId);
    [Command] partial void CmdUnstuck();
    [Command] partial void CmdUpdateCurrentTitle(int p_Index);
    [Command] partial void CmdSendLanguage(byte p_Lang);
    [Command] partial void CmdTutoStep(ushort p_Step);
    /// <summary>
    /// The id has 16 bits, though CmdUseSkill takes an int: an unchecked cast of 65537 would arrive
    /// as 1.
    /// </summary>
    [Command] partial void CmdUpdateSkillItemBar(byte p_Position, SkillBarTypeReference p_Reference, ushort p_ID);

    // Services of non-player characters
    [Command] partial void CmdNpcBuyItem(int index, int amount);
    [Command] partial void CmdNpcSellItem(int index, int amount);
    [Command] partial void CmdGossipRepair();
    /// <summary>
    /// The position is in whole numbers, so a fraction is lost before sending, unlike the Vector2
    /// of CmdUseSkillOnPoint.
    /// </summary>
    [Command] partial void CmdGossipTeleport(ushort p_MapID, int p_PosX, int p_PosY);
    [Command] partial void CmdGossipCreateGuild(string p_GuildName);
    [Command] partial void CmdGossipSwapSkin(ushort p_SkinID);
    [Command] partial void CmdGossipQuestAccept(ushort p_QuestId);
    [Command] partial void CmdGossipShop(ushort p_ShopId);
    [Command] partial void CmdTransmoShow();
    [Command] partial void CmdGossipSubscribInstance(ushort p_MapID, byte p_Difficulty);
    [Command] partial void CmdGossipOutOfInstance();
    [Command] partial void CmdSpeakToPlayer();
    [Command] partial void CmdSpeakToNPC(uint p_NetID);

    // Guild
    [Command] partial void CmdInviteToGuild(string p_PlayerName);
    [Command] partial void CmdRankChange(string p_TargetPlayerName, eGuildRanks p_Rank);
    [Command] partial void CmdLeaveGuild(string p_TargetPlayerName);
    [Command] partial void CmdDeleteGuild();
    /// <summary>
    /// One command carries both answers, whereas a trade request has separate commands to accept
    /// and decline.
    /// </summary>
    [Command] partial void CmdAcceptGuildInvite(bool p_Accept);

    // Quest rewards and shops
    [Command]
    partial void CmdGossipCompleteQuest(ushort p_QuestId, byte[]? p_ListPack, byte[]? p_SelectedByPack, bool p_UseGossip);
    [Command] partial void CmdShopConfirmPurpose(ushort p_ShopID, uint p_IndexItem, ushort p_Amount);
    [Command] partial void CmdShopConfirmSell(ushort p_ShopID, uint p_IndexItem, ushort p_Amount);

    // Trade
    [Command] partial void CmdTradeRequestSend(uint p_PlayerNetID);
    [Command] partial void CmdTradeRequestAccept();
    [Command] partial void CmdTradeRequestDecline();
    [Command] partial void CmdTradeCancel();
    [Command] partial void CmdTradeConfirm();
    [Command] partial void CmdTradeAddCurrency();
    /// <summary>
    /// Unsigned, so a decrease cannot be sent as a negative number: -5 cast unchecked becomes
    /// 4294967291.
    /// </summary>
    [Command] partial void CmdTradeChangeCC(uint p_Amount);
    [Command] partial void CmdTradeSubCurrency();
    [Command] partial void CmdTradeLock();
    [Command] partial void CmdTradeUnLock();
    [Command] partial void CmdSwapTradeSlotToTradeSlot(int p_SlotFrom, int p_SlotTo);
    [Command] partial void CmdSwapTradeSlotToBag(int p_SlotFrom, int p_SlotTo);
    [Command] partial void CmdSwapItemFromBagToTradeSlot(int p_SlotFrom, int p_SlotTo);
}
