using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>
/// Who of a camp comes when a character strikes one of its members: the one struck, and every other that sees the character
/// where it stands. Measured at the members' own places, as <see cref="Camp.Positions"/> spreads them, and with the colliders
/// and the sight of the map server.
/// </summary>
/// <param name="Outside">The most that see a character who strikes a member from outside the camp, away from its centre.</param>
/// <param name="Around">The most that see one who strikes a member from any side of it.</param>
/// <param name="Pack">
/// For the worst of all: where the struck member and those who see the character stand, from the character; the struck first.
/// </param>
public sealed record Pull(int Outside, int Around, Vector2[] Pack)
{
    // The ways round a member that a character may stand to strike it.
    private const int Sides = 24;

    /// <summary>Runs in the map server's process.</summary>
    /// <param name="p_Places">Where the members stand, from the camp's centre.</param>
    public static Pull Of(Avatar p_Me, MonsterId p_Kind, Vector2[] p_Places)
    {
        Vector2 here = p_Me.Position;
        float sight = Temper.Of(p_Kind)!.Sight;
        float reach = Spellbook.Of(SpellId.Strike).Range + p_Me.Player.collider!.Radius;
        // One member stands in for each in turn, put about the character where that one would be: a gap depends only on
        // where the two stand from each other.
        Monster probe = p_Me.Map.Rule<PopulationRule>().Spawn(new Camp(p_Kind, here.X, here.Y), here);
        Fighter fighter = probe.Fighter;

        // The gap between the character and a member that stands there, from the character.
        float GapAt(Vector2 p_Offset)
        {
            probe.Object.Position = here + p_Offset;
            return fighter.GapTo(p_Me.Player);
        }

        (int Outside, int Around, Vector2[] Pack) pull = (0, -1, []);
        foreach (var (struck, outside, stand) in Stands(GapAt, reach, p_Places))
        {
            Vector2[] pack =
            [
                p_Places[struck] - stand,
                .. p_Places.Where((other, index) => index != struck && sight > 0 && GapAt(other - stand) <= sight)
                    .Select(other => other - stand),
            ];
            int seeing = pack.Length - 1;
            if (seeing > pull.Around)
            {
                pull = (pull.Outside, seeing, pack);
            }

            if (outside)
            {
                pull.Outside = Math.Max(pull.Outside, seeing);
            }
        }

        Net.Server.Despawn(probe.Identity);
        return new Pull(pull.Outside, pull.Around, pull.Pack);
    }

    /// <summary>
    /// Runs in the map server's process. Which members of other camps see a character who strikes a member of this one, from
    /// any side: for each pair of the member struck and the one who sees, the nearest that the one who sees comes.
    /// </summary>
    /// <param name="p_Places">Where the members of this camp stand, from a point of the map.</param>
    /// <param name="p_Others">The members of other camps, from the same point, with the kind and the elite rank of each.</param>
    public static (int Struck, int Other, float Gap)[] SeenBy(Avatar p_Me, MonsterId p_Kind, Vector2[] p_Places,
        (MonsterId Kind, int Elite, Vector2 Place)[] p_Others)
    {
        Vector2 here = p_Me.Position;
        float reach = Spellbook.Of(SpellId.Strike).Range + p_Me.Player.collider!.Radius;
        var population = p_Me.Map.Rule<PopulationRule>();
        Monster Probe(MonsterId p_Of, int p_Elite) => population.Spawn(new Camp(p_Of, here.X, here.Y, Elite: p_Elite), here);
        Monster probe = Probe(p_Kind, 0);
        List<(int Struck, int Other, float Gap)> seen = [];
        var kinds = p_Others.Select((other, index) => (other, index)).GroupBy(other => (other.other.Kind, other.other.Elite));
        foreach (var group in kinds)
        {
            float sight = Temper.Of(group.Key.Kind)?.Sight ?? 0;
            if (sight <= 0)
            {
                continue;
            }

            Monster watcher = Probe(group.Key.Kind, group.Key.Elite);
            float GapOf(Monster p_Probe, Vector2 p_Offset)
            {
                p_Probe.Object.Position = here + p_Offset;
                return p_Probe.Fighter.GapTo(p_Me.Player);
            }

            foreach (var (struck, _, stand) in Stands(offset => GapOf(probe, offset), reach, p_Places))
            {
                foreach (var (other, index) in group)
                {
                    float gap = GapOf(watcher, other.Place - stand);
                    if (gap <= sight)
                    {
                        seen.Add((struck, index, gap));
                    }
                }
            }

            Net.Server.Despawn(watcher.Identity);
        }

        Net.Server.Despawn(probe.Identity);
        return [.. seen.GroupBy(pair => (pair.Struck, pair.Other)).Select(pair => pair.MinBy(one => one.Gap))];
    }

    /// <summary>
    /// Where a character stands to strike each member, at the sword's first reach along each side of it; whether that side is
    /// the one straight outwards from the centre.
    /// </summary>
    /// <param name="p_GapAt">The gap between the character and a member that stands there, from the character.</param>
    private static IEnumerable<(int Struck, bool Outside, Vector2 Stand)> Stands(Func<Vector2, float> p_GapAt, float p_Reach,
        Vector2[] p_Places)
    {
        for (int struck = 0; struck < p_Places.Length; struck++)
        {
            Vector2 place = p_Places[struck];
            Vector2 outwards = place == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(place);
            float outside = MathF.Atan2(outwards.Y, outwards.X);
            for (int side = 0; side <= Sides; side++)
            {
                // The last side is the one straight outwards.
                float angle = side == Sides ? outside : side * MathF.Tau / Sides;
                Vector2 away = new(MathF.Cos(angle), MathF.Sin(angle));

                // How far out along that side the sword first reaches: the gap grows as the member is put farther.
                var (near, far) = (0f, 8f);
                while (far - near > 0.01f)
                {
                    float middle = (near + far) / 2;
                    (near, far) = p_GapAt(-away * middle) <= p_Reach ? (middle, far) : (near, middle);
                }

                yield return (struck, side == Sides, place + away * near);
            }
        }
    }
}
