/*
 * Runs the guilds: founding, inviting, joining, ranks, leaving and disbanding. OnGuildAction works
 * out who acts on whom and picks the action, whose result is null on success or the text to refuse
 * with. Changes to the members go through Change, which edits the ranks, drops empty guilds, saves
 * the list and sends the new state to those concerned. An invitation waits on the guest until
 * AnswerGuildInvitation takes it. Arrivals, logouts and restyles change no ranks and only send the
 * roster again.
 */
using static Tarvo.Client.eGuildInteraction;
using static Tarvo.Client.eGuildRanks;

namespace Tarvo.Sandbox;

// Guilds. Officers may invite; only the master changes ranks, fires and disbands. An action gives the reason when it is refused.
public sealed partial class LobbyServer
{
    /// <summary>
    /// Read on first use and then kept in memory. When nothing can be read from the file, the list
    /// starts with the scripted players' guild, which reaches the disk with the first Change.
    /// </summary>
    private List<Guild> Guilds => field ??= JsonFile.Read<List<Guild>>(GuildsPath) ?? [Guild.First()];

    private string GuildsPath => Path.Combine(_options.DataFolder, "guilds.json");

    /// <summary>
    /// Takes the first guild that holds the id. This relies on a character being in one guild at
    /// most, which Found and JoinGuild check before they add anyone.
    /// </summary>
    private Guild? GuildOf(Character? member) => Guilds.Find(guild => member is not null && guild.Ranks.ContainsKey(member.Id));

    private Character[] MembersOf(Guild? guild) => [.. (guild?.Ranks ?? []).Keys.Select(Someone).OfType<Character>()];

    [Handles]
    private void OnGuildAction(MapSession map, GuildPacket request)
    {
        if (StandingOn(map, request.m_PlayerId) is not { } actor)
        {
            return;
        }

        // The same string is a guild name when founding and a character's name otherwise, so
        // subject is null when no character bears it.
        var (guild, subject, rank) = (GuildOf(actor), Someone(request.m_String), (eGuildRanks)request.m_Rank);
        bool leads = guild?.Ranks[actor.Id] == Master;
        // Without a subject this is false, because a leader's guild is not null while
        // GuildOf(null) is. The actions below that depend on it can therefore use subject and
        // guild without a check.
        bool commands = leads && subject != actor && GuildOf(subject) == guild;
        // Handing over the rank of Master makes the actor an Officer in the same step; with
        // another rank the actor stays Master, so the guild keeps one. A master cannot leave, only
        // hand over first or disband. Clearing the ranks is enough to disband, as Change drops an
        // empty guild. A case whose condition fails falls through to NotAllowed.
        GossipTextStructList? refusal = request.m_Action switch
        {
            CreateGuild => Found(actor, request.m_String?.Trim() ?? ""),
            InviteMember => InviteToGuild(actor, subject),
            AcceptInvite => AnswerGuildInvitation(actor, accepts: request.m_Data != 0),
            ChangeGrade when commands && Enum.IsDefined(rank) => Change(guild!, ranks =>
                (ranks[actor.Id], ranks[subject!.Id]) = (rank == Master ? Officer : Master, rank)),
            LeaveGuild when commands || (guild is not null && subject == actor && !leads) =>
                Change(guild!, ranks => ranks.Remove(subject!.Id)),
            DeleteGuild when leads => Change(guild!, ranks => ranks.Clear()),
            _ => LobbyTexts.NotAllowed,
        };
        if (refusal is { } text)
        {
            actor.Refuse(text);
        }
    }

    // Also to someone without a guild, whose client may remember that of the character played before.
    [Handles]
    private void TellGuild(CharacterArrived arrival) => SendGuilds([.. MembersOf(GuildOf(arrival.Character)), arrival.Character]);

    [Handles]
    private void TellGuild(CharacterLoggedOut departure) => SendGuilds(MembersOf(GuildOf(departure.Character)));

    // A member's client names it in every request, even to leave.
    [Handles]
    private void TellGuild(CharacterRestyled change) => SendGuilds(MembersOf(GuildOf(change.Character)));

    [Handles]
    private void ForgetMember(CharacterDeleted deletion)
    {
        if (GuildOf(deletion.Character) is { } guild)
        {
            Change(guild, ranks =>
            {
                // When the master is deleted, the member with the lowest rank value takes over,
                // the first found if several share it. The count is checked because MinBy throws
                // on an empty dictionary.
                if (ranks.Remove(deletion.Character.Id, out eGuildRanks rank) && rank == Master && ranks.Count > 0)
                {
                    ranks[ranks.MinBy(member => member.Value).Key] = Master;
                }
            });
        }
    }

    private GossipTextStructList? Found(Character founder, string name)
    {
        GossipTextStructList? refusal = GuildOf(founder) is not null ? LobbyTexts.AlreadyInGuild
            : !Guild.IsFitName(name) ? LobbyTexts.BadGuildName
            : Guilds.Exists(other => other.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) ? LobbyTexts.NameTaken
            : null;
        if (refusal is null)
        {
            var guild = new Guild(name, []);
            Guilds.Add(guild);
            // The founder is ranked inside the change, since Change would drop a guild that is
            // still empty. The guild must already be in the list by then, or it would not be
            // saved.
            Change(guild, ranks => ranks[founder.Id] = Master);
            founder.Map?.Send(new GuildSuccessfulCreated { m_PlayerID = founder.Id, m_GuildName = name });
            Later(ReactionTime, () => Array.ForEach(Regulars.Joiners, joiner => JoinGuild(guild, Someone(joiner.Id)!)));
        }

        return refusal;
    }

    private GossipTextStructList? InviteToGuild(Character host, Character? guest)
    {
        if (GuildOf(host) is not { } guild || guild.Ranks[host.Id] == Member)
        {
            return LobbyTexts.NotAllowed;
        }

        // A name that leads to no character is answered like someone offline.
        if (guest is not { IsOnline: true } || GuildOf(guest) is not null)
        {
            return guest is { IsOnline: true } ? LobbyTexts.AlreadyInGuild : LobbyTexts.NobodyOnline;
        }

        // There is room for one invitation, so a newer one replaces it. Returning null below means
        // invited, not joined.
        guest.GuildInvitation = guild;
        guest.Map?.Send(new GuildMemberInvite { m_PlayerID = guest.Id, m_GuildName = guild.Name });
        if (guest.IsScripted)
        {
            Later(ReactionTime, () => AnswerGuildInvitation(guest, accepts: true));
        }

        return null;
    }

    private GossipTextStructList? AnswerGuildInvitation(Character guest, bool accepts)
    {
        (Guild? guild, guest.GuildInvitation) = (guest.GuildInvitation, null);
        // The invitation is already cleared, whatever the answer, so it counts once. Accepting
        // with none open passes null on and is refused.
        return accepts ? JoinGuild(guild, guest) : null;
    }

    /// <summary>
    /// Checks again, since time has passed since the invitation. A guild disbanded meanwhile is
    /// still held by the invitation but has no ranks; joining it would fill a guild that is no
    /// longer in the list.
    /// </summary>
    private GossipTextStructList? JoinGuild(Guild? guild, Character joiner) =>
        guild is not { Ranks.Count: > 0 } ? LobbyTexts.NotAllowed
        : GuildOf(joiner) is not null ? LobbyTexts.AlreadyInGuild
        : Change(guild, ranks => ranks[joiner.Id] = Member);

    /// <summary>Saves a change of the members, and tells those before and after it. A guild with none is no more.</summary>
    /// <returns>No refusal, so that an action can end with it.</returns>
    private GossipTextStructList? Change(Guild guild, Action<Dictionary<uint, eGuildRanks>> change)
    {
        // Taken before the change, so that those who are removed hear of it too. After disbanding,
        // they are the only ones left to tell.
        Character[] before = MembersOf(guild);
        change(guild.Ranks);
        Guilds.RemoveAll(each => each.Ranks.Count == 0);
        JsonFile.Write(GuildsPath, Guilds);
        SendGuilds([.. before, .. MembersOf(guild)]);
        return null;
    }

    private void SendGuilds(Character[] listeners)
    {
        foreach (Character listener in listeners.Distinct().Where(listener => listener.Client is not null))
        {
            // Looked up per listener, so someone just removed gets an empty name and no members,
            // which clears the guild on its client.
            Guild? guild = GuildOf(listener);
            listener.Map?.Send(new GuildMemberUpdate
            {
                m_PlayerIDTarget = listener.Id,
                m_GuildName = guild?.Name ?? "",
                m_GuildMembers = Array.ConvertAll(MembersOf(guild), member => new GuildMember
                {
                    m_CharacterId = member.Id,
                    m_Name = member.Name,
                    m_Race = member.Record.Look.m_Race,
                    m_Level = Whereabouts(member).Level,
                    m_IsOnline = member.IsOnline,
                    m_Rank = guild!.Ranks[member.Id],
                }),
            });
        }
    }
}
