namespace Tarvo.Sandbox;

/// <summary>A scripted player. It has no account and no files, and a body only while it is in somebody's party.</summary>
/// <param name="Haunt">The area where friends see it; 0 for one that is never online.</param>
public sealed record Regular(uint Id, string Name, eRace Race, byte Level, ushort Haunt, ItemId Weapon, ItemId[] Outfit)
{
    public bool IsOnline => Haunt != 0;

    public SpellId Attack => Weapon switch
    {
        ItemId.Bow => SpellId.Shot,
        ItemId.Orb => SpellId.Bolt,
        _ => SpellId.Strike,
    };

    public PhysicalCharacteristic Look => new() { m_Race = (byte)Race };
}

/// <summary>The scripted players, who keep company with someone who plays alone.</summary>
public static class Regulars
{
    private static readonly ItemId[] Leather = [ItemId.LeatherJerkin, ItemId.LeatherLegs, ItemId.LeatherBoots];
    private static readonly ItemId[] Iron = [ItemId.IronCuirass, ItemId.IronShoulders, ItemId.IronLegs, ItemId.IronBoots];
    private static readonly ItemId[] Robes = [ItemId.MageHat, ItemId.MageRobe, ItemId.MageLegs, ItemId.MageBoots];

    /// <summary>Far above the ids that characters get.</summary>
    private const uint FirstId = 1_000_000;

    public static readonly Regular Wren = new(FirstId, "Wren", eRace.Fox, 8, 10, ItemId.Bow, Leather);
    public static readonly Regular Bram = new(FirstId + 1, "Bram", eRace.Pig, 5, 13, ItemId.Sword, Iron);
    public static readonly Regular Cinna = new(FirstId + 2, "Cinna", eRace.Cat, 9, 0, ItemId.Orb, Robes);
    public static readonly Regular Dova = new(FirstId + 3, "Dova", eRace.Lezard, 6, 20, ItemId.Orb, Robes);
    public static readonly Regular Edda = new(FirstId + 4, "Edda", eRace.Human, 7, 15, ItemId.Sword, Iron);
    public static readonly Regular Finn = new(FirstId + 5, "Finn", eRace.Cat, 4, 11, ItemId.Bow, Leather);
    public static readonly Regular Gus = new(FirstId + 6, "Gus", eRace.Pig, 3, 0, ItemId.Sword, Leather);

    public static readonly Regular[] All = [Wren, Bram, Cinna, Dova, Edda, Finn, Gus];

    /// <summary>Who is on a new character's list of friends.</summary>
    public static readonly Regular[] FirstFriends = [Wren, Bram, Dova, Cinna];

    /// <summary>Who joins a new guild without being asked.</summary>
    public static readonly Regular[] Joiners = [Bram, Dova, Gus];

    public static Regular? Of(uint id) => All.ElementAtOrDefault((int)(id - FirstId));
}
