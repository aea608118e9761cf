/*
 * Defines the leather, iron and mage armour, eight pieces to a set. Armour gives each set its
 * first id, quality, level, base price, base stats and a shared description, and Set expands that
 * into one ItemKind per piece. Ids and body places are not written beside the pieces but follow
 * from their position, so the order of the rows carries meaning. The finished array becomes part
 * of ItemCatalogue.All.
 */
using static Tarvo.Client.eItemTypeFlags;

namespace Tarvo.Content;

// The three sets of armour.
public static partial class ItemCatalogue
{
    /// <summary>
    /// The rows of a set must keep the order head, chest, shoulders, belt, legs, feet, hands,
    /// cloak, which is also the order of the members in ItemId. Swapping two rows would give each
    /// the other's id and place while keeping its own icon and name. Texts are given in French,
    /// English, Spanish and Portuguese, in that order.
    /// </summary>
    private static ItemKind[] Armour() =>
    [
        .. Set(ItemId.LeatherCap, eQuality.Common, level: 1, price: 12, new(Dexterity: 1, Armor: 1),
            new("Souple et léger : le choix des chasseurs.", "Supple and light: a hunter's choice.",
                "Flexible y ligero: lo que elige un cazador.", "Flexível e leve: a escolha de um caçador."),
            ("helmet_leather", new("Coiffe de cuir", "Leather cap", "Gorro de cuero", "Gorro de couro")),
            ("chest_leather", new("Gilet de cuir", "Leather jerkin", "Jubón de cuero", "Gibão de couro")),
            ("shoulders_leather", new("Épaulières de cuir", "Leather pads", "Hombreras de cuero", "Ombreiras de couro")),
            ("belt_leather", new("Ceinture de cuir", "Leather belt", "Cinturón de cuero", "Cinto de couro")),
            ("legs_leather", new("Jambières de cuir", "Leather leggings", "Calzas de cuero", "Calças de couro")),
            ("boots_leather", new("Bottes de cuir", "Leather boots", "Botas de cuero", "Botas de couro")),
            ("gloves_leather", new("Gants de cuir", "Leather gloves", "Guantes de cuero", "Luvas de couro")),
            ("cloak_green", new("Cape de chasseur", "Hunter's cloak", "Capa de cazador", "Capa de caçador"))),
        .. Set(ItemId.IronHelm, eQuality.Uncommon, level: 1, price: 35, new(Strength: 1, Stamina: 1, Armor: 3),
            new("Lourd, bruyant et rassurant.", "Heavy, noisy and reassuring.",
                "Pesado, ruidoso y tranquilizador.", "Pesado, barulhento e tranquilizador."),
            ("helmet_iron", new("Heaume de fer", "Iron helm", "Yelmo de hierro", "Elmo de ferro")),
            ("chest_iron", new("Cuirasse de fer", "Iron cuirass", "Coraza de hierro", "Couraça de ferro")),
            ("shoulders_iron", new("Spallières de fer", "Iron pauldrons", "Hombreras de hierro", "Ombreiras de ferro")),
            ("belt_iron", new("Ceinturon de fer", "Iron girdle", "Cinturón de hierro", "Cinturão de ferro")),
            ("legs_iron", new("Grèves de fer", "Iron greaves", "Grebas de hierro", "Grevas de ferro")),
            ("boots_iron", new("Solerets de fer", "Iron boots", "Botas de hierro", "Botas de ferro")),
            ("gloves_iron", new("Gantelets de fer", "Iron gauntlets", "Guanteletes de hierro", "Manoplas de ferro")),
            ("cloak", new("Cape de garde", "Guard's cloak", "Capa de guardia", "Capa de guarda"))),
        .. Set(ItemId.MageHat, eQuality.Rare, level: 2, price: 70, new(Intellect: 3, Stamina: 1, Armor: 1),
            new("Des runes courent le long des coutures.", "Runes run along the seams.",
                "Las runas recorren las costuras.", "Runas correm pelas costuras."),
            ("hat_wizard", new("Chapeau de mage", "Mage's hat", "Sombrero de mago", "Chapéu de mago")),
            ("robe", new("Robe de mage", "Mage's robe", "Túnica de mago", "Túnica de mago")),
            ("shoulders_mage", new("Mantelet de mage", "Mage's mantle", "Manto de mago", "Manto de mago")),
            ("belt_mage", new("Écharpe de mage", "Mage's sash", "Fajín de mago", "Faixa de mago")),
            ("legs_mage", new("Chausses de mage", "Mage's leggings", "Calzas de mago", "Calças de mago")),
            ("boots_mage", new("Bottines de mage", "Mage's boots", "Botas de mago", "Botas de mago")),
            ("gloves_mage", new("Gants de mage", "Mage's gloves", "Guantes de mago", "Luvas de mago")),
            ("cloak_blue", new("Cape de mage", "Mage's cloak", "Capa de mago", "Capa de mago"))),
    ];

    /// <summary>The pieces come in the order of the wardrobe's sets. Chest and legs count double.</summary>
    private static IEnumerable<ItemKind> Set(
        ItemId first, eQuality quality, ushort level, int price, GearStats stats, GossipTextStructList description,
        params (string Icon, GossipTextStructList Name)[] pieces)
    {
        // Runs parallel to pieces: entry i is where piece i is worn. A ninth piece would fail with
        // an index out of range, while a shorter set would just stop early.
        eItemTypeFlags[] places =
        [
            EquipmentHead, EquipmentChest, EquipmentSholder, EquipmentBelt, EquipmentLeg, EquipmentFeet, EquipmentHands,
            EquipmentCloack,
        ];
        // The counter is a ushort like the type beneath ItemId, so that first + i is an ItemId
        // without a cast. For the leather set, i = 3 gives LeatherCap + 3, which is LeatherBelt.
        for (ushort i = 0; i < pieces.Length; i++)
        {
            // The pattern matches the exact value, so it tests the bare place, before Equipment is
            // added to it below.
            bool large = places[i] is EquipmentChest or EquipmentLeg;
            // An iron belt costs 35 and has 3 armour; the iron cuirass costs 70 and has 6, with
            // strength and stamina doubled too. Doubling makes the price an int, hence the cast,
            // and the result must stay within 65,535. Level is not doubled.
            yield return new(first + i, pieces[i].Icon, Equipment | places[i], quality, (ushort)(large ? 2 * price : price),
                pieces[i].Name, description)
            { Level = level, Stats = large ? stats + stats : stats };
        }
    }
}
