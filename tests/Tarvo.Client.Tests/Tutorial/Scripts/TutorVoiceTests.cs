/*
 * Collects the server's greetings, quests, hints and help articles as pairs of a source and a
 * text, and has CommonChecks.SaysVous judge each text.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class TutorVoiceTests
{
    /// <summary>The content check hears the script and the client's texts; these are the server's own.</summary>
    [Fact]
    public void The_islets_villagers_the_quests_the_hints_and_the_help_speak_to_the_player_as_vous()
    {
        // A greeting depends on both speaker and map, so all pairs of the two are asked for.
        IEnumerable<(string Where, GossipTextStructList Text)> texts =
        [
            .. Enum.GetValues<MonsterId>().SelectMany(speaker => Enum.GetValues<MapId>()
                .Select(map => ($"{speaker} on {map}", Greetings.Of((ushort)speaker, map)))),
            .. QuestBook.All.Concat(QuestBook.Dailies).Append(TutorialQuests.Caplings).Append(TutorialQuests.Departure)
                .SelectMany(quest => new[] { quest.Title, quest.Story, quest.Thanks }.Select(text => ($"quest {quest.Id}", text))),
            .. Hints.All.Select(hint => ($"hint {hint.Id}", hint.Text)),
            .. Faq.Articles.SelectMany(article => new[] { ($"{article.Id}", article.Title), ($"{article.Id}", article.Body) }),
        ];

        // Failing sources are listed by name, once each, even if both title and story of a quest
        // fail.
        Assert.Empty(texts.Where(each => !CommonChecks.SaysVous(each.Text.m_Texts ?? [])).Select(each => each.Where).Distinct());
    }
}
