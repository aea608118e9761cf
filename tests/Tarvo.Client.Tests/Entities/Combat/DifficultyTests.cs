using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>Each area's monsters against characters of the levels that the quests and the owl send there.</summary>
public sealed class DifficultyTests
{
    private const float LeastShare = 0.25f;
    private const float MostShare = 0.5f;
    private const float DangerShare = 0.55f;
    private const float LeastKillSeconds = 15;

    // The dice decide misses and critical blows, so each fight is fought a few times and judged on the mean.
    private const int Rounds = 3;

    // Where, what, and the level of the character that a quest or the owl sends there. Crabs, at the third level, lead to the
    // ruins' skeletons; the owl sends a character of the fifth to the crypt, by way of the fen; the king's quest asks for the
    // seventh, and friends.
    private static readonly (string Area, MonsterId Kind, byte Level, int Elite, int PlayerLevel)[] Fights =
    [
        ("Mill Meadows", MonsterId.Slime, 1, 0, 1),
        ("Mill Meadows", MonsterId.Slime, 2, 0, 1),
        ("Mirror Lake", MonsterId.Shroom, 2, 0, 2),
        ("Russet Wood", MonsterId.Boar, 2, 0, 2),
        ("Russet Wood", MonsterId.Boar, 3, 0, 2),
        ("Ruin Sands", MonsterId.Crab, 3, 0, 3),
        ("Ruin Sands", MonsterId.Crab, 4, 0, 3),
        ("Ruin Sands", MonsterId.Skeleton, 5, 0, 3),
        ("Howling Pines", MonsterId.Wolf, 4, 0, 4),
        ("Goblin Camp", MonsterId.Goblin, 4, 0, 4),
        ("Murky Fen", MonsterId.BogSlime, 5, 0, 5),
        ("Murky Fen", MonsterId.Skeleton, 6, 0, 5),
        ("Sunken Crypt", MonsterId.Bat, 4, 0, 5),
        ("Sunken Crypt", MonsterId.Bat, 5, 0, 5),
        ("Sunken Crypt", MonsterId.Skeleton, 5, 0, 5),
        ("Sunken Crypt", MonsterId.BogSlime, 5, 0, 5),
        ("Sunken Crypt", MonsterId.Crystal, 5, 0, 5),
        ("Sunken Crypt", MonsterId.Skeleton, 6, 0, 7),
        ("Sunken Crypt", MonsterId.BogKing, 7, 5, 7),
    ];

    [GameFact]
    public void A_fight_at_ones_own_level_costs_a_quarter_to_a_half_one_or_two_above_needs_a_potion_and_a_boss_a_party()
    {
        // Clear of the camps and the villagers.
        using var game = Playthrough.InWorld(p_At: Places.Vale.Start + new Vector2(-14, -8));
        List<string> table = [], faults = [];
        foreach (var (area, kind, level, elite, playerLevel) in Fights)
        {
            var bouts = Fought(() => game.Ask(me => Sparring.Fight(me, kind, level, elite, playerLevel)));
            float share = bouts.Average(bout => bout.LostShare);
            string row = $"{area}: a {kind} of level {level} against a character of level {playerLevel}: {share:P0} lost on the "
                + $"mean, {string.Join("; ", bouts)}";
            int above = level - playerLevel;
            bool isSetPiece = elite > 0 || kind == MonsterId.Crystal;
            if (isSetPiece)
            {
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

            table.Add(row);

            void Check(bool p_Holds, string p_Rule)
            {
                if (!p_Holds)
                    faults.Add($"{row}: not {p_Rule}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", [.. faults, "", .. table]));
    }

    [GameFact]
    public void The_islets_foes_are_a_lesson_that_costs_little()
    {
        using var game = Playthrough.InWorld(MapId.Tutorial);
        game.OnServer(me => me.Wear(ItemId.Sword));
        var bouts = Fought(() => game.Ask(me => Sparring.Fight(me, MonsterId.Shroom, 1, 0, 1)));
        Assert.True(bouts.All(bout => !bout.Fell && bout.LostShare < LeastShare), string.Join("\n", bouts));
    }

    private static Bout[] Fought(Func<Bout> p_Fight) => [.. Enumerable.Range(0, Rounds).Select(_ => p_Fight())];
}
