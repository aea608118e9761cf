/*
 * Holds the words that windows have in common, such as button labels, along with the menu, limited
 * mode, disconnection and bug report texts. Write hands each key to Text with its French, English,
 * Spanish and Portuguese strings, in that order. It returns nothing and keeps no state of its own,
 * so its whole effect lies in those calls.
 */
namespace Tarvo.Content;

/// <summary>The texts of menus, popups and the words that every window shares.</summary>
public sealed class FrameworkTexts : TextSource
{
    protected override void Write()
    {
        // Reads as a notice and not as a label, so a gap stands out wherever this is shown in
        // place of a text.
        Text(eClientStrings.MISSINGKEY, "Texte manquant", "Missing text", "Falta el texto", "Texto em falta");
        // Spanish says Aceptar here, the same word as for AcceptButton, so a Spanish window with
        // both buttons would show two alike.
        Text(eClientStrings.OkButton, "OK", "OK", "Aceptar", "OK");
        Text(eClientStrings.LimitedModeTitle, "Mode limité", "Limited mode", "Modo limitado", "Modo limitado");
        // Names no feature and says "for now", so it stays true whichever features are limited.
        Text(eClientStrings.LimitedModeExplanation,
            "Votre compte est limité : certaines fonctions du jeu ne vous sont pas accessibles pour le moment.",
            "Your account is limited: some of the game's features are not open to you for now.",
            "Tu cuenta está limitada: por ahora no puedes usar algunas funciones del juego.",
            "Sua conta está limitada: por enquanto, alguns recursos do jogo não estão disponíveis.");
        Text(eClientStrings.YesButton, "Oui", "Yes", "Sí", "Sim");
        Text(eClientStrings.NoButton, "Non", "No", "No", "Não");
        Text(eClientStrings.CloseButton, "Fermer", "Close", "Cerrar", "Fechar");
        Text(eClientStrings.AcceptButton, "Accepter", "Accept", "Aceptar", "Aceitar");
        Text(eClientStrings.DeclineButton, "Refuser", "Decline", "Rechazar", "Recusar");
        Text(eClientStrings.Cancel, "Annuler", "Cancel", "Cancelar", "Cancelar");
        // The key is close to the French Valider, while the other three languages say Confirm.
        Text(eClientStrings.Validate, "Valider", "Confirm", "Confirmar", "Confirmar");
        Text(eClientStrings.Add, "Ajouter", "Add", "Añadir", "Adicionar");
        Text(eClientStrings.Edit, "Modifier", "Edit", "Editar", "Editar");
        Text(eClientStrings.Set, "Appliquer", "Apply", "Aplicar", "Aplicar");
        Text(eClientStrings.Name, "Nom", "Name", "Nombre", "Nome");
        Text(eClientStrings.DescriptionTitle, "Description", "Description", "Descripción", "Descrição");
        Text(eClientStrings.MenuTitle, "Menu", "Menu", "Menú", "Menu");
        Text(eClientStrings.StoreTitle, "Boutique", "Store", "Tienda", "Loja");
        // Portuguese uses Sair, which also opens QuitGame in HudTexts (Sair do jogo); only the
        // added words tell leaving the account from leaving the game.
        Text(eClientStrings.LogOut, "Déconnexion", "Log out", "Desconectar", "Sair");
        Text(eClientStrings.Unstuck, "Se débloquer", "Unstuck", "Desatascarse", "Destravar");
        Text(eClientStrings.Achievements, "Hauts faits", "Achievements", "Logros", "Conquistas");
        Text(eClientStrings.LoadingAssets, "Chargement", "Loading", "Cargando", "Carregando");
        Text(eClientStrings.Disconnected,
            "Vous avez été déconnecté du serveur.",
            "You have been disconnected from the server.",
            "Se ha perdido la conexión con el servidor.",
            "Você foi desconectado do servidor.");
        Text(eClientStrings.BugReportWindowTitle, "Signaler un bug", "Report a bug", "Informar de un error", "Relatar um erro");
        Text(eClientStrings.SendReportButton, "Envoyer", "Send", "Enviar", "Enviar");
        Text(eClientStrings.SubjectTitleBugReport, "Sujet", "Subject", "Asunto", "Assunto");
        // Tells the player what belongs in the field, while SubjectTitleBugReport only names it.
        // The description texts below form the same kind of pair.
        Text(eClientStrings.SubjectPreFillBugReport,
            "Le problème, en quelques mots",
            "The problem, in a few words",
            "El problema, en pocas palabras",
            "O problema, em poucas palavras");
        // Same four words as DescriptionTitle, but under its own key, so the label of the bug
        // report can change without touching other windows.
        Text(eClientStrings.DescriptionTitleBugReport, "Description", "Description", "Descripción", "Descrição");
        Text(eClientStrings.DescriptionPreFillBugReport,
            "Que faisiez-vous, et que s'est-il passé ?",
            "What were you doing, and what happened?",
            "¿Qué estabas haciendo y qué ocurrió?",
            "O que você estava fazendo e o que aconteceu?");
        Text(eClientStrings.TutoBugReport,
            "Quelque chose ne va pas ? Dites-le-nous.",
            "Is something wrong? Tell us about it.",
            "¿Algo va mal? Cuéntanoslo.",
            "Algo deu errado? Conte para nós.");
        // Written in the past tense, so it is true only once the report has gone out, not at the
        // click on the send button.
        Text(eClientStrings.ReportSent,
            "Votre rapport a été envoyé. Merci !",
            "Your report has been sent. Thank you!",
            "Tu informe se ha enviado. ¡Gracias!",
            "Seu relatório foi enviado. Obrigado!");
    }
}
