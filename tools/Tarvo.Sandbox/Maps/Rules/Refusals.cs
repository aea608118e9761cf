/*
 * Keeps shared refusal texts in one place, so that rules word the same refusal alike; each gives
 * its languages by position, in the order French, English, Spanish, Portuguese.
 */
namespace Tarvo.Sandbox;

/// <summary>The reasons for a refusal that several rules give.</summary>
internal static class Refusals
{
    public static readonly GossipTextStructList BagFull =
        new("Votre sac est plein.", "Your bag is full.", "Tu bolsa está llena.", "Sua bolsa está cheia.");

    public static readonly GossipTextStructList TooPoor =
        new("Vous n'avez pas de quoi payer.", "You cannot afford that.", "No puedes permitírtelo.", "Você não pode pagar isso.");

    public static readonly GossipTextStructList TooFar =
        new("Approchez-vous.", "Come closer.", "Acércate más.", "Chegue mais perto.");
}
