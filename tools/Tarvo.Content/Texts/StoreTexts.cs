/*
 * Supplies the wording of the premium shop: a name and a one-line pitch for each of its seven
 * sections, and a notice for when nothing is on sale. Write queues the entries through Text, and
 * the base class offers them for StringTable to gather. Names and pitches are tied only by their
 * ids, so a new section needs two ids and two entries here.
 */
namespace Tarvo.Content;

/// <summary>The texts of the premium shop.</summary>
public sealed class StoreTexts : TextSource
{
    protected override void Write()
    {
        Text(eClientStrings.StoreHome, "Accueil", "Home", "Inicio", "Início");
        Text(eClientStrings.StoreLooks, "Apparence", "Appearance", "Aspecto", "Aparência");
        Text(eClientStrings.StoreServices, "Utilitaires", "Utilities", "Utilidades", "Utilidades");
        Text(eClientStrings.StoreMounts, "Montures", "Mounts", "Monturas", "Montarias");
        Text(eClientStrings.StoreSupplies, "Consommables", "Consumables", "Consumibles", "Consumíveis");
        Text(eClientStrings.StorePets, "Familiers", "Pets", "Mascotas", "Mascotes");
        // The proper name stays the same in the four languages; only the word for coins is
        // translated and moves around it.
        Text(eClientStrings.StoreCoins, "Pièces Tarvo", "Tarvo coins", "Monedas Tarvo", "Moedas Tarvo");
        // The Spanish and Portuguese greetings avoid a form that would have to agree with the
        // player's gender.
        Text(eClientStrings.StoreHomePitch,
            "Bienvenue ! Flânez dans les rayons.",
            "Welcome! Have a look around.",
            "¡Adelante! Echa un vistazo.",
            "Boas-vindas! Dê uma olhada.");
        Text(eClientStrings.StoreLooksPitch,
            "De quoi briller en ville.", "Something to shine in.", "Algo con lo que brillar.", "Algo para brilhar.");
        Text(eClientStrings.StoreServicesPitch,
            "Les petits conforts du voyage.",
            "The small comforts of the road.",
            "Comodidades para el camino.",
            "Confortos para a estrada.");
        Text(eClientStrings.StoreMountsPitch, "Pourquoi marcher ?", "Why walk?", "¿Por qué caminar?", "Para que andar?");
        Text(eClientStrings.StoreSuppliesPitch,
            "Une gorgée, et ça repart.", "One sip, and on you go.", "Un sorbo, y adelante.", "Um gole, e siga em frente.");
        Text(eClientStrings.StorePetsPitch,
            "Ne voyagez plus jamais seul.",
            "Never travel alone again.",
            "No vuelvas a viajar solo.",
            "Nunca mais viaje sozinho.");
        Text(eClientStrings.StoreCoinsPitch,
            "La monnaie de la boutique.", "The store's own currency.", "La moneda de la tienda.", "A moeda da loja.");
        // Belongs to no section, so it has no name entry to go with it.
        Text(eClientStrings.StoreClosed,
            "Rien n'est encore en vente.",
            "Nothing is for sale yet.",
            "Aún no hay nada a la venta.",
            "Ainda não há nada à venda.");
    }
}
