/*
 * Holds the help articles on what a character owns: looting, the bag and equipment, and gathering
 * and crafting. As with the basics, every entry carries its id, its topic, a title and a body in
 * four languages, and only the wording matters here. Several sentences describe rules that are
 * kept in code, such as how long a body lies or which keys drink a potion, so they have to be
 * changed by hand along with those rules.
 */
namespace Tarvo.Sandbox;

public static partial class Faq
{
    /// <summary>
    /// The minute given for a body is the longest it lies: MonsterRule waits at least 4 seconds,
    /// then until nobody is looting or 60 seconds have passed since the death. A body that nobody
    /// is looting can thus go much sooner, which is why the text urges haste. If LongestRest
    /// changes, the figure must change in each language. The steps for crafting match CraftRule,
    /// where a recipe belongs to one profession and a missing ingredient stops the craft. The array
    /// is built anew on each read, with the articles in the order written.
    /// </summary>
    private static Article[] Belongings =>
    [
        new(ArticleId.Loot, TopicId.Belongings,
            new("Le butin", "Loot", "El botín", "O saque"), new(
            "Approchez-vous d'un monstre que vous avez vaincu et cliquez dessus, puis sur chaque objet à prendre. Ne "
            + "tardez pas : le corps disparaît au bout d'une minute.\n\n"
            + "Les coffres s'ouvrent de même, et se remplissent après quelques minutes.",
            "Walk up to a monster that you have beaten and click it, then click each item that you want. Don't "
            + "dawdle: the body is gone after a minute.\n\n"
            + "Chests open the same way, and fill again after a few minutes.",
            "Acércate a un monstruo que hayas vencido y haz clic en él, y luego en cada objeto que quieras. No "
            + "tardes: el cuerpo desaparece en un minuto.\n\n"
            + "Los cofres se abren igual y se rellenan a los pocos minutos.",
            "Chegue perto de um monstro que você venceu e clique nele, depois em cada item que quiser. Não demore: o "
            + "corpo some em um minuto.\n\n"
            + "Os baús se abrem do mesmo jeito e se enchem de novo em poucos minutos.")),
        new(ArticleId.Bag, TopicId.Belongings,
            new("Sac et équipement", "Bag and equipment", "Bolsa y equipo", "Bolsa e equipamento"), new(
            "Dans le <b>Sac</b> (I), cliquez sur un objet pour l'examiner, l'utiliser ou l'équiper. L'épée, l'arc et "
            + "l'orbe se portent ensemble.\n\n"
            + "Faites glisser une potion sur la barre d'objets pour la boire avec <b>5 à 9 au pavé numérique</b>. Les "
            + "cadeaux vous attendent sous <b>Livraisons</b>.",
            "In the <b>Bag</b> (I), click an item to look at it, use it or equip it. A sword, a bow and an orb are "
            + "worn together.\n\n"
            + "Drag a potion onto the item bar to drink it with <b>5 to 9 on the keypad</b>. Gifts wait for you under "
            + "<b>Deliveries</b>.",
            "En la <b>Bolsa</b> (I), haz clic en un objeto para verlo, usarlo o equiparlo. La espada, el arco y el "
            + "orbe se llevan a la vez.\n\n"
            + "Arrastra una poción a la barra de objetos para beberla con <b>5 a 9 en el teclado numérico</b>. Los "
            + "regalos te esperan en <b>Entregas</b>.",
            "Na <b>Bolsa</b> (I), clique em um item para vê-lo, usá-lo ou equipá-lo. A espada, o arco e o orbe são "
            + "usados juntos.\n\n"
            + "Arraste uma poção até a barra de itens para bebê-la com <b>5 a 9 no teclado numérico</b>. Os presentes "
            + "esperam em <b>Entregas</b>.")),
        new(ArticleId.Gathering, TopicId.Belongings,
            new("Récolte et artisanat", "Gathering and crafting", "Recolección y artesanía", "Coleta e artesanato"), new(
            "Cliquez de près sur une fleur, un buisson de baies, un bouleau ou un filon pour récolter. Tout repousse "
            + "vite.\n\n"
            + "Ouvrez l'<b>Artisanat</b> depuis le menu principal (Échap), choisissez un métier puis une recette. Les "
            + "ingrédients qui manquent sont en rouge.",
            "Stand by a flower, a berry bush, a birch or an ore vein and click it to gather. It all soon grows back.\n\n"
            + "Open <b>Crafting</b> from the main menu (Escape), and choose a profession, then a recipe. Ingredients "
            + "that you lack are in red.",
            "Haz clic de cerca en una flor, un arbusto de bayas, un abedul o una veta para recolectar. Todo vuelve a "
            + "crecer pronto.\n\n"
            + "Abre <b>Artesanía</b> desde el menú principal (Escape) y elige un oficio y una receta. Los ingredientes "
            + "que faltan salen en rojo.",
            "Clique de perto em uma flor, um arbusto de bagas, uma bétula ou um veio para coletar. Tudo volta logo.\n\n"
            + "Abra <b>Artesanato</b> no menu principal (Esc) e escolha um ofício e uma receita. Os ingredientes que "
            + "faltam ficam em vermelho.")),
    ];
}
