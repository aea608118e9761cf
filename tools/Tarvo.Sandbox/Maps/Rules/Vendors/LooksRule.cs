/*
 * Lets a character preview or buy another look for what it wears. The tailor's menu sends the
 * Gallery, and Change checks each request against a freshly built one before it acts. A preview
 * alters only the player's list of displayed looks and enters the avatar in _trying, while a
 * purchase is written into the item itself. Update and Leave end a preview by calling
 * RefreshEquipment.
 */
namespace Tarvo.Sandbox;

/// <summary>The tailor gives a worn piece the look of any other of its kind. One that is only tried on does not last.</summary>
public sealed class LooksRule : MapRule
{
    private static readonly GossipTextStructList Sign =
        new("Essayer des apparences", "Try on looks", "Probarse aspectos", "Provar visuais");

    private readonly HashSet<Avatar> _trying = [];

    public override void Start()
    {
        Map.Offer(MonsterId.Tailor, Choice.Looks(Sign, avatar =>
        {
            // Speaker is read after this call, so closing the dialogue must leave it set.
            avatar.CloseDialogue();
            avatar.Player.CallTargetSendTransmo(avatar.Connection, [.. Gallery(avatar)], avatar.Speaker!.NetId);
        }));

        // The price and the looks to go back to are the server's, whatever the client sends.
        Server.OnCmdChangeItemVisual((player, item, look, testing, _) => Change(player.Avatar, item, look, testing));
        Server.OnCmdResetVisualEquipment((player, _) => Leave(player.Avatar));
    }

    public override void Load(Avatar avatar) => avatar.RefreshEquipment();

    public override void Update()
    {
        foreach (Avatar avatar in _trying)
        {
            if (!IsServed(avatar))
            {
                Leave(avatar);
            }
        }
    }

    public override void Leave(Avatar avatar)
    {
        // False for someone who has tried nothing on, so a reset or a departure then refreshes
        // nothing.
        if (_trying.Remove(avatar))
        {
            avatar.RefreshEquipment();
        }
    }

    private static bool IsServed(Avatar avatar) => avatar.Offered(NPCMenuButtons.Transmo) is not null;

    private static IEnumerable<GenericVisualEquipment> Gallery(Avatar avatar) =>
        from worn in avatar.Player.InventoryEquipmentList().OrderBy(item => item.m_Slot)
        where worn.EquipmentIndex() is not (eEquipmentIndex.Ring or eEquipmentIndex.Amulet)
        from kind in ItemCatalogue.All
        where kind.Type == worn.m_Type
        select new GenericVisualEquipment
        {
            // Every worn piece is paired with every catalogue kind of its type: two pieces with 5
            // and 3 kinds give 8 entries. The item id is that of the worn piece, not of the kind,
            // because Change finds the piece by it.
            m_Type = kind.Type,
            m_VisualId = kind.VisualId,
            m_Name = avatar.Say(kind.Name),
            m_ItemID = worn.m_Id,
        };

    private void Change(Avatar avatar, int item, int look, bool testing)
    {
        if (!IsServed(avatar) || !Gallery(avatar).Any(offer => offer.m_ItemID == item && offer.m_VisualId == look))
        {
            return;
        }

        var looks = avatar.Player.m_VisualEquipmentItem;
        if (testing)
        {
            int place = looks.FindIndex(piece => piece.m_ItemID == item);
            looks[place] = looks[place] with { m_VisualId = look };
            _trying.Add(avatar);
        }
        else if (avatar.Spend(eCurrency.CrystalCoin, UISlotTransmo.m_RealCoins))
        {
            int index = avatar.Player.GetEquipmentIndexByItemID((ushort)item);
            Item piece = avatar.Inventory[index];
            piece.m_Datas.m_EquipmentData.m_CurrentVisualID = look;
            // The indexer handed out a copy of a struct, so without this assignment the new look
            // would be lost.
            avatar.Inventory[index] = piece;
            avatar.Changed(worn: true);
            avatar.Play(InterfaceSfxType.BuyItem);
        }
        else
        {
            // Spend came first and failed, so the item is untouched and the client needs no new
            // list of looks.
            avatar.Tell(Refusals.TooPoor);
            return;
        }

        avatar.Player.CallTargetUpdateTransmo(avatar.Connection, [.. looks], testing);
    }
}
