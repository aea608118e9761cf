/*
 * Decides what a dialogue option shows and what its click does. LoadScriptableGossip calls Prepare
 * for a row after Dress has unlocked it; Prepare may reveal rewards, a price or the name input,
 * may lock the row, and returns the click action. The actions send commands through the player or
 * an invite through the lobby, and Closing and ToPartner wrap those that end the dialogue.
 * WatchTurnIns, called from Update, keeps quest turn-ins locked until the reward packs are
 * settled.
 */
using static Tarvo.Client.NPCMenuButtons;

namespace Tarvo.Client;

// What each type of option shows, and what its click sends.
public sealed partial class UIGossip
{
    private const int QuestValues = 7;
    /// <summary>
    /// Compared with the first value of a group option: 1 sends the player's own character with the
    /// leaving flag, another number invites the partner.
    /// </summary>
    private const int LeaveGroup = 1;

    /// <summary>Shows what goes with the row, and gives its click action: none when a value that it needs is missing.</summary>
    private Action? Prepare(UINpcButtonSlotGeneral p_Row, GossipButtonOption p_Option, GeneralGossipBuild p_Page)
    {
        // Null arrays become empty, so the length tests and list patterns below simply fail to
        // match.
        int[] values = p_Option.m_Datas ?? [], pageValues = p_Page.m_Datas ?? [];
        switch (p_Option.m_Type)
        {
            case QuestGiver or QuestFinisher:
                ShowItemFromData(p_Page.m_ItemsLoot);
                if (pageValues.Length < QuestValues)
                {
                    return null;
                }
                ShowCurrenciesAndXPFromData(
                    pageValues[0], pageValues[1], pageValues[2], pageValues[3], pageValues[4], pageValues[5], pageValues[6]);
                break;
            case Repairer or CreateGuild or Teleport or Hairdresser:
                // The price is the page's first value. A teleport page of [50, 3, 10, 20] costs 50
                // and leads to map 3 at 10, 20.
                if (pageValues is not [int price, ..])
                {
                    return null;
                }
                ShowPaidOption(p_Row, p_Option.m_Type, price);
                break;
            case AddGuildPlayer:
                p_Row.SetEnabled(UIUtils.m_UIGuildPanel?.CanAddMembers() == true);
                break;
        }

        // Arms are tried from the top, so the LeaveGroup arm has to stand before the general group
        // invite. A Hairdresser option matches none of them and gets null.
        return (p_Option.m_Type, values) switch
        {
            (InstancePVP or InstancePVE, [var map, var difficulty, ..]) =>
                () => m_Player?.CallCmdGossipSubscribInstance((ushort)map, (byte)difficulty),
            (SwapSkin, [var skin, ..]) => () => m_Player?.CallCmdGossipSwapSkin((ushort)skin),
            (QuestGiver, [var quest, ..]) => Closing(() => AcceptQuest((ushort)quest)),
            (QuestFinisher, [var quest, ..]) => Closing(() => CompleteQuest((ushort)quest)),
            (SubGossip or CloseActualGossip, _) => () => Show(m_GossipBuild, p_Option.m_LinkingGossipIndex),
            (OutOfInstance, _) => () => m_Player?.CallCmdGossipOutOfInstance(),
            (GroupInvitePlayer, [LeaveGroup, ..]) => Closing(() => SendInvite(m_Player, p_Leaving: true)),
            (GroupInvitePlayer, [_, ..]) => ToPartner(other => SendInvite(other, p_Leaving: false)),
            (TradeInvitePlayer, _) => ToPartner(other => m_Player?.CallCmdTradeRequestSend(other.NetId)),
            (AddFriendPlayer, _) => ToPartner(other => m_Player?.CallCmdAddFriend(other.name)),
            (AddGuildPlayer, _) => ToPartner(other => m_Player?.CallCmdInviteToGuild(other.name)),
            (Shop, [var shop, ..]) => Closing(() => m_Player?.CallCmdGossipShop((ushort)shop)),
            (Repairer, _) => Repair,
            (CreateGuild, _) => () => m_Player?.CallCmdGossipCreateGuild(m_GossipInputField.Text),
            (Teleport, _) when pageValues is [_, var map, var x, var y, ..] =>
                () => m_Player?.CallCmdGossipTeleport((ushort)map, x, y),
            (Transmo, _) => () => m_Player?.CallCmdTransmoShow(),
            _ => null,
        };
    }

    private static void SendInvite(Player? p_Character, bool p_Leaving)
    {
        if (p_Character != null)
        {
            LobbyConnector.singleton?.Send(new PlayerInviteMsg { m_CharacterID = p_Character.m_Id, m_LeavingGroup = p_Leaving });
        }
    }

    private void ShowPaidOption(UINpcButtonSlotGeneral p_Row, NPCMenuButtons p_Type, int p_Price)
    {
        long coins = m_Player?.GetCurrency(eCurrency.CrystalCoin) ?? 0;
        // A price of 50 with 30 coins locks the row; a price of 0 locks it too, except for
        // Teleport and Hairdresser.
        bool enabled = coins >= p_Price && (p_Price != 0 || p_Type is Teleport or Hairdresser);
        ShowPriceFromData(p_Price);
        p_Row.SetEnabled(enabled, coins < p_Price ? eClientStrings.GossipTooExpensive : eClientStrings.GossipUnavailable);
        if (p_Type == CreateGuild)
        {
            ShowInputField();
            if (!enabled)
            {
                // ShowInputField makes the field editable, so this has to follow it.
                DisableInputField();
            }
        }
    }

    /// <summary>
    /// The send runs first: AcceptQuest and CompleteQuest reopen the panel through Show, so Hide
    /// has to come last.
    /// </summary>
    private Action Closing(Action p_Send) => p_Send + Hide;

    /// <summary>
    /// m_Partner is read at the click. If it is gone or is no Player, nothing is sent and the
    /// dialogue stays open.
    /// </summary>
    private Action ToPartner(Action<Player> p_Send) => () =>
    {
        if (m_Partner.OrNull() is Player other)
        {
            p_Send(other);
            Hide();
        }
    };

    private void AcceptQuest(ushort p_QuestId)
    {
        Show(m_GossipBuild, 0);
        m_Player?.CallCmdGossipQuestAccept(p_QuestId);
    }

    /// <summary>Every pack of the page has a chosen item; a turn-in waits for that rather than choose for the player.</summary>
    private bool IsEveryPackChosen() =>
        m_ContentItemsPack.Object.GetAllInChildren<UIPackSlot>().All(pack => !pack.Visible || pack.m_Selected >= 0);

    /// <summary>A row that turns a quest in is open only once the player has chosen from every pack.</summary>
    private void WatchTurnIns()
    {
        // A page without packs counts as chosen, since All is true of an empty list.
        bool chosen = IsEveryPackChosen();
        for (int i = 0; i < m_ContentOptions.ChildCount; i++)
        {
            // m_OptionType comes from Dress. The comparison with Interactable skips rows whose
            // state already fits, as this runs from Update.
            if (m_ContentOptions.Child<UINpcButtonSlotGeneral>(i) is { m_OptionType: QuestFinisher } row
                && row.m_Button.Interactable != chosen)
            {
                row.SetEnabled(chosen, eClientStrings.GossipChooseReward);
            }
        }
    }

    private void CompleteQuest(ushort p_QuestId)
    {
        // Read before Show, which clears the packs along with the page's items.
        var packs = m_ContentItemsPack.Object.GetAllInChildren<UIPackSlot>(includeInactive: true);
        byte[] groups = [.. packs.Select(pack => (byte)pack.m_GroupId)];
        // Runs parallel to groups, and a missing choice of -1 becomes 0: groups 4 and 5 with
        // choices 2 and -1 send [2, 0].
        byte[] selections = [.. packs.Select(pack => (byte)Math.Max(0, (int)pack.m_Selected))];
        Show(m_GossipBuild, 0);
        m_Player?.CallCmdGossipCompleteQuest(p_QuestId, groups, selections, true);
    }

    /// <summary>
    /// Not wrapped in Closing, so the dialogue stays open on its first page.
    /// </summary>
    private void Repair()
    {
        m_Player?.CallCmdGossipRepair();
        Show(m_GossipBuild, 0);
    }
}
