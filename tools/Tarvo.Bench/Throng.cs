/*
 * Keeps a map busy with walking entities. OnCreate spawns the players, then the monsters, into one
 * list, and Update sends those without a path to a new random spot. Spawning and walking draw from
 * one random sequence, so the order of calls decides the positions.
 */
using Tarvo.Client;
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Bench;

/// <summary>On a map server: players and monsters who never stop walking about the screen around the map's start.</summary>
internal sealed class Throng(MapServer map, int players, int monsters) : Component
{
    /// <summary>
    /// Half the width and height of the area around the start: a draw of 0.75 becomes a factor of
    /// 0.5, or 8.5 units sideways.
    /// </summary>
    private static readonly Vector2 Reach = new(17, 8);

    /// <summary>
    /// The fixed seed gives the same sequence of draws on each run.
    /// </summary>
    private readonly Random _random = new(1);
    private readonly List<Entity> _walkers = [];

    protected override void OnCreate()
    {
        _walkers.AddRange(Enumerable.Range(0, players).Select(SpawnPlayer));
        _walkers.AddRange(Enumerable.Range(0, monsters).Select(SpawnMonster));
    }

    protected override void Update()
    {
        foreach (var walker in _walkers)
        {
            if (walker.m_Agent is { hasPath: false } agent)
            {
                (agent.speed, agent.stoppingDistance) = (walker is Player ? 5 : 2, 0);
                agent.destination = Somewhere();
            }

            // A played character's own reports do this.
            (walker as Player)?.m_Rubberbanding!.MarkDirty();
        }
    }

    private Vector2 Somewhere() =>
        map.StandingPlace(map.Places.Start + Reach * new Vector2(2 * _random.NextSingle() - 1, 2 * _random.NextSingle() - 1));

    private Entity SpawnPlayer(int number) => map.Spawn<Player>(TemplateKey.Player, Somewhere(), player =>
    {
        (player.m_Id, player.name, player.m_Characteristic) = (100_000 + (uint)number, $"Stranger{number}", Strangers.Look(number));
        // Reads the race from the characteristic, which must therefore be assigned first.
        Utils.SetPlayerSkin(player, (eRace)player.m_Characteristic.m_Race);
        Array.ForEach(Strangers.Outfit(number), id => player.m_VisualEquipmentItem.Add(new VisualEquipment { m_ItemID = id }));
        Enliven(player);
    });

    /// <summary>
    /// The remainder makes the kinds start again from Slime once the number reaches the value of
    /// BogSlime.
    /// </summary>
    private Entity SpawnMonster(int number) => map.Spawn<Monster>(
        TemplateKey.OfMonster((uint)(MonsterId.Slime + (ushort)(number % (int)MonsterId.BogSlime))), Somewhere(), monster =>
    {
        monster.m_Faction = (uint)eFaction.Enemy;
        Enliven(monster);
    });

    private static void Enliven(Entity entity) =>
        (entity.m_Level, entity.m_MaxHealth, entity.m_Health, entity._state) = (1, 100, 60, EntityState.Moving);
}
