/*
 * Defines the raw and worked materials and the junk that is only worth selling. Materials writes
 * one description per trade and hands it to each row of that trade, and the helper Material adds
 * the type and stack size they share. The rows go into ItemCatalogue.All, where each id may appear
 * once.
 */
using static Tarvo.Client.eQuality;

namespace Tarvo.Content;

// What is harvested, dropped and crafted with.
public static partial class ItemCatalogue
{
    /// <summary>
    /// Worked goods are priced above what they resemble in raw form: a log is 4 and a plank 10, ore
    /// is 6 and an ingot 14. Keep such gaps in mind when changing a price.
    /// </summary>
    private static ItemKind[] Materials()
    {
        // The text tells the player which trade uses a material, so choose it by trade and not by
        // substance: jelly goes with herbs, cloth with skins, and crystal and gem with metal. Junk
        // names no trade, only a merchant.
        GossipTextStructList
            herbs = new("Les herboristes s'en servent.", "Herbalists use this.", "Lo usan los herboristas.",
                "Os herboristas usam isto."),
            wood = new("Les bûcherons s'en servent.", "Woodworkers use this.", "Lo usan los leñadores.",
                "Os lenhadores usam isto."),
            skins = new("Les tanneurs s'en servent.", "Leatherworkers use this.", "Lo usan los peleteros.",
                "Os curtidores usam isto."),
            metal = new("Les forgerons s'en servent.", "Smiths use this.", "Lo usan los herreros.", "Os ferreiros usam isto."),
            junk = new("Un marchand en donnera bien quelques pièces.", "A merchant will give a coin or two for it.",
                "Un mercader dará unas monedas por ello.", "Um mercador dará umas moedas por isto.");
        // The rows are grouped by description, not by id. Jelly stands among the herbs although
        // its id comes after Gem, which does no harm because each row names its id.
        return
        [
            Material(ItemId.Herb, "herb", Common, 4, new("Herbe douce", "Sweet herb", "Hierba dulce", "Erva-doce"), herbs),
            Material(ItemId.Flower, "flower", Uncommon, 8, new("Étoilée", "Starbloom", "Flor estrella", "Flor-estrela"), herbs),
            Material(ItemId.Mushroom, "mushroom", Common, 4, new("Chapeau rouge", "Red cap", "Seta roja", "Cogumelo vermelho"),
                herbs),
            Material(ItemId.Jelly, "jelly", Common, 4, new("Gelée", "Jelly", "Gelatina", "Geleia"), herbs),
            Material(ItemId.Log, "log", Common, 4, new("Bûche", "Log", "Tronco", "Tora"), wood),
            Material(ItemId.Plank, "plank", Common, 10, new("Planche", "Plank", "Tabla", "Tábua"), wood),
            Material(ItemId.Hide, "hide", Common, 6, new("Peau", "Hide", "Piel", "Couro cru"), skins),
            Material(ItemId.Fur, "fur", Common, 8, new("Fourrure", "Fur", "Pelaje", "Pele"), skins),
            Material(ItemId.Cloth, "cloth", Common, 6, new("Étoffe", "Cloth", "Tela", "Tecido"), skins),
            Material(ItemId.Ore, "ore", Common, 6, new("Minerai de fer", "Iron ore", "Mineral de hierro", "Minério de ferro"),
                metal),
            Material(ItemId.Ingot, "ingot", Common, 14,
                new("Lingot de fer", "Iron ingot", "Lingote de hierro", "Lingote de ferro"), metal),
            Material(ItemId.GoldIngot, "ingot_gold", Uncommon, 40,
                new("Lingot d'or", "Gold ingot", "Lingote de oro", "Lingote de ouro"), metal),
            Material(ItemId.Crystal, "crystal", Rare, 60,
                new("Éclat de cristal", "Crystal shard", "Esquirla de cristal", "Lasca de cristal"), metal),
            Material(ItemId.Gem, "gem", Epic, 160, new("Rubis", "Ruby", "Rubí", "Rubi"), metal),
            Material(ItemId.Fang, "fang", Poor, 8, new("Croc ébréché", "Chipped fang", "Colmillo mellado", "Presa lascada"),
                junk),
            Material(ItemId.Bone, "bone", Poor, 8, new("Vieil os", "Old bone", "Hueso viejo", "Osso velho"), junk),
            Material(ItemId.Wing, "wing", Poor, 8, new("Aile déchirée", "Torn wing", "Ala rasgada", "Asa rasgada"), junk),
        ];
    }

    /// <summary>
    /// Sets neither flags nor spell, so a material keeps the defaults of ItemKind for both. Its
    /// stack of 99 is far larger than the 20 of potions and quest items.
    /// </summary>
    private static ItemKind Material(ItemId id, string icon, eQuality quality, ushort price, GossipTextStructList name,
        GossipTextStructList text) =>
        new(id, icon, eItemTypeFlags.Resource, quality, price, name, text) { Stack = 99 };
}
