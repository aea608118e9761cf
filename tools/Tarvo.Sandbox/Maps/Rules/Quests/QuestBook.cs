/*
 * Holds the quests that speakers offer, as static data: QuestRule.Start passes All to Add, which
 * puts an accepting topic at the Giver and a finishing one at the Finisher. The tale is chained
 * through After, by ids 10, 11, 12, 13 and 14, and MayTake looks for that id among the quests
 * turned in. Quests 20 and 21 leave After at zero, so they are open from the start. Quest 20 also
 * has 300 seconds, after which Update removes it, and Load drops it from a saved log. Logs and
 * QuestsDone refer to quests by id, so a changed id breaks the link to saved progress.
 */
using static Tarvo.Content.ItemId;
using static Tarvo.Content.MonsterId;

namespace Tarvo.Sandbox;

/// <summary>The quests of the open world: one tale that leads from the village to the crypt, and two errands beside it.</summary>
public static partial class QuestBook
{
    /// <summary>
    /// An area id, not a quest id, though Boars happens to have the same number. It must equal the
    /// Id of the area on the map: AreaEntered credits the visit by that id, and ZonesOn finds the
    /// circle to mark by it.
    /// </summary>
    private const ushort RussetWood = 12;

    /// <summary>
    /// The giver and the finisher differ here, and the one goal is a word with the finisher.
    /// AwaitsWordWith therefore marks the farmer as ready to finish it while the count is still 0,
    /// and SpokeTo then raises the count to 1.
    /// </summary>
    public static readonly QuestKind Welcome = new(10, Elder,
        new("Des nouvelles du moulin", "Word from the Mill", "Noticias del molino", "Notícias do moinho"),
        new("Voilà trois jours que le moulin ne livre plus de farine, et la fermière n'est jamais en retard. Mes genoux ne font "
            + "plus le trajet. Suivez la route du sud, et demandez-lui ce qui se passe.",
            "No flour has come from the mill for three days, and the farmer is never late. My knees no longer make the trip. "
            + "Take the south road, and ask her what is wrong.",
            "Hace tres días que no llega harina del molino, y la granjera nunca se retrasa. Mis rodillas ya no hacen ese viaje. "
            + "Toma el camino del sur y pregúntale qué ocurre.",
            "Há três dias não chega farinha do moinho, e a fazendeira nunca se atrasa. Meus joelhos já não fazem a viagem. "
            + "Pegue a estrada do sul e pergunte o que houve."),
        new("Il veut sa farine ? Qu'il vienne la gratter lui-même sous la gelée ! Tenez, mangez. Vous allez en avoir besoin.",
            "He wants his flour? He can come and scrape the slime off it himself! Here, eat. You are going to need it.",
            "¿Quiere su harina? ¡Que venga él a quitarle el limo! Toma, come. Te va a hacer falta.",
            "Ele quer a farinha? Que venha raspar a gosma dela! Tome, coma. Você vai precisar."),
        Goal.Talk(Farmer, new("Parler à la fermière", "Speak to the farmer", "Hablar con la granjera", "Falar com a fazendeira")))
    { Finisher = Farmer, Coins = 10, Experience = 30, Items = [(Bread, 3)] };

    /// <summary>
    /// Each slime killed after the quest is taken adds one for every credited character. Recount
    /// caps the count at the amount: a sixth kill gives Math.Min(6, 5) = 5, which equals the former
    /// count, so no notice goes out.
    /// </summary>
    public static readonly QuestKind Slimes = new(11, Farmer,
        new("De la gelée dans les navets", "Slime in the Turnips", "Limo en los nabos", "Gosma nos nabos"),
        new("Elles sont arrivées en une nuit, et elles mangent tout : les navets, les sacs, la moitié de l'épouvantail. "
            + "Écrasez-en cinq dans le pré, à l'est d'ici. Les autres comprendront peut-être.",
            "They came in a single night, and they eat everything: turnips, sacks, half the scarecrow. "
            + "Squash five in the meadow east of here. The rest may take the hint.",
            "Llegaron en una sola noche y se lo comen todo: nabos, sacos, medio espantapájaros. "
            + "Aplasta cinco en el prado, al este. Quizá los demás capten la indirecta.",
            "Chegaram numa só noite e comem tudo: nabos, sacos, metade do espantalho. "
            + "Esmague cinco no prado a leste daqui. Talvez as outras entendam o recado."),
        new("J'entends de nouveau tourner le moulin ! Choisissez dans ce coffre : l'épouvantail n'en a plus l'usage.",
            "I can hear the mill turning again! Take your pick from the trunk: the scarecrow has no more use for these.",
            "¡Vuelvo a oír girar el molino! Elige algo del baúl: al espantapájaros ya no le sirve.",
            "Ouço o moinho girar de novo! Escolha algo do baú: o espantalho não precisa mais."),
        Goal.Kill(Slime, 5, new("Gelées écrasées", "Slimes squashed", "Limos aplastados", "Gosmas esmagadas")))
    {
        // Reads a field declared above. Static initialisers run in textual order, so moving this
        // quest above Welcome would read null and make the whole class fail to initialise. The
        // potions below are given in full, while the pack gives one item: choice 2 for group 0 is
        // LeatherGloves, and a choice of 3 or more falls back to LeatherCap.
        After = Welcome.Id,
        Coins = 20,
        Experience = 90,
        Items = [(HealthPotion, 2)],
        Packs = [[LeatherCap, LeatherBoots, LeatherGloves]],
    };

    /// <summary>
    /// The order of the goals matters. Make takes the portrait and the monster's name from the
    /// Source of the first goal, which is the boar; the visit has no source. Load also copies saved
    /// progress by index, so swapping the goals would give the count of boars to the visit.
    /// </summary>
    public static readonly QuestKind Boars = new(12, Farmer,
        new("Ce qui les fait fuir", "What They Are Running From", "De qué huyen", "Do que elas fogem"),
        new("Une gelée ne quitte pas sa mare pour le plaisir, et voilà que les sangliers s'y mettent aussi. Allez voir au Bois "
            + "roux, calmez les plus furieux, puis racontez tout au rôdeur.",
            "A slime doesn't leave its puddle for fun, and now the boars are at it too. Have a look in Russet Wood, "
            + "deal with the angriest, then tell the ranger what you saw.",
            "Un limo no deja su charca por gusto, y ahora también huyen los jabalíes. Ve al Bosque rojizo, "
            + "ocúpate de los más furiosos y cuéntaselo al guardabosques.",
            "Uma gosma não deixa a poça por gosto, e agora os javalis também fogem. Vá ao Bosque ruivo, "
            + "cuide dos mais furiosos e conte tudo ao patrulheiro."),
        new("De la vase du marais sur leurs soies, à une lieue du marais. Je n'aime pas ça. Couvrez-vous : nous allons au nord.",
            "Fen mud on their bristles, a league from the fen. I don't like it. Wrap up warm: this trail leads north.",
            "Lodo de la ciénaga en las cerdas, a una legua de ella. No me gusta. Abrígate: el rastro va al norte.",
            "Lama do brejo nas cerdas, a uma légua de lá. Não gosto disso. Agasalhe-se: a trilha vai para o norte."),
        Goal.Kill(Boar, 3, new("Sangliers abattus", "Boars brought down", "Jabalíes abatidos", "Javalis abatidos")),
        Goal.Visit(RussetWood,
            new("Explorer le Bois roux", "Explore Russet Wood", "Explorar el Bosque rojizo", "Explorar o Bosque ruivo")))
    {
        // Opens once Slimes is turned in, not merely fulfilled. MayTake goes by this id and not by
        // Level, which Make copies into the log. The ranger finishes this quest and gives the
        // next, so the tale moves on to him without a goal to talk to him.
        After = Slimes.Id,
        Finisher = Ranger,
        Level = 2,
        Coins = 30,
        Experience = 160,
        Packs = [[LeatherCloak, IronCloak, MageCloak]],
    };

    /// <summary>
    /// The kill and the letter are counted in different ways. Kills add up, while the letter's
    /// count is set to what the character holds, so it falls back to 0 if the letter goes.
    /// AddQuestItems puts a letter in a goblin's loot while the character has none, unless that
    /// loot already has one, and TurnIn takes it away again.
    /// </summary>
    public static readonly QuestKind Goblins = new(13, Ranger,
        new("Le courrier du roi", "By Royal Post", "Correo real", "Correio real"),
        new("Les gobelins du nord ont reçu une lettre. Les gobelins ne savent pas lire, et pourtant ils aiguisent leurs lames. "
            + "Bousculez leur camp, trouvez ce pli et portez-le au doyen.",
            "The goblins up north have had a letter. Goblins can't read, and yet they are sharpening their blades. "
            + "Shake up their camp, find that letter and take it to the elder.",
            "Los trasgos del norte han recibido una carta. No saben leer y, aun así, afilan sus cuchillos. "
            + "Sacude su campamento, encuentra la carta y llévasela al anciano.",
            "Os trasgos do norte receberam uma carta. Eles não sabem ler, mas estão afiando as lâminas. "
            + "Sacuda o acampamento, ache a carta e leve-a ao ancião."),
        new("« Nous, Roi du marais, déclarons le Val trop sec. » Ciel. Il veut nous noyer ! Ouvrez l'armurerie, et servez-vous.",
            "\"We, the Bog King, declare the Vale too dry.\" Heavens. He means to flood us! Open the armoury, and help yourself.",
            "«Nos, el Rey del pantano, declaramos el Valle demasiado seco». Cielos. "
            + "¡Quiere inundarnos! Abre la armería y sírvete.",
            "\"Nós, Rei do brejo, declaramos o Vale seco demais.\" Céus. Ele quer nos inundar! Abra o arsenal e sirva-se."),
        Goal.Kill(Goblin, 3, new("Gobelins vaincus", "Goblins defeated", "Trasgos derrotados", "Trasgos derrotados")),
        Goal.Gather(Letter, 1, Goblin, new("Lettre récupérée", "Letter recovered", "Carta recuperada", "Carta recuperada")))
    {
        // Of the two packs below the player takes one item each, so two in all. Their group ids
        // are their indexes: groups 0 and 1 with choices 2 and 1 give FineOrb and Amulet.
        // Reordering packs or items changes what a choice means.
        After = Boars.Id,
        Finisher = Elder,
        Level = 4,
        Coins = 50,
        Experience = 300,
        Items = [(HealthPotion, 3)],
        Packs = [[FineSword, FineBow, FineOrb], [Ring, Amulet]],
    };

    /// <summary>
    /// No Finisher is set, so it defaults to the giver and the elder also takes the crown. Where
    /// the character's map has no place for the Bog King, ZonesOf marks a portal instead, provided
    /// that the map it leads to has one. It looks just one portal ahead.
    /// </summary>
    public static readonly QuestKind King = new(14, Elder,
        new("Une couronne de trop", "One Crown Too Many", "Una corona de más", "Uma coroa a mais"),
        new("Il tient sa cour dans la Crypte engloutie, tout au fond du Marais sombre. Emmenez des amis, portez-lui notre "
            + "réponse, et rapportez sa couronne en guise de reçu.",
            "He holds court in the Sunken Crypt, at the far end of the Murky Fen. Take some friends, give him our answer, "
            + "and bring back his crown by way of a receipt.",
            "Tiene su corte en la Cripta hundida, al fondo de la Ciénaga sombría. Lleva amigos, dale nuestra respuesta "
            + "y trae su corona como recibo.",
            "Ele reina na Cripta submersa, no fundo do Brejo sombrio. Leve amigos, dê a ele nossa resposta "
            + "e traga a coroa como recibo."),
        new("Elle sent la grenouille. Nous l'accrocherons dehors. Valsaule vous doit ses pieds secs, et ne l'oubliera pas.",
            "It smells of frog. We shall hang it outside. Willowbrook owes you its dry feet, and will not forget it.",
            "Huele a rana. La colgaremos fuera. Valdesauce te debe tener los pies secos, y no lo olvidará.",
            "Cheira a sapo. Vamos pendurá-la lá fora. A vila lhe deve os pés secos, e não vai esquecer."),
        Goal.Gather(BogCrown, 1, BogKing, new("Couronne du Roi", "The Bog King's crown", "Corona del Rey", "Coroa do Rei")))
    {
        // The last link of the chain, as no quest names King in its After. StarAmulet is given
        // whatever the player picks from the pack, and with no pick named the pack gives
        // FireSword, its first item.
        After = Goblins.Id,
        Level = 7,
        Coins = 150,
        Experience = 700,
        Items = [(StarAmulet, 1)],
        Packs = [[FireSword, VoidOrb, RubyRing]],
    };

    // A board is a speaker like any villager.
    public static readonly QuestKind Starblooms = new(20, (MonsterId)FindId.NoticeBoard,
        new("Urgent : étoilées", "Urgent: Starblooms", "Urgente: flores estrella", "Urgente: flores-estrela"),
        new("Chaudron sur le feu, bocal vide ! Il me faut deux herbes d'étoilée dans les cinq minutes. Elles poussent le long "
            + "de la route du sud. Signé : le marchand.",
            "Cauldron on the boil, jar empty! I need two starbloom herbs within five minutes. They grow beside the south road. "
            + "Signed, the merchant.",
            "¡Caldero al fuego y tarro vacío! Necesito dos hierbas de flor estrella en cinco minutos. Crecen junto al camino "
            + "del sur. Firmado: el mercader.",
            "Caldeirão fervendo, pote vazio! Preciso de duas ervas de flor-estrela em cinco minutos. Crescem junto à estrada "
            + "do sul. Assinado: o mercador."),
        new("Juste à temps ! Une minute de plus, et je vendais de la colle.",
            "Just in time! Another minute and I'd be selling glue.",
            "¡Justo a tiempo! Un minuto más y estaría vendiendo pegamento.", "Bem na hora! Mais um minuto e eu venderia cola."),
        Goal.Gather(Herb, 2, FindId.Herb, new("Herbes cueillies", "Herbs picked", "Hierbas recogidas", "Ervas colhidas")))
    { Finisher = Merchant, Seconds = 300, Coins = 25, Experience = 40, Items = [(SpeedPotion, 2)] };

    /// <summary>
    /// Stands apart from the tale: with no After, the sailor offers it from the start, and as no
    /// Finisher is set he also ends it. It has no packs, so its finishing page has a single group
    /// of rewards, the roasts.
    /// </summary>
    public static readonly QuestKind Crabs = new(21, Sailor,
        new("Pince-moi, je rêve", "In a Pinch", "Entre pinzas", "Em apuros e pinças"),
        new("Ils ont coupé mes filets, puis mes lacets. Hier, l'un d'eux est parti avec ma pipe. Allez sur la plage, à l'est, "
            + "et apprenez-leur les bonnes manières.",
            "They cut my nets, then my bootlaces. Yesterday one walked off with my pipe. Go down to the beach, to the east, "
            + "and teach them some manners.",
            "Me cortaron las redes y luego los cordones. Ayer uno se llevó mi pipa. "
            + "Baja a la playa, al este, y enséñales modales.",
            "Cortaram minhas redes, depois meus cadarços. Ontem um levou meu cachimbo. "
            + "Vá à praia, a leste, e ensine bons modos."),
        new("Pas de pipe ? Tant pis. Ce soir, c'est soupe de crabe pour tout le port.",
            "No pipe? Never mind. It's crab soup for the whole harbour tonight.",
            "¿Y la pipa? Da igual. Esta noche hay sopa de cangrejo para todo el puerto.",
            "Nada do cachimbo? Paciência. Hoje tem sopa de caranguejo para o porto inteiro."),
        Goal.Kill(Crab, 4, new("Crabes corrigés", "Crabs taught manners", "Cangrejos escarmentados", "Caranguejos educados")))
    { Level = 3, Coins = 40, Experience = 200, Items = [(Roast, 3)] };

    /// <summary>
    /// Start registers what is listed here, so a new quest must be added to this list to be
    /// offered. As a property it builds a new array at each call, and thus reads the fields after
    /// they are set, wherever it stands in the class.
    /// </summary>
    public static QuestKind[] All => [Welcome, Slimes, Boars, Goblins, King, Starblooms, Crabs];
}
