/*
 * Supplies the wording for selecting, deleting, creating and changing a character, in four
 * languages. Write makes one Text call per key, with the strings in the order French, English,
 * Spanish, Portuguese, and no call uses the result of another. Write is protected and the class
 * sealed, so it is reached through TextSource. The four are plain strings, so two languages that
 * change places still compile, and only a reader would notice.
 */
namespace Tarvo.Content;

/// <summary>The texts of choosing, creating and changing a character.</summary>
public sealed class CharacterTexts : TextSource
{
    /// <summary>
    /// French addresses the player as vous, Spanish as tú and Portuguese as você; a new text that
    /// mixes these would sound like another speaker. Tarvo and the names of the peoples stay the
    /// same in each language.
    /// </summary>
    protected override void Write()
    {
        // A heading that names the step, where ChooseChar and SelectCharacter are requests to the
        // player. The three keys look alike, so check which one a screen uses before rewording.
        Text(eClientStrings.SelectChar,
            "Sélection du personnage", "Character selection", "Selección de personaje", "Seleção de personagem");
        Text(eClientStrings.ChooseChar,
            "Choisissez votre personnage", "Choose your character", "Elige tu personaje", "Escolha seu personagem");
        Text(eClientStrings.SelectCharacter,
            "Sélectionnez un personnage", "Select a character", "Selecciona un personaje", "Selecione um personagem");
        Text(eClientStrings.ValidateCharSelection,
            "Entrer dans le monde", "Enter the world", "Entrar al mundo", "Entrar no mundo");
        // Same four words as CharacterDeleteButton, under a key of its own: rewording one leaves
        // the other as it was.
        Text(eClientStrings.CharSelectionDelete, "Supprimer", "Delete", "Eliminar", "Excluir");
        Text(eClientStrings.CharacterDeleteTitle,
            "Supprimer le personnage", "Delete character", "Eliminar personaje", "Excluir personagem");
        // Promises that the loss is final and takes the belongings too. If deletion could be
        // undone, or kept items, all four strings would be wrong.
        Text(eClientStrings.CharacterDeleteExplicative,
            "Ce personnage et tout ce qu'il possède seront perdus à jamais.",
            "This character and everything it owns will be lost for ever.",
            "Este personaje y todo lo que posee se perderán para siempre.",
            "Este personagem e tudo o que ele possui serão perdidos para sempre.");
        Text(eClientStrings.CharacterDeleteButton, "Supprimer", "Delete", "Eliminar", "Excluir");
        Text(eClientStrings.CreateNewCharacterExplicative,
            "Créer un personnage", "Create a character", "Crear un personaje", "Criar um personagem");
        Text(eClientStrings.UnlockNewCharacterSlotExplicative,
            "Débloquer cet emplacement", "Unlock this slot", "Desbloquear este espacio", "Desbloquear este espaço");
        // The limit of one open slot is written into the sentence, not filled in from a value. A
        // rule that allowed two slots would make these strings false without any error. The last
        // sentence gives the way out: delete first, then create.
        Text(eClientStrings.LockedSlotExplicative,
            "Cet emplacement est verrouillé : un compte n'a qu'un emplacement ouvert. Supprimez un personnage pour en créer un autre.",
            "This slot is locked: an account has one open slot. Delete a character to make room for a new one.",
            "Este espacio está bloqueado: una cuenta tiene un solo espacio abierto. Elimina un personaje para crear otro.",
            "Este espaço está bloqueado: uma conta tem só um espaço aberto. Exclua um personagem para criar outro.");
        Text(eClientStrings.CharCreation,
            "Création du personnage", "Character creation", "Creación de personaje", "Criação de personagem");
        Text(eClientStrings.CharCreationRace, "Race", "Race", "Raza", "Raça");
        Text(eClientStrings.CharCreationCustom, "Apparence", "Appearance", "Aspecto", "Aparência");
        Text(eClientStrings.CharCreationName, "Nom", "Name", "Nombre", "Nome");
        Text(eClientStrings.CharCreateRaceTitle,
            "Choisissez votre race", "Choose your race", "Elige tu raza", "Escolha sua raça");
        // The count of five is spelled out and matches the five Resume texts below. A sixth people
        // needs this sentence changed in each language, besides its own Resume and Bonus.
        Text(eClientStrings.CharCreateExplicative,
            "Cinq peuples se partagent Tarvo. Lequel sera le vôtre ?",
            "Five peoples share Tarvo. Which will be yours?",
            "Cinco pueblos comparten Tarvo. ¿Cuál será el tuyo?",
            "Cinco povos dividem Tarvo. Qual será o seu?");
        Text(eClientStrings.CharCreateButtonNext, "Suivant", "Next", "Siguiente", "Avançar");
        Text(eClientStrings.RaceChooseNextStepButton, "Étape suivante", "Next step", "Siguiente paso", "Próxima etapa");
        Text(eClientStrings.CharacterName, "Nom du personnage", "Character name", "Nombre del personaje", "Nome do personagem");
        Text(eClientStrings.CharacterNamePlaceHolder, "Saisissez un nom", "Enter a name", "Escribe un nombre", "Digite um nome");
        // Keys go by the kind of body, texts by the people's name: Human is Denelites, Cat
        // Azralians, Fox Vulpians, Lizard Ophimanders and Pig Cerbalis. This pairing is what ties
        // a Resume to its Bonus, since the Bonus texts name no people.
        Text(eClientStrings.CharCreateHumanResume,
            "Bâtisseurs et marchands, les Denelites ont tracé les routes de Tarvo et sont partout chez eux.",
            "Builders and traders, the Denelites laid the roads of Tarvo and are at home at the end of each.",
            "Constructores y mercaderes, los Denelites trazaron los caminos de Tarvo y en todos están en casa.",
            "Construtores e mercadores, os Denelites abriram as estradas de Tarvo e em todas estão em casa.");
        Text(eClientStrings.CharCreateCatResume,
            "Les Azralians viennent des hauts plateaux, où ils lisent l'avenir dans les étoiles.",
            "The Azralians come from the high plateaus, where they read the future in the stars.",
            "Los Azralians vienen de las altas mesetas, donde leen el futuro en las estrellas.",
            "Os Azralians vêm dos altos planaltos, onde leem o futuro nas estrelas.");
        // The key is spelled CharCreat, without the e its neighbours have, so a search for
        // CharCreateFox misses it.
        Text(eClientStrings.CharCreatFoxResume,
            "Vifs et rusés, les Vulpians connaissent chaque sentier de la vieille forêt.",
            "Quick and cunning, the Vulpians know every trail of the old forest.",
            "Ágiles y astutos, los Vulpians conocen cada sendero del viejo bosque.",
            "Ágeis e astutos, os Vulpians conhecem cada trilha da velha floresta.");
        Text(eClientStrings.CharCreateLizardResume,
            "Nés dans les marais, les patients Ophimanders gardent les plus anciens secrets du monde.",
            "Born in the marshes, the patient Ophimanders keep the oldest secrets of the world.",
            "Nacidos en los pantanos, los pacientes Ophimanders guardan los secretos más antiguos del mundo.",
            "Nascidos nos pântanos, os pacientes Ophimanders guardam os segredos mais antigos do mundo.");
        Text(eClientStrings.CharCreatePigResume,
            "Robustes et loyaux, les Cerbalis ne reculent ni devant un combat ni devant un banquet.",
            "Sturdy and loyal, the Cerbalis never walk away from a fight or a feast.",
            "Robustos y leales, los Cerbalis nunca rehúyen un combate ni un banquete.",
            "Robustos e leais, os Cerbalis nunca fogem de uma luta nem de um banquete.");
        // The Bonus texts are fragments without a full stop, and their French, Spanish and
        // Portuguese adjectives are plural because they speak of a whole people. They carry no
        // figure, so changing one alters no stat.
        Text(eClientStrings.HumanBonus,
            "Réputés pour leur polyvalence",
            "Known for their versatility",
            "Famosos por su versatilidad",
            "Famosos pela versatilidade");
        Text(eClientStrings.FoxBonus,
            "Réputés pour leur agilité", "Known for their agility", "Famosos por su agilidad", "Famosos pela agilidade");
        Text(eClientStrings.PigBonus,
            "Réputés pour leur force", "Known for their strength", "Famosos por su fuerza", "Famosos pela força");
        // French, Spanish and Portuguese use the same words here as for Stamina in ItemTexts
        // (endurance, aguante, vigor), so a change of term touches both places. PigBonus is tied
        // to Strength in the same way.
        Text(eClientStrings.LizardBonus,
            "Réputés pour leur endurance", "Known for their endurance", "Famosos por su aguante", "Famosos pelo vigor");
        Text(eClientStrings.CatBonus,
            "Réputés pour leur sagesse", "Known for their wisdom", "Famosos por su sabiduría", "Famosos pela sabedoria");
        Text(eClientStrings.ChangeYourRace, "Changez de race", "Change your race", "Cambia de raza", "Mude de raça");
        Text(eClientStrings.ChangeYourName, "Changez de nom", "Change your name", "Cambia de nombre", "Mude de nome");
        Text(eClientStrings.Hairdresser, "Coiffeuse", "Hairdresser", "Peluquera", "Cabeleireira");
        Text(eClientStrings.PreviousStepButton, "Retour", "Back", "Atrás", "Voltar");
        Text(eClientStrings.ChooseYourLook,
            "Choisissez votre apparence", "Choose your look", "Elige tu aspecto", "Escolha sua aparência");
        Text(eClientStrings.ChooseYourName, "Choisissez votre nom", "Choose your name", "Elige tu nombre", "Escolha seu nome");
        Text(eClientStrings.CreateCharacterButton, "Créer", "Create", "Crear", "Criar");
        Text(eClientStrings.FaceTab, "Visage", "Face", "Cara", "Rosto");
        Text(eClientStrings.HairTab, "Coiffure", "Hair", "Peinado", "Cabelo");
        // The key speaks of fur only, but the label takes in skin as well, so it also suits
        // peoples without fur.
        Text(eClientStrings.FurColorTab, "Peau et pelage", "Skin and fur", "Piel y pelaje", "Pele e pelo");
        Text(eClientStrings.HairColorTab, "Teinture", "Hair colour", "Color de pelo", "Cor do cabelo");
        // Names the obstacle and the way on, so it holds only where at least one free look can be
        // chosen.
        Text(eClientStrings.LookForSale,
            "Cette apparence doit être achetée. Choisissez-en une gratuite pour continuer.",
            "This look must be bought. Choose a free one to go on.",
            "Este aspecto debe comprarse. Elige uno gratuito para continuar.",
            "Esta aparência precisa ser comprada. Escolha uma gratuita para continuar.");
        // What has to be typed is the character's own name and not a word such as Delete, so the
        // answer doesn't depend on the language shown.
        Text(eClientStrings.TypeNameToDelete,
            "Saisissez son nom pour confirmer",
            "Type its name to confirm",
            "Escribe su nombre para confirmar",
            "Digite o nome para confirmar");
    }
}
