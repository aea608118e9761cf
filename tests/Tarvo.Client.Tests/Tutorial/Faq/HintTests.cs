/*
 * Replaces the tutorial tables with small ones and checks which hint appears, and how often.
 * Define numbers the triggers from 1 and gives each hint its number as text, so a test can tell
 * from the text which trigger fired. TakeHint reads the hint on screen and closes it, so every
 * check starts from an empty corner.
 */
using static Tarvo.Client.eTutoTriggerType;

namespace Tarvo.Client.Tests;

public class HintTests
{
    private static UIFaq Help => UIUtils.m_UIFaq!;

    [GameFact]
    public void Only_the_local_players_levels_bring_hints_and_each_only_so_often()
    {
        using var game = new Duet();
        game.LoadInterface();
        // Level 2 may bring its hint once and level 3 twice. The third trigger's data is no
        // number, and must be passed over without an error.
        Define((LevelUp, "2", 1), (LevelUp, "3", 2), (LevelUp, "two", 1));
        game.Serve(game.AddPlayer(7, new Vector2(2, 0)), other => other.m_Level = 2);
        Assert.Null(TakeHint());

        // The second visit to level 2 brings nothing, as its one showing is spent; level 3 answers
        // twice and is silent the third time. Going through 0 makes the last 3 a change of level
        // again.
        foreach (var (level, hint) in new (byte, string?)[] { (2, "1"), (3, "2"), (2, null), (3, "2"), (0, null), (3, null) })
        {
            game.Serve(me => me.m_Level = level);
            Assert.Equal(hint, TakeHint());
        }
        Assert.Equal(2, Preferences.GetInt("2", 0));
    }

    [GameFact]
    public void A_click_brings_the_hint_for_its_kind_of_target_in_English_when_there_is_no_translation()
    {
        using var game = new Duet();
        game.LoadInterface();
        Utils.m_LanguageClient = Local.ES;
        // The data -1 fits any monster and 77 only that id. The fourth trigger loses its text on
        // the next line, so it has nothing to show once the first is spent.
        Define((TargettingMob, "-1", 1), (TargettingMob, "77", 9), (TargettingPlayer, "x", 9), (TargettingMob, "-1", 9));
        ServerScriptableTutoFaq.m_CacheServerScriptableTutoFaq.Remove(4);
        game.AddMonster(new Vector2(2, 1));
        game.AddPlayer(7, new Vector2(-2, 1));

        Assert.Equal("1", HintAt(2));
        Assert.Null(HintAt(2));
        Stage.Find<Monster>()!.m_Id = 77;
        Assert.Equal("2", HintAt(2));
        Assert.Equal("3", HintAt(-2));

        // A trigger with no text is not used up.
        Assert.Equal(0, Preferences.GetInt("4", 0));

        string? HintAt(float x)
        {
            game.ClickAt(new Vector2(x, 1));
            return TakeHint();
        }
    }

    [GameFact]
    public void A_tutorial_page_survives_a_hint_and_calls_back_once()
    {
        using var game = new Duet();
        game.LoadInterface();
        ServerScriptableFaqArticle.m_CacheServerScriptableFaqArticle[12] = new() { m_ArticleId = 12, m_ContentEn = "Article" };
        int calls = 0;
        // The callback of page one opens page two, and only that of page two counts. The hint sent
        // in between must neither replace the page nor swallow its callback.
        Help.ShowZodizuvoPopupWithText("First", "Page one",
            () => Help.ShowZodizuvoPopupWithText("Second", "Page two", () => calls++));
        Help.ShowHintZodizuvo("Hint", 12);
        Assert.True(game.Sees("Page one") && !game.Sees("Back"));
        Assert.True(game.Click("OK").Sees("Page two"));

        // Page two is never confirmed. Removing the player has to close it and still call back,
        // exactly once.
        game.Me.Object.Destroy();
        game.Step(5);
        Assert.Equal((1, false), (calls, Help.m_LockingBackground.Visible));
    }

    /// <summary>Triggers numbered from 1, each with a hint whose English text is that number.</summary>
    private static void Define(params (eTutoTriggerType Type, string Data, int Count)[] triggers)
    {
        // Raised before its first use, so ids start at 1 and match the order of the arguments.
        ushort id = 0;
        foreach (var (type, data, count) in triggers)
        {
            id++;
            ServerScriptableTutoTrigger.m_CacheServerScriptableTutoTrigger[id] = new()
            {
                m_TriggerId = id,
                m_TriggerType = type,
                m_TriggerData0 = data,
                m_TriggerCount = count,
                m_TriggerTutoId = id,
            };
            ServerScriptableTutoFaq.m_CacheServerScriptableTutoFaq[id] = new() { m_TutoFaqHintEn = $"{id}", m_TutoFaqHintEs = "" };
        }
    }

    private static string? TakeHint()
    {
        string? text = Help.m_AskingCorner.Visible ? Help.m_AskingCornerContent.Text : null;
        Help.CloseHintZodizuvo();
        return text;
    }
}
