/*
 * Lists the weapons, jewels and everyday clothes as plain rows of data. Each method returns a new
 * array that ItemCatalogue.All joins with the other tables and then indexes by id, so an id used
 * twice, here or in another table, makes the catalogue fail when it is first used. The flag
 * constants at the top keep the weapon rows short, and Bound also serves the lasting goods. Rows
 * name their icon by a string and draw nothing. Names and descriptions are given in French,
 * English, Spanish and Portuguese, in that order.
 */
using static Tarvo.Client.eItemTypeFlags;
using static Tarvo.Client.eQuality;

namespace Tarvo.Content;

// Weapons, jewels and clothes.
public static partial class ItemCatalogue
{
    /// <summary>
    /// Replaces the default flags of an item where it is set. It is a constant for a reason: All is
    /// filled by a static initializer that calls these methods, and C# promises no order between
    /// static fields in different files of a partial class, so a readonly field might still be zero
    /// at that moment.
    /// </summary>
    private const eItemFlags Bound = eItemFlags.Sellable | eItemFlags.Destroyable;
    /// <summary>
    /// A weapon carries three flags at once: equipment in general, weapon, and its own kind. Code
    /// can thus test for any weapon or for a sword alone.
    /// </summary>
    private const eItemTypeFlags Sword = Equipment | EquipmentWeapon | EquipmentWeaponSword;
    private const eItemTypeFlags Bow = Equipment | EquipmentWeapon | EquipmentWeaponBow;
    private const eItemTypeFlags Orb = Equipment | EquipmentWeapon | EquipmentWeaponOrb;

    /// <summary>
    /// The recruit's sword, bow and orb set VisualId because their ids, 6 to 8, are not those of
    /// their looks. The other weapons have ids that start at Wardrobe.FineSword and need none. A
    /// sword mainly raises strength, a bow dexterity and an orb intellect: 2 points for a recruit's
    /// weapon, 7 for a fine one at level 3, and 12 or 15 for the two at level 5. The wooden sword
    /// sets neither level nor stats and keeps the defaults of ItemKind.
    /// </summary>
    private static ItemKind[] Weapons() =>
    [
        new(ItemId.WoodenSword, "sword_wood", Sword, Poor, 4,
            new("Épée de bois", "Wooden sword", "Espada de madera", "Espada de madeira"),
            new("Surtout dangereuse pour ses échardes.", "Dangerous mostly for its splinters.",
                "Peligrosa sobre todo por sus astillas.", "Perigosa sobretudo pelas farpas.")),
        new(ItemId.Sword, "sword", Sword, Common, 20,
            new("Épée de recrue", "Recruit's sword", "Espada de recluta", "Espada de recruta"),
            new("Simple, solide et bien affûtée.", "Plain, sturdy and well sharpened.",
                "Sencilla, sólida y bien afilada.", "Simples, firme e bem afiada."))
            { VisualId = Wardrobe.Sword, Stats = new(Strength: 2) },
        new(ItemId.Bow, "bow", Bow, Common, 20, new("Arc de recrue", "Recruit's bow", "Arco de recluta", "Arco de recruta"),
            new("Pour garder les ennuis à distance.", "For keeping trouble at a distance.",
                "Para mantener los problemas a distancia.", "Para manter os problemas à distância."))
            { VisualId = Wardrobe.Bow, Stats = new(Dexterity: 2) },
        new(ItemId.Orb, "orb", Orb, Common, 20, new("Orbe de recrue", "Recruit's orb", "Orbe de recluta", "Orbe de recruta"),
            new("Il bourdonne doucement dans la main.", "It hums softly in the hand.",
                "Zumba suavemente en la mano.", "Zumbe de leve na mão."))
            { VisualId = Wardrobe.Orb, Stats = new(Intellect: 2) },
        new(ItemId.FineSword, "sword_gold", Sword, Rare, 180, new("Lame dorée", "Gilded blade", "Hoja dorada", "Lâmina dourada"),
            new("Forgée pour un capitaine de la garde.", "Forged for a captain of the guard.",
                "Forjada para un capitán de la guardia.", "Forjada para um capitão da guarda."))
            { Level = 3, Stats = new(Strength: 7, Stamina: 2) },
        new(ItemId.FineBow, "bow_gold", Bow, Rare, 180, new("Arc d'ivoire", "Ivory bow", "Arco de marfil", "Arco de marfim"),
            new("Sa corde chante à chaque tir.", "Its string sings with every shot.",
                "Su cuerda canta con cada disparo.", "A corda canta a cada disparo."))
            { Level = 3, Stats = new(Dexterity: 7, Stamina: 2) },
        new(ItemId.FineOrb, "orb_fire", Orb, Rare, 180, new("Orbe de braise", "Ember orb", "Orbe de ascuas", "Orbe de brasa"),
            new("Toujours tiède, même sous la pluie.", "Always warm, even in the rain.",
                "Siempre tibio, incluso bajo la lluvia.", "Sempre morno, mesmo na chuva."))
            { Level = 3, Stats = new(Intellect: 7, Stamina: 2) },
        new(ItemId.VoidOrb, "orb_void", Orb, Epic, 480,
            new("Œil du marais", "Eye of the bog", "Ojo del pantano", "Olho do brejo"),
            new("Il semble vous rendre votre regard.", "It seems to look back at you.",
                "Parece devolverte la mirada.", "Parece devolver o seu olhar."))
            { Level = 5, Stats = new(Intellect: 12, Stamina: 4), Flags = Bound },
        new(ItemId.FireSword, "sword_fire", Sword, Legendary, 1200,
            new("Aube ardente", "Dawnfire", "Fuego del alba", "Fogo da aurora"),
            new("On dit qu'elle fut trempée dans le premier lever de soleil.", "They say it was tempered in the first sunrise.",
                "Dicen que fue templada en el primer amanecer.", "Dizem que foi temperada no primeiro nascer do sol."))
            { Level = 5, Stats = new(Strength: 15, Dexterity: 4, Stamina: 6), Flags = Bound },
    ];

    /// <summary>
    /// A ring or amulet adds one place flag to Equipment. The silver ring and the jade amulet set
    /// no level and keep the default. StarAmulet passes its four 5s by position, so they go to the
    /// first four parameters of GearStats; reordering those would change which stats it raises
    /// without an error.
    /// </summary>
    private static ItemKind[] Jewels() =>
    [
        new(ItemId.Ring, "ring", Equipment | EquipmentRing, Uncommon, 60,
            new("Anneau d'argent", "Silver ring", "Anillo de plata", "Anel de prata"),
            new("Il éclaircit les idées.", "It clears the mind.", "Despeja la mente.", "Clareia as ideias."))
            { Stats = new(Intellect: 2, Stamina: 1) },
        new(ItemId.RubyRing, "ring_gold", Equipment | EquipmentRing, Epic, 400,
            new("Anneau de rubis", "Ruby ring", "Anillo de rubí", "Anel de rubi"),
            new("La pierre bat comme un cœur.", "The stone beats like a heart.",
                "La piedra late como un corazón.", "A pedra bate como um coração."))
            { Level = 4, Stats = new(Strength: 4, Dexterity: 4, Stamina: 4) },
        new(ItemId.Amulet, "amulet", Equipment | EquipmentAmulet, Uncommon, 60,
            new("Amulette de jade", "Jade amulet", "Amuleto de jade", "Amuleto de jade"),
            new("Le porte-bonheur des rôdeurs.", "The rangers' lucky charm.",
                "El talismán de los guardabosques.", "O talismã dos patrulheiros."))
            { Stats = new(Dexterity: 2, Stamina: 1) },
        new(ItemId.StarAmulet, "amulet_gold", Equipment | EquipmentAmulet, Legendary, 1000,
            new("Étoile du Val", "Star of the Vale", "Estrella del Valle", "Estrela do Vale"),
            new("Tombée du ciel il y a très longtemps.", "It fell from the sky long ago.",
                "Cayó del cielo hace mucho tiempo.", "Caiu do céu há muito tempo."))
            { Level = 5, Stats = new(5, 5, 5, 5), Flags = Bound },
    ];

    /// <summary>
    /// Clothes use place flags of their own, apart from those of armour: a shirt is
    /// EquipmentClothesChest, whereas a cuirass is EquipmentChest. They set no stats and cost 5
    /// each. Their ids start at Wardrobe.Shirt and follow one another in ItemId.
    /// </summary>
    private static ItemKind[] Clothes()
    {
        // One description serves all three rows, so a change here shows on each of them.
        GossipTextStructList plain = new("De tous les jours.", "Everyday wear.", "Ropa de diario.", "Roupa do dia a dia.");
        return
        [
            new(ItemId.Shirt, "shirt_blue", Equipment | EquipmentClothesChest, Common, 5,
                new("Chemise", "Shirt", "Camisa", "Camisa"), plain),
            new(ItemId.Trousers, "trousers", Equipment | EquipmentClothesLeg, Common, 5,
                new("Pantalon", "Trousers", "Pantalones", "Calças"), plain),
            new(ItemId.Shoes, "shoes", Equipment | EquipmentClothesFeet, Common, 5,
                new("Souliers", "Shoes", "Zapatos", "Sapatos"), plain),
        ];
    }
}
