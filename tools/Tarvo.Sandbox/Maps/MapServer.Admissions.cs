/*
 * Takes a character from login to departure. Admit trades a lobby token for an avatar and spawns
 * it, Greet lets the rules act once the client has started it, and disconnects, kicks and map
 * switches all end in Release. They share _avatars, which says who is on the map and makes a
 * departure run only once. StartAdmissions needs the lobby link, so Open calls it after creating
 * that.
 */
namespace Tarvo.Sandbox;

// Characters come, are saved, and go.
public sealed partial class MapServer
{
    private const float SavePeriod = 30;

    /// <summary>
    /// Keyed by character id. An entry is added while the player is being prepared for its spawn,
    /// and is the first thing Release takes away.
    /// </summary>
    private readonly OrderedDictionary<uint, Avatar> _avatars = [];

    /// <summary>Raised when every rule has prepared a character, just before it is spawned.</summary>
    public event Action<Avatar>? Prepared;

    /// <summary>The characters on this map, in a list of the caller's own.</summary>
    public Avatar[] Avatars => [.. _avatars.Values];

    /// <summary>Those of them whose client has started them.</summary>
    public Avatar[] Arrived => [.. _avatars.Values.Where(avatar => avatar.HasArrived)];

    /// <summary>The character with this character id, if it is on this map.</summary>
    public Avatar? Find(uint characterId) => _avatars.GetValueOrDefault(characterId);

    /// <summary>
    /// The rules must run first, since they bring Progress up to date. A rule that throws is only
    /// logged, so the write still happens with what Progress holds by then.
    /// </summary>
    public void Save(Avatar avatar)
    {
        EachRule(rule => rule.Save(avatar));
        Store.WriteProgress(avatar.Id, avatar.Progress);
    }

    private void StartAdmissions()
    {
        Net.Server.HandleJoin<LoginToServer>(Admit);
        // A connection can close before it has a player; Release accepts the null.
        Net.Server.Disconnected += connection => Release(connection.Player?.Get<Avatar>());
        Net.Server.OnCmdLocalPlayerIsInit(player => Greet(player.Avatar));
        On<KickPlayerFromServer>(order => Release(Find(order.m_CharacterID)));
        On<DisconnectPlayer>(order => Release(Find(order.m_CharacterID)));
        On<SwitchCharacterMap>(order => Release(Find(order.m_CharacterID), order.m_ServerDefinition));
        // Avatars makes a new array each time, so the loop does not walk _avatars itself.
        Every(SavePeriod, SavePeriod, () => Array.ForEach(Avatars, Save));
    }

    private void Admit(NetConnection connection, LoginToServer request)
    {
        // Redeeming comes first and uses the token up, even when no record is found afterwards.
        if (!Lobby.TryRedeem(request.m_Token, out NewPlayerEntering? entry) || Store.Read(entry.m_CharacterID) is not { } record)
        {
            Log.Warning($"Refused {connection}: the lobby did not issue its token, or it has been used.");
            connection.Disconnect();
            return;
        }

        // If the character is still here from an earlier connection, this saves it before
        // ReadProgress below, which would otherwise load older progress.
        Release(Find(record.Id));
        var avatar = new Avatar(this, record, Store.ReadProgress(record.Id) ?? new(), (Local)entry.m_Language);
        Net.Server.SendScene(connection, Stage.ActiveScene.Path);
        Net.Server.SpawnPlayer(connection, TemplateOf(TemplateKey.Player), ArrivalPlace(new(entry.m_PosX, entry.m_PosY)), made =>
        {
            _avatars[record.Id] = made.Add(avatar);
            avatar.Player.m_AdminLevel = (eAdminLevel)entry.m_AdminLevel;
            EachRule(rule => rule.Load(avatar));
            // Progress that was never stored starts as new, with the flag false. All rules have
            // loaded by now, so Equip can build on what they set up.
            if (!avatar.Progress.IsEquipped)
            {
                EachRule(rule => rule.Equip(avatar));
                avatar.Progress.IsEquipped = true;
            }

            Prepared?.Invoke(avatar);
        });
        // Stores IsEquipped at once, so a process that ends before the next periodic save does not
        // equip the character again.
        Save(avatar);
        Lobby.Send(new AddPlayer { m_CharacterID = record.Id });
    }

    private void Greet(Avatar avatar)
    {
        // Repeated reports from a client do nothing. The flag is set before the rules run because
        // Tell, Float and the like show nothing while it is false.
        if (!avatar.HasArrived)
        {
            avatar.HasArrived = true;
            EachRule(rule => rule.Arrive(avatar));
        }
    }

    /// <summary>Saves the character and lets it go. The save comes first, because the next map reads it.</summary>
    private void Release(Avatar? avatar, ServerDefinition? next = null)
    {
        // Removing is also the guard: a disconnect that follows a kick finds no entry and stops
        // here.
        if (avatar is null || !_avatars.Remove(avatar.Id))
        {
            return;
        }

        EachRule(rule => rule.Leave(avatar));
        Save(avatar);
        Lobby.Send(new RemovePlayer { m_CharacterID = avatar.Id });
        if (next is { } server)
        {
            // Has to be sent while the connection is still open, so before Disconnect.
            avatar.Connection.Send(new SwitchMap
            {
                m_Token = server.m_Token,
                m_Ip = server.m_Ip,
                m_Port = server.m_Port,
                m_MapID = (ushort)server.m_MapID,
            });
        }

        avatar.Connection.Disconnect();
        Net.Server.Despawn(avatar.Player.Identity);
    }
}
