/*
 * Compares what each speaker offers each arrived character with what that character's client was
 * last sent, and sends only the differences. Update sets the pace and works out one list of marks
 * per character; SendMarks and SendIcons both read that list, so heads and map agree. What was
 * sent is remembered on the Avatar, in SentMarks and SentIcons, because marks differ from one
 * character to the next.
 */
using static Tarvo.Client.OverHeadIconPreset;

namespace Tarvo.Sandbox;

/// <summary>The marks over villagers' heads and the icons of the world map, both read off what each speaker offers.</summary>
public sealed class MarkRule : MapRule
{
    private const double Period = 0.25;

    // Most villagers keep a shop, so any rarer service says more about them.
    private static readonly OverHeadIconPreset[] ByImportance =
        [QuestFinisher, QuestGiver, Repair, LFGSubscriptionPVP, LFGSubscriptionPVE, Shop, None];

    private double _next;

    /// <summary>
    /// Looks through the whole tree under the choice, so a service buried in a submenu still
    /// counts. A tree with a Shop row and a Repairer row gives Repair, rank 2 against 5.
    /// </summary>
    public static OverHeadIconPreset MarkOf(Choice choice) => Foremost(choice.WithDescendants().Select(row => row.Type switch
    {
        NPCMenuButtons.QuestFinisher => QuestFinisher,
        NPCMenuButtons.QuestGiver => QuestGiver,
        NPCMenuButtons.Shop => Shop,
        NPCMenuButtons.Repairer => Repair,
        NPCMenuButtons.InstancePVE => LFGSubscriptionPVE,
        NPCMenuButtons.InstancePVP => LFGSubscriptionPVP,
        _ => None,
    }));

    /// <summary>
    /// A lower rank matters more. A mark missing from ByImportance would get -1 and beat them all,
    /// so any new mark must be listed there.
    /// </summary>
    public static int Rank(OverHeadIconPreset mark) => Array.IndexOf(ByImportance, mark);

    public override void Update()
    {
        if (Clock.Now < _next)
        {
            return;
        }

        // Counted from now, not from the missed moment, so a late update is not followed by a
        // burst of catching up.
        _next = Clock.Now + Period;
        List<Entity> speakers = Map.All<Entity>().FindAll(entity => DialogueRule.SpeakerIdOf(entity) is not null);
        foreach (Avatar avatar in Map.Arrived)
        {
            var marks = speakers.ConvertAll(speaker => (speaker, MarkOver(speaker, avatar)));
            SendMarks(avatar, marks);
            SendIcons(avatar, marks);
        }
    }

    /// <summary>
    /// The added None keeps MinBy from throwing on a speaker with no choices, and loses to any
    /// other listed mark.
    /// </summary>
    private static OverHeadIconPreset Foremost(IEnumerable<OverHeadIconPreset> marks) => marks.Append(None).MinBy(Rank);

    private OverHeadIconPreset MarkOver(Entity speaker, Avatar avatar)
    {
        // Update has already dropped the entities without a speaker id.
        ushort id = DialogueRule.SpeakerIdOf(speaker)!.Value;
        return Map.Rule<QuestRule>().AwaitsWordWith(avatar, id)
            ? QuestFinisher
            : Foremost(Map.Rule<DialogueRule>().ChoicesOf(id, avatar).Select(MarkOf));
    }

    private static void SendMarks(Avatar avatar, List<(Entity Speaker, OverHeadIconPreset Mark)> marks)
    {
        foreach (var (speaker, mark) in marks)
        {
            // A speaker who comes back into sight is a new object to the client, and has no mark.
            if (avatar.Seen<Entity>(speaker.NetId) is null)
            {
                avatar.SentMarks.Remove(speaker.NetId);
            }
            else if (avatar.SentMarks.GetValueOrDefault(speaker.NetId) != mark)
            {
                avatar.SentMarks[speaker.NetId] = mark;
                avatar.Player.CallTargetSendUpdateEntityOverHeadIcon(avatar.Connection, speaker.NetId, mark);
            }
        }
    }

    private void SendIcons(Avatar avatar, List<(Entity Speaker, OverHeadIconPreset Mark)> marks)
    {
        // Unlike the marks over heads, these take in speakers out of the character's sight.
        IconPosition[] icons =
        [
            .. Map.Places.Respawns.Select(stone => Icon(OverHeadIconPreset.Respawn, stone.Position)),
            .. Map.Places.Portals.Where(portal => portal.Map == MapId.Dungeon)
                .Select(portal => Icon(LFGSubscriptionPVE, portal.Position)),
            .. marks.Where(pair => pair.Mark != None).Select(pair => Icon(pair.Mark, pair.Speaker.Object.Position)),
        ];
        if (!icons.SequenceEqual(avatar.SentIcons))
        {
            avatar.SentIcons = icons;
            avatar.Player.CallTargetSendMapIcons(avatar.Connection, icons);
        }

        static IconPosition Icon(OverHeadIconPreset type, Vector2 position) => new() { m_TypeIcon = type, m_Position = position };
    }
}

public sealed partial class Avatar
{
    internal Dictionary<uint, OverHeadIconPreset> SentMarks { get; } = [];

    internal IconPosition[] SentIcons { get; set; } = [];
}
