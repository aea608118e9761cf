/*
 * Defines the goods that are used, opened, learnt from or carried for a quest. Consumables and
 * Keepsakes hold the rows, and three small helpers fill in what a group has in common: Usable for
 * things that are used up, Lasting for things that stay, and ForQuest for quest items. Lasting
 * builds on Usable, so a change to Usable reaches both groups except where Lasting overrides it.
 * Boxes and the recipe scroll call the constructor directly because they share too little.
 * ItemCatalogue.All takes in both arrays and needs each id to be unique.
 */
using static Tarvo.Client.eQuality;

namespace Tarvo.Content;

// What is used, opened or carried for somebody.
public static partial class ItemCatalogue
{
    /// <summary>
    /// An item's effect comes from its SpellId, not from its text. The four foods share
    /// SpellId.Food, so they cast the same spell and differ only in icon, price and words; a
    /// stronger roast would need a spell of its own. The last three rows go through Lasting, since
    /// a stone, horseshoe or treat must still be there after use. The icon is a picture's name and
    /// need not match the id: PupTreat shows "cheese".
    /// </summary>
    private static ItemKind[] Consumables() =>
    [
        Usable(ItemId.HealthPotion, "potion_health", SpellId.HealthPotion, Common, 10,
            new("Potion de soin", "Healing potion", "Poción de curación", "Poção de cura"),
            new("Rend des points de vie.", "Restores health.", "Restaura salud.", "Restaura vida.")),
        Usable(ItemId.ManaPotion, "potion_mana", SpellId.ManaPotion, Common, 10,
            new("Potion de mana", "Mana potion", "Poción de maná", "Poção de mana"),
            new("Rend du mana.", "Restores mana.", "Restaura maná.", "Restaura mana.")),
        Usable(ItemId.SpeedPotion, "potion_speed", SpellId.SpeedPotion, Uncommon, 25,
            new("Potion de célérité", "Swiftness potion", "Poción de rapidez", "Poção de rapidez"),
            new("Fait courir plus vite un moment.", "Makes you run faster for a while.",
                "Te hace correr más durante un rato.", "Faz correr mais rápido por um tempo.")),
        Usable(ItemId.Apple, "apple", SpellId.Food, Common, 2, new("Pomme", "Apple", "Manzana", "Maçã"),
            new("Croquante. Rend un peu de vie.", "Crisp. Restores a little health.",
                "Crujiente. Restaura algo de salud.", "Crocante. Restaura um pouco de vida.")),
        Usable(ItemId.Bread, "bread", SpellId.Food, Common, 3, new("Pain", "Bread", "Pan", "Pão"),
            new("Encore chaud. Rend un peu de vie.", "Still warm. Restores a little health.",
                "Aún caliente. Restaura algo de salud.", "Ainda quente. Restaura um pouco de vida.")),
        Usable(ItemId.Roast, "meat", SpellId.Food, Common, 5, new("Rôti", "Roast", "Asado", "Assado"),
            new("Copieux. Rend un peu de vie.", "Hearty. Restores a little health.",
                "Abundante. Restaura algo de salud.", "Farto. Restaura um pouco de vida.")),
        Usable(ItemId.Berries, "berries", SpellId.Food, Common, 2, new("Baies", "Berries", "Bayas", "Bagas"),
            new("Acidulées. Rendent un peu de vie.", "Tart. They restore a little health.",
                "Ácidas. Restauran algo de salud.", "Azedinhas. Restauram um pouco de vida.")),
        Lasting(ItemId.HomeStone, "home_stone", SpellId.HomeStone, Uncommon, 40,
            new("Pierre de retour", "Homing stone", "Piedra de regreso", "Pedra de regresso"),
            new("Vous ramène en lieu sûr.", "Takes you back to safety.", "Te devuelve a un lugar seguro.",
                "Leva você a um lugar seguro.")),
        Lasting(ItemId.Horseshoe, "horseshoe", SpellId.Mount, Rare, 120,
            new("Fer porte-bonheur", "Lucky horseshoe", "Herradura de la suerte", "Ferradura da sorte"),
            new("Appelle votre poney.", "Calls your pony.", "Llama a tu poni.", "Chama o seu pônei.")),
        Lasting(ItemId.PupTreat, "cheese", SpellId.Pet, Rare, 80,
            new("Friandise du chiot", "Pup's treat", "Golosina del cachorro", "Petisco do filhote"),
            new("Appelle un fidèle compagnon.", "Calls a faithful companion.", "Llama a un fiel compañero.",
                "Chama um companheiro fiel.")),
    ];

    /// <summary>
    /// The gift replaces its flags with Destroyable alone, so it lacks the Sellable flag even
    /// though it has a price of 50. The pouch and the scroll set no flags and keep the defaults of
    /// ItemKind. Pouches stack to 10, while the gift and the scroll keep the default stack.
    /// </summary>
    private static ItemKind[] Keepsakes() =>
    [
        ForQuest(ItemId.Letter, "letter", new("Lettre scellée", "Sealed letter", "Carta sellada", "Carta selada"),
            new("Quelqu'un l'attend.", "Somebody is waiting for it.", "Alguien la espera.", "Alguém espera por ela.")),
        ForQuest(ItemId.Key, "key", new("Vieille clé", "Old key", "Llave vieja", "Chave velha"),
            new("Quelqu'un a dû la perdre.", "Somebody must have lost it.", "Alguien debió de perderla.",
                "Alguém deve tê-la perdido.")),
        ForQuest(ItemId.BogCrown, "crown", new("Couronne du marais", "Bog crown", "Corona del pantano", "Coroa do brejo"),
            new("La preuve que le roi est tombé.", "Proof that the king has fallen.",
                "La prueba de que el rey ha caído.", "A prova de que o rei caiu.")),
        new(ItemId.Gift, "gift", eItemTypeFlags.Box, Rare, 50,
            new("Cadeau de bienvenue", "Welcome gift", "Regalo de bienvenida", "Presente de boas-vindas"),
            new("De la part de tout le village. Ouvrez-le !", "From the whole village. Open it!",
                "De parte de todo el pueblo. ¡Ábrelo!", "De toda a aldeia. Abra!")) { Flags = eItemFlags.Destroyable },
        new(ItemId.Pouch, "pouch", eItemTypeFlags.Box, Uncommon, 30,
            new("Bourse de gobelin", "Goblin's pouch", "Bolsa de trasgo", "Bolsa de trasgo"),
            new("Quelque chose tinte à l'intérieur.", "Something clinks inside.", "Algo tintinea dentro.",
                "Algo tilinta lá dentro."))
            { Stack = 10 },
        new(ItemId.RecipeScroll, "scroll", eItemTypeFlags.Recipe, Uncommon, 40,
            new("Notes d'artisan", "Artisan's notes", "Notas de artesano", "Notas de artesão"),
            new("Elles enseignent une recette.", "They teach a recipe.", "Enseñan una receta.", "Ensinam uma receita.")),
    ];

    /// <summary>
    /// Adds ConsumeOnLaunch to the ordinary flags, which marks the item to be used up when its
    /// spell is cast, and lets 20 share a stack. Lasting takes this result and changes two things:
    /// the stack becomes 1, and Bound replaces the flags as a whole, which removes ConsumeOnLaunch.
    /// Spell and the Consumable type remain, so a lasting item is still used in the same way as a
    /// potion. A flag added here therefore does not reach lasting items unless Bound has it too.
    /// </summary>
    private static ItemKind Usable(
        ItemId id, string icon, SpellId spell, eQuality quality, ushort price, GossipTextStructList name,
            GossipTextStructList text) =>
        new(id, icon, eItemTypeFlags.Consumable, quality, price, name, text)
        { Spell = spell, Stack = 20, Flags = ItemKind.Ordinary | eItemFlags.ConsumeOnLaunch };

    /// <summary>It casts its spell and is not used up.</summary>
    private static ItemKind Lasting(
        ItemId id, string icon, SpellId spell, eQuality quality, ushort price, GossipTextStructList name,
            GossipTextStructList text) =>
        Usable(id, icon, spell, quality, price, name, text) with { Stack = 1, Flags = Bound };

    /// <summary>
    /// Quest items have a price of 0 and lack the Sellable flag, but a player may still destroy
    /// them. They stack to 20, so that a quest can ask for several of one kind.
    /// </summary>
    private static ItemKind ForQuest(ItemId id, string icon, GossipTextStructList name, GossipTextStructList text) =>
        new(id, icon, eItemTypeFlags.Quest, Common, 0, name, text) { Stack = 20, Flags = eItemFlags.Destroyable };
}
