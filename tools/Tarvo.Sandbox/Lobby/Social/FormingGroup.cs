namespace Tarvo.Sandbox;

/// <summary>A group that the group finder is putting together, from its first member until it sets off.</summary>
public sealed class FormingGroup(MapId map)
{
    public MapId Map { get; } = map;

    public eLFGType Type => Map == MapId.Battleground ? eLFGType.Battleground : eLFGType.Dungeon;

    public int Size => Type == eLFGType.Battleground ? 6 : 4;

    public List<Character> Members { get; } = [];

    public HashSet<Character> Ready { get; } = [];

    /// <summary>When the ready check ends; null while places are open.</summary>
    public double? Deadline { get; set; }

    /// <summary>Everybody has said that they are ready, and it leaves in a moment.</summary>
    public bool IsSettingOff { get; set; }

    /// <summary>When the next scripted player takes a place, or says that it is ready.</summary>
    public double NextMove { get; set; }

    public Character[] Players => [.. Members.Where(member => !member.IsScripted)];

    public void Send(PacketBase packet) => Members.ForEach(member => member.Client?.Send(packet));

    public void SendPlaces()
    {
        sbyte[] places = [.. Enumerable.Range(0, Size).Select(Members.ElementAtOrDefault).Select(member =>
            member is null ? UILFGPlayerSlot.Empty
            : Ready.Contains(member) ? UILFGPlayerSlot.Ready
            : (sbyte)member.Record.Look.m_Race)];
        Send(Deadline is null
            ? new GroupLFGBuildedPopup { m_LFGType = (byte)Type, m_Players = places }
            : new GroupLFGAssemblyPopup { m_LFGType = (byte)Type, m_PlayersAccept = places, m_TotalPlayerNeeded = (byte)Size });
    }
}
