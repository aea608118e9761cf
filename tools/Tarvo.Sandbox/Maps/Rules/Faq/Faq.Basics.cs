/*
 * Holds the help articles on the basics of play: moving, opening windows, changing keys and
 * arranging the short cuts. Each entry joins an article id and the topic with a title and a body,
 * both written in four languages. The texts are plain data with no logic behind them, so nothing
 * here notices when the game stops behaving as they say. A change to the controls, the default
 * keys or the menus therefore needs a matching change in all four languages.
 */
namespace Tarvo.Sandbox;

public static partial class Faq
{
    /// <summary>
    /// Each read builds a new array with new articles, so a caller that changes its array does not
    /// affect the next one. Titles and bodies give French, English, Spanish and Portuguese in that
    /// order, and swapping two would still compile but show players the wrong language. Inside a
    /// body, a plus joins pieces of one language and a comma starts the next. Joining adds no
    /// space, so a piece that breaks off between words must end with one. Bold tags mark keys and
    /// names on the screen, and a double line break parts paragraphs.
    /// </summary>
    private static Article[] Basics =>
    [
        new(ArticleId.Moving, TopicId.Basics,
            new("Se déplacer", "Moving about", "Moverse", "Movimentar-se"), new(
            "Courez avec <b>W, A, S, D</b> ou les <b>flèches</b>. Sous Windows, gardez <b>Maj gauche</b> pour marcher ; "
            + "ailleurs, le joystick règle l'allure : on court en le poussant jusqu'au bord.\n\n"
            + "Un clic ne déplace pas : il choisit une cible, parle ou ramasse.\n\n"
            + "Si vous êtes coincé, ouvrez <b>Signaler un bug</b> et choisissez <b>Se débloquer</b>.",
            "Run with <b>W, A, S, D</b> or the <b>arrow keys</b>. On Windows, hold <b>left Shift</b> to walk; "
            + "elsewhere the joystick sets the pace: push it to its rim to run.\n\n"
            + "A click does not move you: it picks a target, talks or loots.\n\n"
            + "If you get stuck, open <b>Report a bug</b> and choose <b>Unstuck</b>.",
            "Corre con <b>W, A, S, D</b> o las <b>flechas</b>. En Windows, mantén <b>Mayús izquierda</b> para caminar; "
            + "en otros sistemas el joystick marca el paso: llévalo al borde para correr.\n\n"
            + "Un clic no te mueve: elige un objetivo, habla o recoge.\n\n"
            + "Si te atascas, abre <b>Informar de un error</b> y elige <b>Desatascarse</b>.",
            "Corra com <b>W, A, S, D</b> ou as <b>setas</b>. No Windows, segure o <b>Shift esquerdo</b> para andar; "
            + "nos outros sistemas o joystick dita o ritmo: leve-o até a borda para correr.\n\n"
            + "Um clique não move você: escolhe um alvo, conversa ou recolhe.\n\n"
            + "Se ficar preso, abra <b>Relatar um erro</b> e escolha <b>Destravar</b>.")),
        new(ArticleId.Windows, TopicId.Basics,
            new("Ouvrir les fenêtres", "Opening windows", "Abrir ventanas", "Abrir janelas"), new(
            "Par défaut : <b>I</b> sac, <b>H</b> équipement, <b>K</b> compétences, <b>L</b> quêtes, <b>M</b> carte, "
            + "<b>J</b> amis, <b>G</b> guilde. La même touche referme la fenêtre.\n\n"
            + "<b>Échap</b> lâche votre cible, sinon ferme la fenêtre ouverte, sinon ouvre le menu principal, où sont "
            + "aussi l'artisanat et les hauts faits.",
            "By default: <b>I</b> bag, <b>H</b> equipment, <b>K</b> skills, <b>L</b> quests, <b>M</b> map, <b>J</b> "
            + "friends, <b>G</b> guild. The same key closes the window again.\n\n"
            + "<b>Escape</b> lets go of your target, or else closes the open window, or else opens the main menu, which "
            + "also has crafting and achievements.",
            "Por defecto: <b>I</b> bolsa, <b>H</b> equipo, <b>K</b> habilidades, <b>L</b> misiones, <b>M</b> mapa, "
            + "<b>J</b> amigos, <b>G</b> gremio. La misma tecla cierra la ventana.\n\n"
            + "<b>Escape</b> suelta tu objetivo; si no, cierra la ventana abierta; si no, abre el menú principal, donde "
            + "también están la artesanía y los logros.",
            "Por padrão: <b>I</b> bolsa, <b>H</b> equipamento, <b>K</b> habilidades, <b>L</b> missões, <b>M</b> mapa, "
            + "<b>J</b> amigos, <b>G</b> guilda. A mesma tecla fecha a janela.\n\n"
            + "<b>Esc</b> solta o seu alvo; senão, fecha a janela aberta; senão, abre o menu principal, onde também "
            + "ficam o artesanato e as conquistas.")),
        new(ArticleId.Keys, TopicId.Basics,
            new("Touches, langue et son", "Keys, language and sound", "Teclas, idioma y sonido", "Teclas, idioma e som"), new(
            "Dans les <b>Options</b>, cliquez sur une commande puis appuyez sur sa nouvelle touche. Tout bouton de la "
            + "souris convient, sauf le gauche. Une touche déjà prise est refusée.\n\n"
            + "Pas de pavé numérique ? Mettez-y vos sorts sur 1 à 5. La langue et le volume sont sur la même page.",
            "In the <b>Options</b>, click a control and press its new key. Any mouse button but the left will do too. "
            + "A key that is already taken is refused.\n\n"
            + "No keypad? Put your spells on 1 to 5 there. The language and the volume are on the same page.",
            "En <b>Opciones</b>, haz clic en un control y pulsa su nueva tecla. También vale cualquier botón del "
            + "ratón salvo el izquierdo. Una tecla ya ocupada se rechaza.\n\n"
            + "¿Sin teclado numérico? Pon ahí tus hechizos del 1 al 5. El idioma y el volumen están en la misma página.",
            "Em <b>Opções</b>, clique em um controle e aperte a nova tecla. Também vale qualquer botão do mouse, "
            + "menos o esquerdo. Uma tecla já usada é recusada.\n\n"
            + "Sem teclado numérico? Ponha ali seus feitiços de 1 a 5. O idioma e o volume ficam na mesma página.")),
        new(ArticleId.ShortCuts, TopicId.Basics,
            new("Les raccourcis", "The short cuts", "Los atajos", "Os atalhos"), new(
            "Les sept boutons en bas à droite ouvrent chacun une fenêtre. Faites-en glisser un sur un autre pour les "
            + "échanger, ou hors de la barre pour le retirer.\n\n"
            + "Pour en ajouter un, ouvrez le menu principal avec <b>Échap</b> et faites glisser un de ses boutons sur "
            + "la barre.",
            "The seven buttons at the bottom right each open a window. Drag one onto another to swap them, or off the "
            + "bar to remove it.\n\n"
            + "To add one, open the main menu with <b>Escape</b> and drag one of its buttons onto the bar.",
            "Los siete botones de abajo a la derecha abren una ventana cada uno. Arrastra uno sobre otro para "
            + "cambiarlos, o fuera de la barra para quitarlo.\n\n"
            + "Para añadir uno, abre el menú principal con <b>Escape</b> y arrastra uno de sus botones a la barra.",
            "Os sete botões do canto inferior direito abrem uma janela cada. Arraste um sobre outro para trocá-los, "
            + "ou para fora da barra para removê-lo.\n\n"
            + "Para adicionar um, abra o menu principal com <b>Esc</b> e arraste um dos seus botões para a barra.")),
    ];
}
