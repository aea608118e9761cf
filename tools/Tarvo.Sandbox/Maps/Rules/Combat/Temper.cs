using static Tarvo.Content.SpellId;

namespace Tarvo.Sandbox;

/// <summary>How a kind of monster fights. It tries its spells in order; without sight it only strikes back.</summary>
public sealed record Temper(float Speed, float Sight, params SpellId[] Spells)
{
    private static readonly Dictionary<MonsterId, Temper> Kinds = new()
    {
        // The first foe of all never bites: the lessons that follow its fall keep a new player reading, and nobody should
        // die on the first islet while the owl talks.
        [MonsterId.TutorialSlime] = new(2, 0),
        [MonsterId.Slime] = new(2.4f, 0, Bite),
        [MonsterId.Shroom] = new(2.2f, 0, Spit, Bite),
        [MonsterId.Boar] = new(4, 0, Bite),
        [MonsterId.Crab] = new(2.8f, 0, Maul, Bite),
        [MonsterId.Wolf] = new(4.2f, 3.5f, Maul, Bite),
        [MonsterId.Bat] = new(4, 3, Bite),
        [MonsterId.BogSlime] = new(2.4f, 2.5f, Ooze, Bite),
        [MonsterId.Goblin] = new(3.6f, 3.5f, Maul, Bite)
        {
            Cry = new("À moi tes trucs brillants !", "Gimme your shinies!", "¡Dame lo que brilla!", "Me dá o que brilha!"),
        },
        [MonsterId.Skeleton] = new(3, 3, Bite)
        {
            Cry = new("Encore de la chair fraîche...", "Fresh bones...", "Huesos frescos...", "Ossos frescos..."),
        },
        [MonsterId.BogKing] = new(2.6f, 4, Bite)
        {
            Cry = new("Qui trouble ma vase ?", "Who stirs my mud?", "¿Quién remueve mi lodo?", "Quem remexe a minha lama?"),
        },
        [MonsterId.Crystal] = new(0, 5, CrystalFire),
        [MonsterId.Dummy] = new(0, 0),
    };

    /// <summary>What it says when a fight begins.</summary>
    public GossipTextStructList? Cry { get; init; }

    /// <summary>Null for those who do not fight.</summary>
    public static Temper? Of(MonsterId kind) => Kinds.GetValueOrDefault(kind);
}
