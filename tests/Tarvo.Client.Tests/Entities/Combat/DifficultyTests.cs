using Tarvo.Content;
using Tarvo.Sandbox;
using Xunit.Abstractions;

namespace Tarvo.Client.Tests;

/// <summary>
/// Each area's camps against characters of the level at which the quests and the owl first send them there, one monster
/// alone and, where others of its camp see the one who strikes it, together with them. The table of fights is written to the
/// test's output and to artifacts/difficulty.txt.
/// </summary>
public sealed class DifficultyTests(ITestOutputHelper p_Output)
{
    private const float LeastShare = 0.25f;
    private const float MostShare = 0.5f;
    private const float DangerShare = 0.55f;
    private const float LeastKillSeconds = 15;

    // The dice decide misses and critical blows, so each fight is fought a few times and judged on the mean.
    private const int Rounds = 3;

    /// <summary>One camp of an area, and the level of the character that is sent there, and by what.</summary>
    public sealed record Fight(string Area, Camp Camp, int PlayerLevel, string SentBy)
    {
        /// <summary>An elite, or the crystal of the crypt: a fight for a party, where a lone character may fall.</summary>
        public bool IsSetPiece => Camp.Elite > 0 || Camp.Monster == MonsterId.Crystal;
    }

    /// <summary>
    /// Every camp of monsters of every area, but the islets', which teach and have a test of their own. A character is sent to an
    /// area by a quest that has it fight or gather there, or names it, at the quest's level; by a hint of the owl that names it,
    /// at the level that brings the hint; and to the area that holds the way to another map, as to that map. It is sent at the
    /// lowest of these, and never below the weakest of the camps there that are not set pieces; an area that nothing sends to is
    /// met at the level of that camp.
    /// </summary>
    public static List<Fight> Fights()
    {
        List<Fight> fights = [];
        foreach (var map in Places.All.Where(map => map.Id != MapId.Tutorial))
        {
            foreach (var area in map.Areas)
            {
                if (Meeting(map, area) is (int level, string sentBy))
                {
                    fights.AddRange(CampsIn(map, area).Select(camp => new Fight(Name(area), camp, level, sentBy)));
                }
            }
        }
        return fights;
    }

    /// <summary>
    /// The level at which a character meets an area, as above, and what sends it there; null for an area without camps.
    /// </summary>
    public static (int Level, string SentBy)? Meeting(MapPlaces map, Area area)
    {
        Camp[] camps = CampsIn(map, area);
        if (camps.Length == 0)
        {
            return null;
        }

        var plain = camps.Where(camp => camp.Elite == 0 && camp.Monster != MonsterId.Crystal).ToList();
        int weakest = (plain.Count > 0 ? plain : [.. camps]).Min(camp => camp.Level);
        var senders = SendersTo(map, area).ToList();
        int level = senders.Count > 0 ? Math.Max(weakest, senders.Min(sender => sender.Level)) : weakest;
        string sentBy = senders.Count > 0
            ? string.Join(", ", senders.OrderBy(sender => sender.Level).Select(sender => $"{sender.Who} at {sender.Level}"))
            : "nothing: met at the level of its weakest camp";
        return (level, sentBy);
    }

    private static Camp[] CampsIn(MapPlaces map, Area area) =>
        [.. map.Camps.Where(camp => camp.Monster < MonsterId.Dummy && area.Bounds.Contains(camp.Centre))];

    private static IEnumerable<(string Who, int Level)> SendersTo(MapPlaces map, Area area) =>
        DirectSendersTo(map, area).Concat(
            from portal in map.Portals
            where portal.Map != map.Id && area.Bounds.Contains(portal.Position) && Places.Of((int)portal.Map) is not null
            let beyond = Places.Of((int)portal.Map)!
            from far in beyond.Areas.Where(far => far.Bounds.Contains(portal.Arrival))
            from sender in DirectSendersTo(beyond, far)
            select ($"{sender.Who} (for {Name(far)}, reached from here)", sender.Level));

    private static IEnumerable<(string Who, int Level)> DirectSendersTo(MapPlaces map, Area area)
    {
        string name = Name(area);
        foreach (var quest in QuestBook.All.Concat(QuestBook.Dailies))
        {
            if (quest.Story.GetStringForLocal(Local.EN).Contains(name, StringComparison.Ordinal)
                || quest.Goals.Any(goal => goal.ZonesOn(map).Any(zone => area.Bounds.Contains(zone.Centre))))
            {
                yield return ($"the quest \"{quest.Title.GetStringForLocal(Local.EN)}\"", quest.Level);
            }
        }
        var naming = Hints.All.Where(hint => hint.Text.GetStringForLocal(Local.EN).Contains(name, StringComparison.Ordinal));
        foreach (var hint in naming)
        {
            yield return ($"the owl's hint {hint.Id}", hint.Event == eTutoTriggerType.LevelUp ? hint.Condition : 1);
        }
    }

    public static string Name(Area area) => area.Name.GetStringForLocal(Local.EN);

    [GameFact]
    public void A_fight_at_ones_own_level_costs_a_quarter_to_a_half_one_or_two_above_needs_a_potion_and_a_set_piece_a_party()
    {
        // Clear of the camps and the villagers.
        using var game = Playthrough.InWorld(p_At: Places.Vale.Start + new Vector2(-14, -8));
        List<string> table = [], faults = [];
        foreach (var fight in Fights())
        {
            var (kind, level, elite, playerLevel) = (fight.Camp.Monster, fight.Camp.Level, fight.Camp.Elite, fight.PlayerLevel);
            var bouts = Fought(() => game.Ask(me => Sparring.Fight(me, kind, level, elite, playerLevel)));
            float share = bouts.Average(bout => bout.LostShare);
            string foe = $"a {kind} of level {level}{(elite > 0 ? $", elite {elite}" : "")}";
            string row = $"{fight.Area}: {foe} against a character of level {playerLevel} (sent by {fight.SentBy}): {share:P0} "
                + $"lost on the mean, {string.Join("; ", bouts)}";
            int above = level - playerLevel;
            if (fight.IsSetPiece)
            {
                row += $"; a set piece, where a lone character of level {playerLevel} may fall: it wants a party";
                Check(bouts.All(bout => bout.Fell), "a set piece wants a party");
            }
            else if (above > 0)
            {
                var helped = Fought(() => game.Ask(me => Sparring.Fight(me, kind, level, elite, playerLevel, p_Potions: 2)));
                row += $"; with potions, {string.Join("; ", helped)}";
                Check(share >= DangerShare, "above one's level, a fight leaves too little for the next");
                Check(!helped.Any(bout => bout.Fell), "two potions see it through");
            }
            else
            {
                Check(!bouts.Any(bout => bout.Fell) && share <= MostShare, "at most a half");
                Check(above < 0 || share >= LeastShare, "at one's own level, at least a quarter");
                Check(bouts.All(bout => bout.KillSeconds >= LeastKillSeconds), "no quick death");
            }

            // Those of the camp who see a character that strikes one of them come too, and are fought together.
            Vector2[] places = [.. fight.Camp.Positions.Select(place => place - fight.Camp.Centre)];
            var pull = game.Ask(me => Pull.Of(me, kind, places));
            if (pull.Around > 0)
            {
                Vector2[] pack = pull.Pack;
                int potions = above > 0 ? 2 : 1;
                var pulled = Fought(() =>
                    game.Ask(me => Sparring.Fight(me, kind, level, elite, playerLevel, potions, pack)));
                row += $"; struck from any side, {pull.Around} more see it (from outside the camp, {pull.Outside}), "
                    + $"and fought together with {potions} potion{(potions > 1 ? "s" : "")}, {string.Join("; ", pulled)}";
                if (!fight.IsSetPiece && above <= 0)
                {
                    Check(!pulled.Any(bout => bout.Fell),
                        "a pull of a camp at or below one's level is seen through with a potion");
                }
            }

            table.Add(row);

            void Check(bool p_Holds, string p_Rule)
            {
                if (!p_Holds)
                    faults.Add($"{row}: not {p_Rule}");
            }
        }

        p_Output.WriteLine(string.Join("\n", table));
        string file = Path.Combine(Picture.Repository, "artifacts", "difficulty.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllLines(file, table);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Whoever strikes a member of a plain camp that sees is seen by one other of it at most, from any side and at any level, so
    /// that a pull is never a crowd; and nobody who strikes a member of any camp is seen by a member of another, elites, the
    /// crystal and the king among them, so that camps are met one at a time.
    /// </summary>
    [GameFact]
    public void A_striker_is_seen_by_at_most_one_other_of_its_camp_and_by_none_of_another()
    {
        using var game = Playthrough.InWorld(p_At: Places.Vale.Start + new Vector2(-14, -8));
        List<string> faults = [];
        foreach (var map in Places.All)
        {
            Camp[] camps = [.. map.Camps.Where(camp => camp.Monster < MonsterId.Dummy)];
            foreach (var camp in camps)
            {
                MonsterId kind = camp.Monster;
                Vector2[] places = [.. camp.Positions.Select(place => place - camp.Centre)];
                string name = $"{map.Id}: the camp of {Foe(camp)} at ({camp.X}, {camp.Y})";
                bool plain = camp.Elite == 0 && camp.Monster != MonsterId.Crystal;
                if (plain && Temper.Of(camp.Monster)!.Sight > 0)
                {
                    var pull = game.Ask(me => Pull.Of(me, kind, places));
                    if (pull.Around > 1)
                    {
                        faults.Add($"{name}: struck from some side, {pull.Around} others of it see the striker, more than one");
                    }
                }

                var others = camps.Where(other => other != camp)
                    .SelectMany(other => other.Positions.Select(place => (Camp: other, Place: place - camp.Centre))).ToArray();
                (MonsterId, int, Vector2)[] watchers =
                    [.. others.Select(other => (other.Camp.Monster, other.Camp.Elite, other.Place))];
                var seen = game.Ask(me => Pull.SeenBy(me, kind, places, watchers));
                faults.AddRange(seen.Select(pair =>
                {
                    var (other, place) = others[pair.Other];
                    Vector2 at = camp.Centre + place;
                    return $"{name}: one who strikes its member at {camp.Centre + places[pair.Struck]} is seen by {Foe(other)} "
                        + $"of another camp, at {at}, from {pair.Gap:0.0}, within its sight of {Temper.Of(other.Monster)!.Sight}";
                }));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        static string Foe(Camp p_Camp) =>
            $"a {p_Camp.Monster} of level {p_Camp.Level}{(p_Camp.Elite > 0 ? $", elite {p_Camp.Elite}" : "")}";
    }

    [Fact]
    public void Every_camp_of_every_area_is_fought_at_the_level_that_sends_a_character_there()
    {
        var fights = Fights();
        var camps = Places.All.Where(map => map.Id != MapId.Tutorial)
            .SelectMany(map => map.Camps.Where(camp => camp.Monster < MonsterId.Dummy && map.AreaAt(camp.Centre) is not null));
        Assert.Equal(camps.Count(), fights.Count);
        var levels = fights.GroupBy(fight => fight.Area).ToDictionary(area => area.Key, area => area.First().PlayerLevel);
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["Mill Meadows"] = 1,
                ["Russet Wood"] = 2,
                ["Howling Pines"] = 4,
                ["Goblin Camp"] = 4,
                ["Murky Fen"] = 5,
                ["Mirror Lake"] = 2,
                ["Ruin Sands"] = 3,
                ["Sunken Crypt"] = 5,
            },
            levels);
        Assert.All(fights.Where(fight => fight.Camp.Elite > 0), fight => Assert.True(fight.IsSetPiece));
    }

    [GameFact]
    public void The_islets_foes_are_a_lesson_that_costs_little()
    {
        using var game = Playthrough.InWorld(MapId.Tutorial);
        game.OnServer(me => me.Wear(ItemId.Sword));
        var bouts = Fought(() => game.Ask(me => Sparring.Fight(me, MonsterId.Shroom, 1, 0, 1)));
        Assert.True(bouts.All(bout => !bout.Fell && bout.LostShare < LeastShare), string.Join("\n", bouts));
    }

    public static Bout[] Fought(Func<Bout> p_Fight) => [.. Enumerable.Range(0, Rounds).Select(_ => p_Fight())];
}
