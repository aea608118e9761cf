/*
 * Gives the login, registration and guest screens their wording, together with the messages for
 * bad input, failed connections and a lost place in the world. Write calls Text for each key with
 * French, English, Spanish and Portuguese, in that order. The messages only describe a state: the
 * checks and retries they speak of happen elsewhere, so wording and behaviour have to be kept in
 * step by hand.
 */
namespace Tarvo.Content;

/// <summary>The texts of the login and registration screens.</summary>
public sealed class LoginTexts : TextSource
{
    protected override void Write()
    {
        Text(eClientStrings.EmailLoginScreen, "E-mail", "Email", "Correo electrónico", "E-mail");
        Text(eClientStrings.PasswordLoginScreen, "Mot de passe", "Password", "Contraseña", "Senha");
        Text(eClientStrings.SentenceLoginScreen,
            "Connectez-vous pour entrer dans Tarvo.",
            "Log in to enter the world of Tarvo.",
            "Inicia sesión para entrar en Tarvo.",
            "Conecte-se para entrar em Tarvo.");
        // Reads Play and not Log in, which is the separate LogIn key.
        Text(eClientStrings.ButtonLoginScreen, "Jouer", "Play", "Jugar", "Jogar");
        Text(eClientStrings.LogIn, "Se connecter", "Log in", "Iniciar sesión", "Entrar");
        Text(eClientStrings.SignUp, "S'inscrire", "Sign up", "Registrarse", "Cadastrar-se");
        Text(eClientStrings.SignUpTitle, "Créer un compte", "Create an account", "Crear una cuenta", "Criar uma conta");
        // Label for completing the account, where SignUp is the invitation to begin and
        // SignUpTitle the heading.
        Text(eClientStrings.Register, "Créer le compte", "Register", "Crear la cuenta", "Criar a conta");
        Text(eClientStrings.TryTarvo, "Essayer Tarvo", "Try Tarvo", "Probar Tarvo", "Experimentar Tarvo");
        Text(eClientStrings.GuestMode, "Mode invité", "Guest mode", "Modo invitado", "Modo convidado");
        // Ties guest characters to the device, which warns that they can't be reached from another
        // one until an account exists. The key is spelled Explainations and has to be used that
        // way.
        Text(eClientStrings.GuestExplainations,
            "En invité, vos personnages sont liés à cet appareil. Créez un compte pour les retrouver partout.",
            "As a guest, your characters are tied to this device. Create an account to keep them anywhere.",
            "Como invitado, tus personajes quedan ligados a este dispositivo. Crea una cuenta para conservarlos.",
            "Como convidado, seus personagens ficam ligados a este aparelho. Crie uma conta para mantê-los.");
        // Written in the first person, as the player's own statement, while ErrorCGU is the game
        // asking for it. Both use the same term for the terms of use, so change them together.
        Text(eClientStrings.CGU,
            "J'accepte les conditions d'utilisation",
            "I accept the terms of use",
            "Acepto las condiciones de uso",
            "Aceito os termos de uso");
        Text(eClientStrings.GetNews,
            "Recevoir les actualités par e-mail",
            "Send me the news by email",
            "Recibir las noticias por correo",
            "Receber as notícias por e-mail");
        // States that the address given is wrong; ErrorEmail asks for a valid one. Because that
        // one is a request, it also reads well when the field is still empty.
        Text(eClientStrings.EmailNotValid,
            "Cette adresse e-mail n'est pas valide.",
            "This email address is not valid.",
            "Este correo electrónico no es válido.",
            "Este e-mail não é válido.");
        Text(eClientStrings.ErrorCGU,
            "Veuillez accepter les conditions d'utilisation.",
            "Please accept the terms of use.",
            "Debes aceptar las condiciones de uso.",
            "É preciso aceitar os termos de uso.");
        // The minimum of 6 is written as a digit in all four strings, not filled in. If the length
        // rule changes, each string needs the new number, or players are told a limit that no
        // longer holds.
        Text(eClientStrings.ErrorPassword,
            "Le mot de passe doit compter au moins 6 caractères.",
            "The password needs at least 6 characters.",
            "La contraseña debe tener al menos 6 caracteres.",
            "A senha deve ter pelo menos 6 caracteres.");
        Text(eClientStrings.ErrorEmail,
            "Saisissez une adresse e-mail valide.",
            "Enter a valid email address.",
            "Introduce un correo electrónico válido.",
            "Digite um e-mail válido.");
        Text(eClientStrings.ConnectionError,
            "Le serveur est injoignable.",
            "The server cannot be reached.",
            "No se puede contactar con el servidor.",
            "Não foi possível contatar o servidor.");
        // Announces another attempt, so it is true only where a retry really follows.
        // ConnectionError reports an unreachable server and promises nothing.
        Text(eClientStrings.ConnectionFailed,
            "Connexion impossible. Nouvel essai en cours...",
            "Connection failed. Trying again...",
            "Error de conexión. Reintentando...",
            "Falha na conexão. Tentando novamente...");
        Text(eClientStrings.PlayAsGuest, "Jouer en invité", "Play as a guest", "Jugar como invitado", "Jogar como convidado");
        Text(eClientStrings.NewToTarvo, "Première visite ?", "New to Tarvo?", "¿Primera visita?", "Primeira visita?");
        Text(eClientStrings.NewsTitle, "Actualités", "News", "Noticias", "Notícias");
        Text(eClientStrings.TestRealm, "Royaume de test", "Test realm", "Reino de pruebas", "Reino de testes");
        Text(eClientStrings.WebSite, "Site web", "Website", "Sitio web", "Site");
        Text(eClientStrings.ReadTerms, "Lire les conditions", "Read the terms", "Leer las condiciones", "Ler os termos");
        // Says that time ran out without giving the limit, so the wait can be changed without
        // touching the text. This and WorldDisagreement tell the cause; the two texts after them
        // tell what comes next.
        Text(eClientStrings.JoinStalled,
            "Le serveur de la carte ne vous a pas fait entrer dans le monde à temps.",
            "The map server did not bring you into the world in time.",
            "El servidor del mapa no te ha hecho entrar en el mundo a tiempo.",
            "O servidor do mapa não colocou você no mundo a tempo.");
        Text(eClientStrings.WorldDisagreement,
            "Le serveur de la carte et le jeu ne voient plus le même monde.",
            "The map server and the game no longer see the same world.",
            "El servidor del mapa y el juego ya no ven el mismo mundo.",
            "O servidor do mapa e o jogo já não veem o mesmo mundo.");
        // Tells the player that the game left the map by itself in order to return, so nothing is
        // asked of them here.
        Text(eClientStrings.JoiningAgain,
            "Le jeu a quitté la carte pour vous y ramener.",
            "The game has left the map to bring you back in.",
            "El juego ha salido del mapa para volver a llevarte a él.",
            "O jogo saiu do mapa para levar você de volta.");
        // Leaves the next step to the player, unlike JoiningAgain, so it needs a screen where a
        // character can be chosen.
        Text(eClientStrings.ChooseToJoinAgain,
            "Choisissez votre personnage pour réessayer.",
            "Choose your character to try again.",
            "Elige tu personaje para intentarlo de nuevo.",
            "Escolha seu personagem para tentar novamente.");
        Text(eClientStrings.Language, "Langue", "Language", "Idioma", "Idioma");
    }
}
