/*
 * Turns a speaker's number and a map into the words to be said, each text written in French,
 * English, Spanish and Portuguese, in that order. Of gives the opening line and falls back on a
 * stock notice, so that it has words for any number; SmallTalk gives the extra topics and falls
 * back on an empty array. Both are plain lookups: they keep no state, take nothing from the
 * character who listens, and can be called in any order. They cast the number to MonsterId without
 * a check, so a number that the enum does not name simply reaches the last arm.
 */
using static Tarvo.Content.MonsterId;

namespace Tarvo.Sandbox;

/// <summary>What each speaker says first, and what it will chat about.</summary>
public static class Greetings
{
    /// <summary>
    /// The arms are tried from top to bottom and the first match wins, so a line for one map must
    /// stand above the same speaker's line for any map. The wizard has one arm for the tutorial and
    /// one for the dungeon: on the Vale both fail on the map, and (Wizard, _) further down answers.
    /// The ranger of the tutorial stops at the first arm and does not reach the line about the
    /// wood. An arm placed below its own wildcard could not be reached, and the compiler rejects
    /// that. Without the last arm, an unlisted speaker would throw here.
    /// </summary>
    public static GossipTextStructList Of(ushort speaker, MapId map) => ((MonsterId)speaker, map) switch
    {
        (Ranger, MapId.Tutorial) => new(
            "Encore une âme rejetée par la marée ! Tenez-vous droit : ici, tout le monde met la main à la pâte.",
            "Another one washed up by the tide! On your feet: everybody lends a hand here.",
            "¡Otra alma que trae la marea! En pie: aquí todos echamos una mano.",
            "Mais alguém trazido pela maré! De pé: aqui todo mundo ajuda."),
        (Wizard, MapId.Tutorial) => new(
            "Je vous attendais. Enfin, j'attendais quelqu'un, et vous voilà.",
            "I have been expecting you. Well, I was expecting someone, and here you are.",
            "Te estaba esperando. Bueno, esperaba a alguien, y aquí estás.",
            "Eu estava à sua espera. Bem, esperava alguém, e aqui está você."),
        (Wizard, MapId.Dungeon) => new(
            "Je garde la sortie. C'est un poste essentiel, et très loin du Roi.",
            "I am guarding the exit. It is a vital post, and a long way from the King.",
            "Yo vigilo la salida. Es un puesto vital, y muy lejos del Rey.",
            "Eu vigio a saída. É um posto vital, e bem longe do Rei."),
        (Elder, _) => new(
            "Bienvenue à Valsaule. Nous avons connu des saisons plus calmes, mais la soupe est toujours chaude.",
            "Welcome to Willowbrook. We have known quieter seasons, but the soup is still hot.",
            "Te damos la bienvenida a Valdesauce. Hubo tiempos más tranquilos, pero la sopa sigue caliente.",
            "Boas-vindas ao Vale do Salgueiro. Já tivemos dias mais calmos, mas a sopa continua quente."),
        (Merchant, _) => new(
            "Potions, pain, babioles ! Si je ne l'ai pas, c'est que vous n'en avez pas besoin.",
            "Potions, bread, odds and ends! If I don't have it, you don't need it.",
            "¡Pociones, pan y baratijas! Si no lo tengo, es que no lo necesitas.",
            "Poções, pão e bugigangas! Se eu não tenho, você não precisa."),
        (Guard, _) => new(
            "Rien à signaler. Et j'aimerais que ça dure.", "Nothing to report. I would like to keep it that way.",
            "Sin novedad. Y me gustaría que siguiera así.", "Nada a relatar. E gostaria que continuasse assim."),
        (Smith, _) => new(
            "Attention aux étincelles. Qu'avez-vous tordu, cette fois ?", "Mind the sparks. What have you bent this time?",
            "Cuidado con las chispas. ¿Qué has doblado esta vez?", "Cuidado com as faíscas. O que você entortou desta vez?"),
        (Tailor, _) => new(
            "Une armure vous sauve la vie. Moi, je sauve les apparences.", "Armour saves your life. I save your reputation.",
            "La armadura te salva la vida. Yo te salvo la reputación.", "A armadura salva sua vida. Eu salvo sua reputação."),
        (Hairdresser, _) => new(
            "Oh là là. Asseyez-vous, et racontez-moi qui vous a fait ça.", "Oh dear. Sit down, and tell me who did this to you.",
            "Ay, madre. Siéntate y cuéntame quién te ha hecho eso.", "Ai, ai. Sente-se e conte quem fez isso com você."),
        (Farmer, _) => new(
            "Ne marchez pas sur les navets. Ce sont les derniers.", "Don't tread on the turnips. They are the last ones.",
            "No pises los nabos. Son los últimos.", "Não pise nos nabos. São os últimos."),
        (Wizard, _) => new(
            "Pourquoi marcher, quand on peut être brièvement nulle part ?", "Why walk, when you can be briefly nowhere?",
            "¿Para qué andar, si puedes estar un instante en ninguna parte?",
            "Por que andar, se você pode estar um instante em lugar nenhum?"),
        (Captain, _) => new(
            "Épaules en arrière ! Le Val a besoin de bras, et vous en avez deux.",
            "Shoulders back! The Vale needs arms, and you have two.",
            "¡Firmes! El Valle necesita brazos, y tú tienes dos.", "Sentido! O Vale precisa de braços, e você tem dois."),
        (Herald, _) => new(
            "Oyez, oyez ! Pardon. L'habitude. Que puis-je pour vous ?", "Hear ye, hear ye! Sorry. Habit. What can I do for you?",
            "¡Oíd, oíd! Perdón, es la costumbre. ¿Qué deseas?", "Ouçam, ouçam! Desculpe, é o hábito. Em que posso ajudar?"),
        (Ranger, _) => new(
            "Parlez bas. Le bois écoute, et il est de mauvaise humeur.",
            "Speak low. The wood is listening, and it is in a foul mood.",
            "Habla bajo. El bosque escucha, y está de mal humor.", "Fale baixo. O bosque escuta, e está de mau humor."),
        (Sailor, _) => new(
            "Beau temps, bon vent, et des crabes plein les filets. Misère.",
            "Fair skies, a fair wind, and nets full of crabs. Misery.",
            "Buen cielo, buen viento y las redes llenas de cangrejos. Qué ruina.",
            "Céu limpo, bom vento e redes cheias de caranguejos. Que miséria."),
        _ => new(
            "Chèvre perdue. Chèvre trouvée. Choux disparus, mêmes dates.",
            "Lost: one goat. Found: one goat. Missing: cabbages, same dates.",
            "Se busca cabra. Cabra encontrada. Faltan coles, mismas fechas.",
            "Perdeu-se uma cabra. Achou-se uma cabra. Sumiram repolhos, mesmas datas."),
    };

    /// <summary>
    /// The guard's arm is bound to the Vale because its directions only make sense from there; a
    /// guard on another map falls to the last arm and has no topic. The elder's arm holds on any
    /// map. No match gives an empty array, not null, so the result can be looped over or spread
    /// without a check. Arms do not add up, as only the first match is returned: a second topic for
    /// the same speaker goes inside the brackets of its arm. The guard's Spanish answer is one
    /// argument joined from two literals, so its plus must not become a comma.
    /// </summary>
    public static Choice[] SmallTalk(ushort speaker, MapId map) => ((MonsterId)speaker, map) switch
    {
        (Guard, MapId.Vale) =>
        [
            Choice.Topic(new("Où mènent ces routes ?", "Where do the roads lead?", "¿Adónde llevan los caminos?",
                "Aonde levam as estradas?"), new GossipTextStructList(
                "Au sud, le moulin. À l'ouest, le Bois roux. Passé le pont de l'est, une arche mène à la côte. Au nord : évitez.",
                "South, the mill. West, Russet Wood. Over the east bridge, an arch leads to the coast. North: don't.",
                "Al sur, el molino. Al oeste, el Bosque rojizo. "
                + "Tras el puente del este, un arco lleva a la costa. Al norte: mejor no.",
                "Ao sul, o moinho. A oeste, o Bosque ruivo. Após a ponte leste, um arco leva à costa. Ao norte: melhor não.")),
        ],
        (Elder, _) =>
        [
            Choice.Topic(new("Parlez-moi du village.", "Tell me about the village.", "Háblame del pueblo.", "Fale-me da vila."),
                new GossipTextStructList(
                "Cinq peuples se sont abrités d'un orage sous le même saule. Il a plu si longtemps qu'ils ont bâti une auberge.",
                "Five peoples sheltered from a storm under the same willow. It rained for so long that they built an inn.",
                "Cinco pueblos se refugiaron de una tormenta bajo el mismo sauce. Llovió tanto que construyeron una posada.",
                "Cinco povos se abrigaram de uma tempestade sob o mesmo salgueiro. Choveu tanto que ergueram uma estalagem.")),
        ],
        _ => [],
    };
}
