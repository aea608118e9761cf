using static Tarvo.Client.NPCMenuButtons;

namespace Tarvo.Sandbox;

/// <summary>Notice: the character is about to be shown a speaker's dialogue.</summary>
public sealed record SpokeTo(Avatar Avatar, Entity Speaker, ushort SpeakerId);

/// <summary>Talking to villagers and reading boards. Rules put rows in their dialogues with <c>Map.Offer</c>.</summary>
public sealed class DialogueRule : MapRule
{
    /// <summary>
    /// How far from the speaker, middle to middle, its offers hold: further than the client's reach between the bodies,
    /// since the server sees a character a moment late.
    /// </summary>
    private const float Reach = 11;

    // The server sees a character a little behind where its player does, so a click at the edge of the reach still talks.
    private const float ReachAllowance = 1;

    private const ushort RemarkMilliseconds = 2500;

    private static readonly GossipTextStructList ComeCloser = new(
        "Approchez, je ne mords pas !", "Come closer, I don't bite!", "¡Acércate, que no muerdo!", "Chegue mais, eu não mordo!");

    private readonly List<(ushort Speaker, Func<Avatar, Choice?> Row)> _offers = [];

    public override void Start()
    {
        Server.OnCmdSpeakToNPC((player, id) => Approach(player.Avatar, player.Avatar.Seen<Monster>(id)));
        Server.OnCmdUseInteractableObject((player, id) => Approach(player.Avatar, player.Avatar.Seen<InteractableObject>(id)));
        Server.OnCmdGossipShop((player, id) => Pick(player, Shop, id));
        Server.OnCmdTransmoShow(player => Pick(player, Transmo));
        Server.OnCmdGossipRepair(player => Pick(player, Repairer));
        Server.OnCmdGossipSwapSkin((player, id) => Pick(player, SwapSkin, id));
        Server.OnCmdGossipOutOfInstance(player => Pick(player, OutOfInstance));
        Server.OnCmdGossipQuestAccept((player, id) => Pick(player, QuestGiver, id));
        Server.OnCmdGossipTeleport((player, map, x, y) => Pick(player, Teleport, map, x, y));
        Server.OnCmdGossipSubscribInstance((player, map, _) =>
            Pick(player, map == (ushort)MapId.Battleground ? InstancePVP : InstancePVE, map));
    }

    /// <summary>The id of a villager or a board; null for whatever has nothing to say.</summary>
    public static ushort? SpeakerIdOf(Entity? entity) => entity is { m_GossipId: >= 0 } ? (ushort)entity.m_GossipId : null;

    /// <summary>What the speaker has for that character now: quests first, small talk last.</summary>
    public Choice[] ChoicesOf(ushort speaker, Avatar avatar) =>
    [
        .. _offers.Where(offer => offer.Speaker == speaker).Select(offer => offer.Row(avatar)).OfType<Choice>()
            .OrderBy(choice => MarkRule.Rank(MarkRule.MarkOf(choice))),
        .. Greetings.SmallTalk(speaker, Map.Places.Id),
    ];

    /// <summary>Shows the speaker's first page, as it is now.</summary>
    public void Open(Avatar avatar, Entity speaker)
    {
        if (SpeakerIdOf(speaker) is { } id)
        {
            Map.Raise(new SpokeTo(avatar, speaker, id));
            avatar.Converse(speaker, new Page(Greetings.Of(id, Map.Places.Id), ChoicesOf(id, avatar)));
        }
    }

    internal void Add(ushort speaker, Func<Avatar, Choice?> row) => _offers.Add((speaker, row));

    internal static bool IsNear(Avatar avatar, Entity speaker) =>
        speaker.IsAlive() && Vector2.Distance(avatar.Position, speaker.Object.Position) <= Reach;

    private static bool CanSpeakFrom(Avatar avatar, Entity speaker) =>
        avatar.Player.collider is { } body && speaker.collider is { } other
        && Utils.ClosestDistance(body, other) <= avatar.Player.interactionRange + ReachAllowance;

    private static void Pick(Player player, NPCMenuButtons type, params int[] values) =>
        player.Avatar.Offered(type, values)?.Picked?.Invoke(player.Avatar);

    private void Approach(Avatar avatar, Entity? speaker)
    {
        if (speaker is null || SpeakerIdOf(speaker) is null || avatar.Player.m_Health <= 0)
        {
            return;
        }

        if (CanSpeakFrom(avatar, speaker))
        {
            Open(avatar, speaker);
        }
        else if (speaker is Monster)
        {
            speaker.CallTargetSetDialogue(avatar.Connection, avatar.Say(ComeCloser), RemarkMilliseconds);
        }
    }
}

public sealed partial class MapServer
{
    /// <summary>Puts a row in the dialogue of every villager of that kind on this map. Its mark and map icon follow.</summary>
    public void Offer(MonsterId villager, Choice row) => Offer(villager, _ => row);

    /// <summary>A row that depends on who asks; null leaves it out. It is asked often, so it must change nothing.</summary>
    public void Offer(MonsterId villager, Func<Avatar, Choice?> row) => Rule<DialogueRule>().Add((ushort)villager, row);
}

public sealed partial class Avatar
{
    private Conversation? _conversation;

    /// <summary>Whoever the character last spoke to, while it is still near them.</summary>
    public Entity? Speaker => _conversation is { Speaker: var speaker } && DialogueRule.IsNear(this, speaker) ? speaker : null;

    /// <summary>The row that a command stands for, if the character was offered it and is still near the speaker.</summary>
    public Choice? Offered(NPCMenuButtons type, params int[] values) =>
        Speaker is null ? null : _conversation!.Find(type, values);

    public void Converse(Entity speaker, Page page)
    {
        _conversation = new Conversation(speaker, page);
        Player.CallTargetSetSecondaryTarget(Connection, speaker is Player ? 0 : speaker.NetId);
        Player.CallTargetSendGossip(Connection, _conversation.Pages);
    }

    /// <summary>Closes the window. The character still counts as dealing with the speaker.</summary>
    public void CloseDialogue() => Player.CallTargetCloseGossip(Connection);

    /// <summary>Closes the window and withdraws its offers, so that a second click pays nothing.</summary>
    public void EndConversation()
    {
        _conversation = null;
        CloseDialogue();
    }
}
