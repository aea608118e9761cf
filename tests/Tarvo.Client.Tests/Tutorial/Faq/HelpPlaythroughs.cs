/*
 * Opens the help window as a player would, from a hint, a villager or the menu button, and
 * compares what is on screen with the texts in Faq. Language is a static setting, so the tests
 * that change it go through the languages in a loop and let the interface catch up before they
 * look.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public class HelpPlaythroughs
{
    private static UIFaq Help => UIUtils.m_UIFaq!;

    [GameFact]
    public void A_hint_leads_to_its_article_and_the_next_opening_to_the_root()
    {
        using var game = Playthrough.InWorld();
        game.ClickOn(game.GoTo(MonsterId.Dummy));
        game.Until(() => game.Sees("A target!"));
        game.CheckLayoutEverywhere().Picture("hint");

        game.Click(Help.m_HelpButton).Picture("help-article");
        Assert.True(game.Sees("Attacking") && !game.Sees("A target!"));
        Assert.True(game.Click("Back").Sees("Levels and skills"));
        // The hint has been used up by now, so the same button opens the root, where there is
        // nothing to go back to.
        game.Click("Close").Click(Help.m_HelpButton).Picture("help");
        Assert.True(game.Sees("How to play") && !game.Sees("Back"));

        // The mascot greets, and is at rest before it first fidgets.
        Assert.Equal($"{UIZodizuvo.Greeting}", Help.m_ZodizuvoAnimator.StateName());
        game.Advance(1.3f);
        Assert.Equal("Rest", Help.m_ZodizuvoAnimator.StateName());
    }

    [GameFact]
    public void A_villager_bears_the_name_that_the_help_gives_it_in_the_players_language()
    {
        using var game = Playthrough.InWorld();
        game.GoTo(MonsterId.Smith);
        foreach (var language in new[] { Local.FR, Local.ES, Local.PT, Local.EN })
        {
            Utils.m_LanguageClient = language;
            game.Step();
            game.Talk(MonsterId.Smith);
            // The title of the talk window must stand in bold in the article, so renaming the
            // villager in one place alone fails here.
            Assert.Contains($"<b>{UIUtils.m_UIGossip!.m_Title.Text}</b>",
                Faq.Articles.Single(article => article.Id == ArticleId.Villagers).Body.Text());
            UIUtils.m_UIGossip.Hide();
        }
    }

    [GameFact]
    public void Every_article_can_be_reached_and_read_in_every_language()
    {
        using var game = Playthrough.InWorld();
        foreach (var language in Enum.GetValues<Local>())
        {
            Utils.m_LanguageClient = language;
            game.Click(Help.m_HelpButton);
            foreach (var article in Faq.Articles)
            {
                game.Click(Faq.Topics.Single(topic => topic.Id == article.Topic).Name.Text());
                game.Click(article.Title.Text()).CheckLayout(Help);
                Assert.Equal(article.Body.Text(), Help.m_ArticleContent.Text);
                // The first click leads from the article to its topic, the second to the root,
                // where the next topic can be clicked.
                game.Click(Help.m_BackArrow).Click(Help.m_BackArrow);
            }
            game.Press(Key.Escape);
        }
    }
}
