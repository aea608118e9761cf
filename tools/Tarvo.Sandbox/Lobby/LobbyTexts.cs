/*
 * Holds the lobby's messages as ready-made sets of four translations. The arguments stand in a
 * fixed order, French, English, Spanish, Portuguese, and a swapped pair would compile and show
 * players the wrong language. Checks such as CheckName and Looks.Check return one of these sets as
 * the reason for a refusal, or null for consent. The text is picked only on sending, by the
 * client's language.
 */
namespace Tarvo.Sandbox;

/// <summary>What the lobby says to players, in French, English, Spanish and Portuguese.</summary>
internal static partial class LobbyTexts
{
    /// <summary>
    /// One text for both causes, so the answer does not tell whether the account exists.
    /// </summary>
    public static readonly GossipTextStructList WrongPassword = new(
        "Compte inconnu ou mot de passe incorrect.",
        "Unknown account or wrong password.",
        "Cuenta desconocida o contraseña incorrecta.",
        "Conta desconhecida ou senha incorreta.");

    /// <summary>
    /// Goes into the welcome window through ManageUI, not into the error popup.
    /// </summary>
    public static readonly GossipTextStructList WelcomeBack = new(
        "Bienvenue à Valsaule !", "Welcome to Willowbrook!", "¡Bienvenido a Valdesauce!", "Bem-vindo ao Vale do Salgueiro!");

    public static readonly GossipTextStructList LoggedInElsewhere = new(
        "Votre compte s'est connecté ailleurs.",
        "Your account has logged in elsewhere.",
        "Tu cuenta se ha conectado en otro lugar.",
        "A sua conta foi conectada em outro lugar.");

    /// <summary>
    /// The 6 is written out in four sentences; a new minimum means changing each of them.
    /// </summary>
    public static readonly GossipTextStructList BadRegistration = new(
        "Il faut une adresse e-mail et un mot de passe d'au moins 6 caractères.",
        "An e-mail address and a password of at least 6 characters are needed.",
        "Se necesita un correo y una contraseña de al menos 6 caracteres.",
        "É preciso um e-mail e uma senha de pelo menos 6 caracteres.");

    public static readonly GossipTextStructList NotAnAddress = new(
        "Ce n'est pas une adresse e-mail valable.",
        "That is not a valid e-mail address.",
        "Esa no es una dirección de correo válida.",
        "Esse não é um endereço de e-mail válido.");

    public static readonly GossipTextStructList AccountTaken = new(
        "Cette adresse a déjà un compte.",
        "This address already has an account.",
        "Esta dirección ya tiene una cuenta.",
        "Este endereço já tem uma conta.");

    /// <summary>
    /// Names no number, so CharacterSlots can change without touching it.
    /// </summary>
    public static readonly GossipTextStructList NoFreeSlot = new(
        "Tous vos emplacements de personnage sont pris.",
        "All your character slots are taken.",
        "Todos tus espacios de personaje están ocupados.",
        "Todos os seus espaços de personagem estão ocupados.");

    /// <summary>
    /// The 3 and 16 repeat the bounds in CheckName. Nothing ties them together, so change both at
    /// once.
    /// </summary>
    public static readonly GossipTextStructList BadName = new(
        "Un nom compte de 3 à 16 lettres, et rien que des lettres.",
        "A name has 3 to 16 letters, and nothing but letters.",
        "Un nombre tiene de 3 a 16 letras, y solo letras.",
        "Um nome tem de 3 a 16 letras, e apenas letras.");

    /// <summary>
    /// Given on creation and on a rename at the hairdresser, both through CheckName.
    /// </summary>
    public static readonly GossipTextStructList NameTaken = new(
        "Ce nom est déjà pris.",
        "This name is already taken.",
        "Este nombre ya está en uso.",
        "Este nome já está em uso.");

    /// <summary>
    /// Covers a look that is for sale or not offered to the race, and a hairdresser's order that
    /// alters more than its mode opens.
    /// </summary>
    public static readonly GossipTextStructList LookUnavailable = new(
        "Cette apparence n'est pas disponible.",
        "This look is not available.",
        "Este aspecto no está disponible.",
        "Esta aparência não está disponível.");

    /// <summary>
    /// Answers three cases: a choice outside the list, the deletion of a character that still has a
    /// client or a map, and a hairdresser's order without an opening for that character.
    /// </summary>
    public static readonly GossipTextStructList CharacterUnavailable = new(
        "Ce personnage n'est pas disponible.",
        "This character is not available.",
        "Este personaje no está disponible.",
        "Este personagem não está disponível.");

    /// <summary>
    /// Sent by CancelJourneysTo to travellers whose target map was dropped, whether it failed to
    /// start in time or hung up later.
    /// </summary>
    public static readonly GossipTextStructList MapUnavailable = new(
        "Le serveur de cette carte ne répond pas.",
        "This map's server is not answering.",
        "El servidor de este mapa no responde.",
        "O servidor deste mapa não responde.");
}
