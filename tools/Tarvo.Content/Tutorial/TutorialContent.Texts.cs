/*
 * Fills a tutorial script with its title and messages, each given in French, English, Spanish and
 * Portuguese, in that order. Build calls Write for both scripts before it wraps them, so the two
 * say the same. Within one call, + joins pieces of a single translation and a comma starts the
 * next language. The messages tell one story, so later ones rely on names and items from earlier
 * ones.
 */
using Tarvo.Client;

namespace Tarvo.Content;

// What the mascot says, in rich text. A control in braces stands for the key that it is bound to.
public sealed partial class TutorialContent
{
    /// <summary>
    /// French says vous to the player, Spanish tú and Portuguese você, and a new message should
    /// keep to that. No assignment here reads what another has set.
    /// </summary>
    private static void Write(TutoScript script)
    {
        // The only text with neither tags nor a blank line; each of the others is two paragraphs
        // parted by \n\n.
        script.m_TextTitle = new("Premiers pas", "First steps", "Primeros pasos", "Primeiros passos");
        // These are plain strings, not interpolated ones, so {move_up} stays in the text for the
        // key to be filled in later; a $ in front would make the compiler look for a variable. The
        // names in braces must stay identical in all four translations.
        script.m_TextWelcome = new(
            "Bienvenue sur les Îlots de l'aube ! Je suis Zodizuvo, et je vais vous préparer au grand voyage.\n\n"
            + "Pour marcher, utilisez <b>{move_up} {move_left} {move_down} {move_right}</b> ou les <b>flèches</b>.",
            "Welcome to the Dawn Islets! I am Zodizuvo, and I will get you ready for the wide world.\n\n"
            + "Walk with <b>{move_up} {move_left} {move_down} {move_right}</b> or the <b>arrow keys</b>.",
            "¡Te doy la bienvenida a los Islotes del alba! Soy Zodizuvo, y voy a prepararte para el gran viaje.\n\n"
            + "Camina con <b>{move_up} {move_left} {move_down} {move_right}</b> o con las <b>flechas</b>.",
            "Boas-vindas às Ilhotas da aurora! Sou Zodizuvo, e vou preparar você para a grande viagem.\n\n"
            + "Ande com <b>{move_up} {move_left} {move_down} {move_right}</b> ou com as <b>setas</b>.");
        // Sac, Bag, Bolsa and Bolsa recur in m_TextLootFinish and m_TextBelt, so a new name for
        // that menu entry has to go into all three. m_TextLootFinish also counts on the sword
        // being in its slot by then.
        script.m_TextBag = new(
            "D'abord, il vous faut une arme. Ouvrez le menu, en bas à droite, et choisissez <b>Sac</b>.\n\n"
            + "Faites ensuite <b>glisser l'épée</b> sur la première case d'arme, sous votre personnage.",
            "First you need a weapon. Open the menu at the bottom right, and choose <b>Bag</b>.\n\n"
            + "Then <b>drag the sword</b> to the first weapon slot, under your character.",
            "Primero necesitas un arma. Abre el menú, abajo a la derecha, y elige <b>Bolsa</b>.\n\n"
            + "Luego <b>arrastra la espada</b> a la primera casilla de arma, bajo tu personaje.",
            "Primeiro você precisa de uma arma. Abra o menu, embaixo à direita, e escolha <b>Bolsa</b>.\n\n"
            + "Depois <b>arraste a espada</b> para o primeiro espaço de arma, abaixo do seu personagem.");
        // No key is named here, so rebinding one in this window cannot make the message wrong.
        script.m_TextOptions = new(
            "Dans les <b>Options</b>, vous pouvez changer les touches, la langue et le volume.\n\n"
            + "Jetez-y un œil, puis fermez la fenêtre avec la croix.",
            "In the <b>Options</b> you can change the keys, the language and the volume.\n\n"
            + "Have a look, then close the window with the cross.",
            "En las <b>Opciones</b> puedes cambiar las teclas, el idioma y el volumen.\n\n"
            + "Echa un vistazo y cierra la ventana con la cruz.",
            "Nas <b>Opções</b> você pode mudar as teclas, o idioma e o volume.\n\n"
            + "Dê uma olhada e feche a janela no X.");
        // Pronouns agree with the creature: limo is masculine in Spanish, gosminha feminine in
        // Portuguese, so another creature may change "clique nela" and "até ela cair" as well as
        // the noun.
        script.m_TextCombat = new(
            "Essayons cette lame ! Approchez-vous d'une <b>petite gelée</b>, à l'est, et cliquez dessus pour la cibler.\n\n"
            + "Cliquez ensuite sur <b>Frappe</b>, en bas de l'écran, ou appuyez sur <b>{skill_1}</b>, "
            + "jusqu'à ce qu'elle tombe.",
            "Let's try that blade! Walk up to a <b>little slime</b>, to the east, and click it to target it.\n\n"
            + "Then click <b>Strike</b> at the bottom of the screen, or press <b>{skill_1}</b>, until it falls.",
            "¡Probemos esa hoja! Acércate a un <b>limo pequeño</b>, al este, y haz clic en él para fijarlo.\n\n"
            + "Luego haz clic en <b>Golpe</b>, abajo en la pantalla, o pulsa <b>{skill_1}</b>, hasta que caiga.",
            "Vamos testar essa lâmina! Chegue perto de uma <b>gosminha</b>, a leste, e clique nela para marcá-la.\n\n"
            + "Depois clique em <b>Golpe</b>, na parte de baixo da tela, ou aperte <b>{skill_1}</b>, até ela cair.");
        // The creature has the same name as in m_TextCombat. Two kinds of click are kept apart:
        // one on the slime itself, then one on each item.
        script.m_TextLoot = new(
            "Bien joué ! Ce qui scintille cache du butin.\n\n"
            + "Placez-vous à côté de la gelée et <b>cliquez dessus</b>, "
            + "puis cliquez sur <b>chaque objet</b> pour le prendre.",
            "Well struck! Whatever glitters has loot for you.\n\n"
            + "Stand next to the slime and <b>click it</b>, then click <b>each item</b> to take it.",
            "¡Buen golpe! Lo que brilla guarda botín.\n\n"
            + "Ponte junto al limo y <b>haz clic en él</b>; luego haz clic en <b>cada objeto</b> para recogerlo.",
            "Belo golpe! O que brilha guarda um saque.\n\n"
            + "Fique ao lado da gosminha e <b>clique nela</b>; depois clique em <b>cada item</b> para pegá-lo.");
        // Speaks of the bow and the orb as already found, so it fits only after loot that holds
        // both. Other loot would need new words here and in m_TextSkill, whose two skills go with
        // these weapons.
        script.m_TextLootFinish = new(
            "Un arc et un orbe ! Vous pouvez porter les trois armes à la fois.\n\n"
            + "Ouvrez votre <b>Sac</b> et faites glisser <b>l'arc</b> et <b>l'orbe</b> sur leurs cases, à côté de l'épée.",
            "A bow and an orb! You can carry all three weapons at once.\n\n"
            + "Open your <b>Bag</b>, and drag <b>the bow</b> and <b>the orb</b> to their slots beside the sword.",
            "¡Un arco y un orbe! Puedes llevar las tres armas a la vez.\n\n"
            + "Abre tu <b>Bolsa</b> y arrastra <b>el arco</b> y <b>el orbe</b> a sus casillas, junto a la espada.",
            "Um arco e um orbe! Você pode usar as três armas ao mesmo tempo.\n\n"
            + "Abra a <b>Bolsa</b> e arraste <b>o arco</b> e <b>o orbe</b> para os espaços ao lado da espada.");
        // "These two" are the bow and the orb of m_TextLootFinish, so this message cannot stand
        // before it. Shot comes before Arcane bolt in each language (puis, then, y luego, depois);
        // swapping them in one would teach its players another order.
        script.m_TextSkill = new(
            "Chaque arme a ses compétences, et ces deux-là frappent de loin.\n\n"
            + "Ouvrez <b>Compétences</b> et faites glisser <b>Tir</b>, puis <b>Trait arcanique</b>, "
            + "sur la barre qui apparaît en bas.",
            "Each weapon has its own skills, and these two hit from afar.\n\n"
            + "Open <b>Skills</b>, and drag <b>Shot</b>, then <b>Arcane bolt</b>, to the bar that appears below.",
            "Cada arma tiene sus habilidades, y estas dos golpean de lejos.\n\n"
            + "Abre <b>Habilidades</b> y arrastra <b>Disparo</b>, y luego <b>Rayo arcano</b>, a la barra que aparece abajo.",
            "Cada arma tem suas habilidades, e estas duas acertam de longe.\n\n"
            + "Abra <b>Habilidades</b> e arraste <b>Disparo</b>, depois <b>Raio arcano</b>, para a barra que aparece embaixo.");
        // The way out is arche or arch in French and English but portal in Spanish and Portuguese,
        // and m_TextBeltFinish and m_TextCongrats keep those words. The direction is written out,
        // so moving the arch means changing all four strings.
        script.m_TextTP = new(
            "Vous voilà en état de vous battre. On vous attend sur l'îlot voisin.\n\n"
            + "Entrez dans <b>l'arche</b> marquée d'une flèche, au nord-est.",
            "Now you are fit for a fight. Someone is waiting on the next islet.\n\n"
            + "Walk into <b>the arch</b> under the arrow, to the north-east.",
            "Ya puedes luchar. Alguien te espera en el siguiente islote.\n\n"
            + "Entra en <b>el portal</b> señalado con una flecha, al noreste.",
            "Agora você já pode lutar. Alguém espera na próxima ilhota.\n\n"
            + "Entre no <b>portal</b> marcado com uma seta, a nordeste.");
        script.m_TextQuest = new(
            "Un <b>!</b> au-dessus d'une tête annonce une quête.\n\n"
            + "Approchez-vous du <b>Rôdeur</b> et cliquez sur lui. Choisissez sa quête, puis <b>J'accepte</b>.",
            "A <b>!</b> over someone's head means a quest.\n\n"
            + "Walk up to the <b>Ranger</b> and click him. Choose his quest, then <b>I'll do it</b>.",
            "Un <b>!</b> sobre una cabeza anuncia una misión.\n\n"
            + "Acércate al <b>Guardabosques</b> y haz clic en él. Elige su misión y luego <b>Acepto</b>.",
            "Um <b>!</b> sobre a cabeça de alguém indica uma missão.\n\n"
            + "Chegue perto do <b>Patrulheiro</b> e clique nele. Escolha a missão e depois <b>Eu aceito</b>.");
        // The target and its direction are written out, so the message has to change with the
        // quest if the caplings are replaced or moved.
        script.m_TextQuestMenu = new(
            "Votre première quête ! Ouvrez <b>Quêtes</b> pour voir son objectif et sa récompense.\n\n"
            + "Fermez ensuite la fenêtre et occupez-vous des <b>champignards</b>, au sud-est.",
            "Your first quest! Open <b>Quests</b> to see its objective and its reward.\n\n"
            + "Then close the window, and deal with the <b>caplings</b> to the south-east.",
            "¡Tu primera misión! Abre <b>Misiones</b> para ver su objetivo y su recompensa.\n\n"
            + "Luego cierra la ventana y ocúpate de los <b>setillos</b>, al sureste.",
            "Sua primeira missão! Abra <b>Missões</b> para ver o objetivo e a recompensa.\n\n"
            + "Depois feche a janela e cuide dos <b>cogumelitos</b>, a sudeste.");
        // Three of the translations keep the blank line inside one literal where French joins two
        // with +; the text comes out in the same form. The Ranger's name repeats m_TextQuest, so
        // the player looks for the same person.
        script.m_TextQuestFinish = new(
            "C'est fait ! Retournez voir le <b>Rôdeur</b>.\n\n"
            + "Cliquez sur lui, choisissez la quête, puis <b>Terminer la quête</b>.",
            "That's done! Go back to the <b>Ranger</b>.\n\nClick him, choose the quest, then <b>Complete quest</b>.",
            "¡Hecho! Vuelve con el <b>Guardabosques</b>.\n\nHaz clic en él, elige la misión y luego <b>Completar misión</b>.",
            "Feito! Volte ao <b>Patrulheiro</b>.\n\nClique nele, escolha a missão e depois <b>Concluir missão</b>.");
        // Another item here needs more than a new noun: the pronouns are plural, and feminine in
        // Spanish and Portuguese (arrástralas, arraste-as).
        script.m_TextBelt = new(
            "Des potions ! En plein combat, mieux vaut les avoir sous la main.\n\n"
            + "Ouvrez votre <b>Sac</b> et faites-les glisser sur la <b>barre d'objets</b> qui apparaît en bas.",
            "Potions! In a fight you will want them close at hand.\n\n"
            + "Open your <b>Bag</b>, and drag them to the <b>item bar</b> that appears below.",
            "¡Pociones! En pleno combate conviene tenerlas a mano.\n\n"
            + "Abre tu <b>Bolsa</b> y arrástralas a la <b>barra de objetos</b> que aparece abajo.",
            "Poções! No meio da luta é bom tê-las à mão.\n\n"
            + "Abra a <b>Bolsa</b> e arraste-as para a <b>barra de itens</b> que aparece embaixo.");
        // m_TextBelt names no slot, so this message points to the key shown on the potion instead
        // of naming a control as {skill_1} did.
        script.m_TextBeltFinish = new(
            "Les voilà au-dessus de vos compétences. Pour en boire une, cliquez dessus ou appuyez sur la touche indiquée.\n\n"
            + "Entrez maintenant dans <b>l'arche</b>, à l'est.",
            "There they are, above your skills. To drink one, click it or press the key shown on it.\n\n"
            + "Now walk into <b>the arch</b> to the east.",
            "Ahí están, sobre tus habilidades. Para beber una, haz clic en ella o pulsa la tecla que indica.\n\n"
            + "Ahora entra en <b>el portal</b>, al este.",
            "Aí estão elas, acima das suas habilidades. Para beber uma, clique nela ou aperte a tecla indicada.\n\n"
            + "Agora entre no <b>portal</b>, a leste.");
        // The quest comes before the arch because, by this text, the Wizard opens the arch once it
        // is accepted. Help is promised only for the other side.
        script.m_TextCongrats = new(
            "Bravo, vous savez l'essentiel ! Acceptez la quête du <b>Mage</b> : il vous ouvrira la dernière <b>arche</b>.\n\n"
            + "De l'autre côté, le bouton <b>Aide</b> m'appelle quand vous voulez. Bon voyage !",
            "Well done, you know all you need! Accept the <b>Wizard</b>'s quest, and he will open the last <b>arch</b>.\n\n"
            + "On the other side, the <b>Help</b> button calls me whenever you like. Safe travels!",
            "¡Muy bien, ya sabes lo esencial! Acepta la misión del <b>Mago</b> y te abrirá el último <b>portal</b>.\n\n"
            + "Al otro lado, el botón <b>Ayuda</b> me llama cuando quieras. ¡Buen viaje!",
            "Muito bem, você já sabe o essencial! Aceite a missão do <b>Mago</b>, e ele abrirá o último <b>portal</b>.\n\n"
            + "Do outro lado, o botão <b>Ajuda</b> me chama quando você quiser. Boa viagem!");
    }
}
