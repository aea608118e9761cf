/*
 * Supplies the wording of the friend list, groups, guilds, the dungeon and arena queues, and the
 * chat with its channels. Write passes each entry to Text, the base class offers the lot when
 * Write returns, and StringTable collects and checks it. Many entries are fragments meant to stand
 * next to a player's name, and they don't treat the space at the join alike: some carry it, others
 * leave it to whoever joins them. Compare an entry with its neighbours before copying its form.
 * Some of the longer hints also describe rules of guilds, groups and maps that are decided
 * elsewhere.
 */
namespace Tarvo.Content;

/// <summary>The texts of chat, friends, groups, guilds and the group finder.</summary>
public sealed class SocialTexts : TextSource
{
    protected override void Write()
    {
        Text(eClientStrings.FriendsWindowTitle, "Amis", "Friends", "Amigos", "Amigos");
        Text(eClientStrings.FriendListTitle, "Liste d'amis", "Friend list", "Lista de amigos", "Lista de amigos");
        Text(eClientStrings.AddNewFriendButton, "Ajouter un ami", "Add a friend", "Añadir un amigo", "Adicionar amigo");
        Text(eClientStrings.FriendName, "Nom de l'ami", "Friend's name", "Nombre del amigo", "Nome do amigo");
        Text(eClientStrings.EnterFriendName, "Saisissez son nom", "Enter their name", "Escribe su nombre", "Digite o nome");
        Text(eClientStrings.RemoveFriend, "Retirer des amis", "Remove friend", "Eliminar amigo", "Remover amigo");
        Text(eClientStrings.Whisp, "Chuchoter", "Whisper", "Susurrar", "Sussurrar");
        Text(eClientStrings.GroupInvite, "Inviter au groupe", "Invite to group", "Invitar al grupo", "Convidar ao grupo");
        Text(eClientStrings.GuildInvite, "Inviter dans la guilde", "Invite to guild", "Invitar al gremio", "Convidar à guilda");
        // The leading space is part of the text, so a name can be put straight before it: "Ana"
        // gives "Ana is offline." Trimming the string would run the two together, and the check
        // would still pass because the string is not empty.
        Text(eClientStrings.IsDisconnected, " est hors ligne.", " is offline.", " no está en línea.", " está offline.");
        Text(eClientStrings.HasBeenInvited,
            " a reçu votre invitation.", " has been invited.", " ha recibido tu invitación.", " recebeu seu convite.");
        // Follows the inviting player's name like the two entries above, but has no leading space.
        // Joined directly it would give "Anahas invited you to a group.", so the space has to come
        // from the caller or from the layout.
        Text(eClientStrings.HasInviteYou,
            "vous invite dans son groupe.",
            "has invited you to a group.",
            "te invita a su grupo.",
            "convidou você para um grupo.");
        Text(eClientStrings.GroupTitle, "Groupe", "Group", "Grupo", "Grupo");
        Text(eClientStrings.ExpAutoShare,
            "Partager l'expérience", "Share experience", "Compartir experiencia", "Dividir experiência");
        Text(eClientStrings.GoldAutoShare, "Partager l'or", "Share gold", "Compartir oro", "Dividir ouro");
        Text(eClientStrings.LeaveButton, "Quitter", "Leave", "Salir", "Sair");
        Text(eClientStrings.EnterButton, "Entrer", "Enter", "Entrar", "Entrar");
        Text(eClientStrings.GuildWindowTitle, "Guilde", "Guild", "Gremio", "Guilda");
        Text(eClientStrings.GuildInvitationTitle,
            "Invitation de guilde", "Guild invitation", "Invitación de gremio", "Convite de guilda");
        // Same form as HasInviteYou, again without a leading space. The group and guild sentences
        // are separate ids because the noun sits inside the sentence and its gender changes the
        // words around it, as in "un grupo" and "uma guilda".
        Text(eClientStrings.HasInvitedYouToGuild,
            "vous invite dans sa guilde.",
            "has invited you to a guild.",
            "te invita a su gremio.",
            "convidou você para uma guilda.");
        Text(eClientStrings.GuildMaster, "Maître de guilde", "Guild master", "Maestro del gremio", "Mestre da guilda");
        Text(eClientStrings.Capacity, "Capacité", "Capacity", "Capacidad", "Capacidade");
        Text(eClientStrings.Notice, "Annonce", "Notice", "Anuncio", "Aviso");
        Text(eClientStrings.EnterNotice, "Rédigez une annonce", "Write a notice", "Escribe un anuncio", "Escreva um aviso");
        Text(eClientStrings.Member, "Membre", "Member", "Miembro", "Membro");
        Text(eClientStrings.OfficerRank, "Officier", "Officer", "Oficial", "Oficial");
        Text(eClientStrings.MasterRank, "Maître", "Master", "Maestro", "Mestre");
        // Portuguese says Posto for a guild rank, and ChangeRank and GuildExplanation below use
        // the same word. Skill ranks have their own id, SkillRank, where Portuguese says Grau, so
        // the two can't be merged even though the other three languages use one word for both.
        Text(eClientStrings.Rank, "Rang", "Rank", "Rango", "Posto");
        Text(eClientStrings.Action, "Action", "Action", "Acción", "Ação");
        Text(eClientStrings.AddNewMemberGuild, "Ajouter un membre", "Add a member", "Añadir un miembro", "Adicionar membro");
        Text(eClientStrings.ChangeRank, "Changer le rang", "Change rank", "Cambiar rango", "Mudar posto");
        // The button asks for FireMemberQuestion below, which repeats its verb in each language.
        // Reword the two together so that the question matches what was pressed.
        Text(eClientStrings.FireMember, "Exclure", "Remove member", "Expulsar", "Expulsar");
        Text(eClientStrings.LeaveGuild, "Quitter la guilde", "Leave guild", "Dejar el gremio", "Sair da guilda");
        Text(eClientStrings.DeleteGuild, "Dissoudre la guilde", "Disband guild", "Disolver el gremio", "Desfazer a guilda");
        Text(eClientStrings.LeaveGuildQuestion,
            "Quitter la guilde ?", "Leave the guild?", "¿Dejar el gremio?", "Sair da guilda?");
        Text(eClientStrings.FireMemberQuestion,
            "Exclure ce membre de la guilde ?",
            "Remove this member from the guild?",
            "¿Expulsar a este miembro del gremio?",
            "Expulsar este membro da guilda?");
        // Says that the step can't be undone, which LeaveGuildQuestion does not, so the two
        // questions are not interchangeable.
        Text(eClientStrings.DeleteGuildQuestion,
            "Dissoudre la guilde pour de bon ?",
            "Disband the guild for good?",
            "¿Disolver el gremio para siempre?",
            "Desfazer a guilda para sempre?");
        // Announces that the dungeon is open in general, whereas DungeonReady speaks of the
        // player's own dungeon. The arena entries below keep the same distinction.
        Text(eClientStrings.DungeonOpenStatement,
            "Le donjon est ouvert !", "The dungeon is open!", "¡La mazmorra está abierta!", "A masmorra está aberta!");
        Text(eClientStrings.DungeonReady,
            "Votre donjon est prêt !", "Your dungeon is ready!", "¡Tu mazmorra está lista!", "Sua masmorra está pronta!");
        Text(eClientStrings.DUNGEONWAITING,
            "En attente d'un donjon", "Waiting for a dungeon", "Esperando una mazmorra", "Aguardando uma masmorra");
        Text(eClientStrings.QuitDungeonGroupSearch,
            "Quitter la file du donjon ?",
            "Leave the dungeon queue?",
            "¿Salir de la cola de la mazmorra?",
            "Sair da fila da masmorra?");
        // Mirrors the dungeon sentences, but the French adjective changes: donjon is masculine
        // (ouvert, prêt) and arène is feminine (ouverte, prête). Spanish and Portuguese need no
        // such change, as both of their nouns are feminine.
        Text(eClientStrings.ArenaOpenStatement,
            "L'arène est ouverte !", "The arena is open!", "¡La arena está abierta!", "A arena está aberta!");
        Text(eClientStrings.ArenaReady,
            "Votre arène est prête !", "Your arena is ready!", "¡Tu arena está lista!", "Sua arena está pronta!");
        Text(eClientStrings.ArenaWaiting,
            "En attente d'une arène", "Waiting for an arena", "Esperando una arena", "Aguardando uma arena");
        Text(eClientStrings.ArenaGroupSearchLeave,
            "Quitter la file de l'arène ?", "Leave the arena queue?", "¿Salir de la cola de la arena?", "Sair da fila da arena?");
        Text(eClientStrings.BonjourJeSuis, "Bonjour, je suis ", "Hello, I am ", "Hola, soy ", "Olá, eu sou ");
        Text(eClientStrings.TooManyMsg,
            "Vous envoyez trop de messages. Patientez un instant.",
            "You are sending too many messages. Wait a moment.",
            "Estás enviando demasiados mensajes. Espera un momento.",
            "Você está enviando mensagens demais. Aguarde um momento.");
        // The five channels are worded as the audience of a message and not as channel names, so
        // that they answer the question of who will read it: "To the guild", "In private". A new
        // channel should take the same form.
        Text(eClientStrings.GeneralChannel, "Aux alentours", "Nearby", "Cerca", "Por perto");
        Text(eClientStrings.GuildChannel, "À la guilde", "To the guild", "Al gremio", "Para a guilda");
        Text(eClientStrings.GroupChannel, "Au groupe", "To the group", "Al grupo", "Para o grupo");
        Text(eClientStrings.WorldChannel, "Au monde entier", "To the whole world", "A todo el mundo", "Para o mundo todo");
        Text(eClientStrings.PrivateChannel, "En privé", "In private", "En privado", "Em particular");
        // Gives the order in which a whisper is typed, the name first and the message second. If
        // that order changed, this hint would mislead in the four languages.
        Text(eClientStrings.WhisperHint,
            "Un nom, puis votre message", "A name, then your message", "Un nombre y tu mensaje", "Um nome e sua mensagem");
        Text(eClientStrings.HideChat, "Masquer la discussion", "Hide the chat", "Ocultar el chat", "Ocultar o chat");
        Text(eClientStrings.ChooseChannel, "Choisir un canal", "Choose a channel", "Elegir un canal", "Escolher um canal");
        Text(eClientStrings.WriteMessage, "Écrire", "Write", "Escribir", "Escrever");
        // French uses the same words here as for the map zoom, but the other three languages do
        // not: English has Enlarge against Zoom in. That is why the chat has ids of its own.
        Text(eClientStrings.EnlargeChat, "Agrandir", "Enlarge", "Ampliar", "Ampliar");
        Text(eClientStrings.ReduceChat, "Réduire", "Shrink", "Reducir", "Reduzir");
        Text(eClientStrings.LevelCaption, "Niveau", "Level", "Nivel", "Nível");
        Text(eClientStrings.ZoneCaption, "Zone", "Zone", "Zona", "Zona");
        Text(eClientStrings.NoFriendsYet,
            "Votre liste est encore vide.",
            "Your list is still empty.",
            "Tu lista aún está vacía.",
            "Sua lista ainda está vazia.");
        // Names the two things to do with a chosen friend, inviting and whispering, with the verbs
        // used by the GroupInvite and Whisp labels above.
        Text(eClientStrings.FriendsExplanation,
            "Choisissez un ami pour l'inviter ou lui chuchoter un mot.",
            "Choose a friend to invite or whisper to.",
            "Elige a un amigo para invitarlo o susurrarle algo.",
            "Escolha um amigo para convidar ou sussurrar.");
        // The village has a translated name in each language, so renaming it means changing four
        // different names here, and the same names wherever else they are used.
        Text(eClientStrings.NoGuildYet,
            "Vous n'avez pas de guilde. Le héraut de Valsaule en fonde.",
            "You are in no guild. The herald of Willowbrook can found one.",
            "No tienes gremio. El heraldo de Valdesauce puede fundar uno.",
            "Você não tem guilda. O arauto do Vale do Salgueiro pode fundar uma.");
        // Tells players who may do what, but grants nothing: the rights of officers and of the
        // master are not set by this text and have to be kept in step with it by hand.
        Text(eClientStrings.GuildExplanation,
            "Les officiers invitent. Le maître distribue les rangs.",
            "Officers invite new members. The master hands out ranks.",
            "Los oficiales invitan. El maestro reparte los rangos.",
            "Os oficiais convidam. O mestre distribui os postos.");
        Text(eClientStrings.GuildWelcomesYou,
            "vous ouvre ses portes.", "would like you as a member.", "te abre sus puertas.", "quer você como membro.");
        Text(eClientStrings.ManageMember, "Gérer", "Manage", "Gestionar", "Gerenciar");
        Text(eClientStrings.GroupStarting, "En route !", "Here we go!", "¡Allá vamos!", "Lá vamos nós!");
        Text(eClientStrings.AreYouReady,
            "Le groupe n'attend que vous.", "The group is waiting for you.", "El grupo te espera.", "O grupo espera por você.");
        Text(eClientStrings.OutOfSight, "Hors de vue", "Out of sight", "Fuera de la vista", "Fora de vista");
        Text(eClientStrings.OnAnotherMap, "Sur une autre carte", "On another map", "En otro mapa", "Em outro mapa");
        // Promises a return to the entrance of the current map, so it holds only as long as the
        // unstuck action leads there.
        Text(eClientStrings.UnstuckExplanation,
            "Coincé dans le décor ? Retournez à l'entrée de la carte.",
            "Caught in the scenery? Go back to the map's entrance.",
            "¿Atrapado en el escenario? Vuelve a la entrada del mapa.",
            "Preso no cenário? Volte à entrada do mapa.");
    }
}
