namespace Tarvo.Sandbox;

/// <summary>A quest as the server defines it: the giver tells its story, and the finisher says its thanks.</summary>
public sealed record QuestKind(
    ushort Id, MonsterId Giver, GossipTextStructList Title, GossipTextStructList Story, GossipTextStructList Thanks,
    params Goal[] Goals)
{
    public MonsterId Finisher { get; init; } = Giver;

    /// <summary>The quest that must have been turned in first; zero for none.</summary>
    public ushort After { get; init; }

    /// <summary>Whatever else decides whether it is offered.</summary>
    public Func<Avatar, bool>? OfferedTo { get; init; }

    public eQuestFlags Flags { get; init; }

    public int Level { get; init; } = 1;

    /// <summary>The time allowed; zero for no limit.</summary>
    public int Seconds { get; init; }

    public ushort Coins { get; init; }

    public ushort Honor { get; init; }

    public ushort Experience { get; init; }

    public (ItemId Id, int Amount)[] Items { get; init; } = [];

    /// <summary>The player takes one item of each pack. A pack's group id is its index.</summary>
    public ItemId[][] Packs { get; init; } = [];

    public ItemsLoot[] Loot() =>
    [
        .. Packs.Select((pack, index) => new ItemsLoot { m_GroupID = (sbyte)index, m_Items = [.. pack.Select(id => id.Make())] })
            .Prepend(new() { m_GroupID = ItemsLoot.NoPack, m_Items = [.. Items.Select(item => item.Id.Make(item.Amount))] })
            .Where(group => group.m_Items!.Length > 0),
    ];

    /// <summary>The record for a character's log, with no progress and with its places on the character's map.</summary>
    public Quest Make(Avatar avatar)
    {
        MapPlaces map = avatar.Map.Places;
        MonsterKind? subject = Array.Find(Bestiary.Monsters, kind => (ushort)kind.Id == Goals[0].Source);
        CurrencyLoot[] currencies = [new(eCurrency.CrystalCoin, Coins), new(eCurrency.Honor, Honor)];
        return new Quest
        {
            m_Id = Id,
            m_Title = Title,
            m_Resume = Story,
            m_Flag = Flags,
            m_Level = Level,
            m_PortraitMainMonsterId = (short?)subject?.Id ?? -1,
            m_NameMainMonster = subject is null ? "" : avatar.Say(subject.Name),
            m_ObjectifsProgress =
                [.. Goals.Select((goal, i) =>
                    new QuestObjectiveProgress((ushort)i, goal.Text, goal.Type, goal.Amount, goal.Subject))],
            m_ItemsLoot = Loot(),
            m_CurrenciesLoot = Array.FindAll(currencies, currency => currency.m_Value > 0),
            m_ExperiencesLoot = [new(eExperienceType.Normal, Experience)],
            m_QuestObjectivePositions = [.. Goals.SelectMany((goal, i) => ZonesOf(goal, map).Select(zone => Circle(i, zone)))],
            m_QuestFinisherLocations = [.. ZonesOf(Goal.Talk(Finisher, default), map).Select(zone => zone.Centre)],
        };
    }

    /// <summary>Where a goal is marked on a map. What is on another map is marked by the portal that leads there.</summary>
    public static IEnumerable<(Vector2 Centre, float Radius)> ZonesOf(Goal goal, MapPlaces map) => goal.ZonesOn(map).Any()
        ? goal.ZonesOn(map)
        : map.Portals.Where(portal => goal.ZonesOn(Places.Of((int)portal.Map)!).Any()).Select(portal => (portal.Position, 4f));

    private static QuestObjectivePosition Circle(int objective, (Vector2 Centre, float Radius) zone) => new()
    {
        m_ObjectiveId = (short)objective,
        m_X = (short)MathF.Round(zone.Centre.X),
        m_Y = (short)MathF.Round(zone.Centre.Y),
        m_Radius = (short)zone.Radius,
    };
}
