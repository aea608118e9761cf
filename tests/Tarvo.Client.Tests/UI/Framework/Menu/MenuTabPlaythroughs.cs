/*
 * Walks a hero through three pages of the game menu and checks what each shows against what was
 * done beforehand. The achievements test first makes deeds happen on the server, then reads the
 * counts and percentages in the window. The store test needs only the loaded interface, while the
 * bug report test goes on to read the filed report back from the server's data folder. Within each
 * test the steps build on one another, so their order matters.
 */
using Tarvo.Content;
using Tarvo.Sandbox;
using static Tarvo.Client.Tests.SocialSteps;

namespace Tarvo.Client.Tests;

/// <summary>Achievements, the store and the bug report.</summary>
public class MenuTabPlaythroughs
{
    [GameFact]
    public void Deeds_add_up_to_achievements_which_pay_once_and_last()
    {
        using var game = Playthrough.InWorld();
        var window = UIUtils.m_AchievementsPanel!;
        // Harvests 0 to 4 are herbs, 5 and 6 ore: five herbs and two ore for the figures below.
        game.Slay(MonsterId.Slime, 11).OnServer(me => Enumerable.Range(0, 7).ToList()
            .ForEach(i => me.Map.Raise(new Harvested(me, i < 5 ? FindId.Herb : FindId.Ore))));
        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Coast)).UntilOnMap(MapId.Coast).Slay(MonsterId.Crab, 1);

        game.OpenMenu("Achievements").Click("Living off the Land").CheckLayoutEverywhere().Picture("achievements");
        var (left, right) = (Rows<UIQuestSlotAchievement>(window.m_ContentAchievementsListCol1),
            Rows<UIQuestSlotAchievement>(window.m_ContentAchievementsListCol2));
        Assert.Equal(("5 pts de Hauts faits", "10%"), (window.m_AchievementPoints.Text, window.m_Progress.Text));
        // Eleven slimes and one crab are twelve kills, read as 12%. The harvests fit three goals
        // of five: 5 + 2 + 0 of 15 is 46.7, read as 47%.
        Assert.Equal((true, "12%", "47%"), (left[0].m_Checkbox.Visible, right[0].m_PercentText.Text, left[2].m_PercentText.Text));
        Assert.Equal(["", "2/5", "0/5"], Rows<UIQuestSlotObjectifAchievement>(left[2].m_Obj).Select(row => row.m_Progress.Text));
        Assert.True(game.Click("Warming Up").Sees("Mine ore"));
        Assert.False(game.Click("Kingslayer").Sees("Mine ore"));
    }

    [GameFact]
    public void The_store_always_opens_on_its_home_tab()
    {
        using var host = new TestHost();
        host.LoadInterface();
        GameMenus.Toggle(eMenuType.Boutique);
        host.CheckLayoutEverywhere().Picture("store");
        foreach (string tab in new[] { "Appearance", "Utilities", "Mounts", "Consumables", "Tarvo coins", "Pets" })
        {
            Assert.False(host.Click(tab).CheckLayoutEverywhere().Sees("Have a look around"));
        }
        // Pets comes last in the loop, so its text is the one on view here and the store is left
        // away from its home tab.
        Assert.True(host.Sees("Never travel alone"));
        host.Click("Friends tab").Click("Boutique tab");
        Assert.True(host.Sees("Have a look around") && !host.Sees("Never travel alone"));
    }

    [GameFact]
    public void A_whole_bug_report_is_filed_and_a_stuck_player_is_freed()
    {
        using var game = Playthrough.InWorld(p_At: new(100, 62));
        var window = UIUtils.m_BugPanel!;

        // Return starts a new line in the report, though the chat is open behind it.
        game.Tune(eChatFilters.General).Click("WriteMessage").OpenMenu("Report a bug").Fill(window.m_InputFieldSubject, "../Boars fly").Click("Send");
        game.Fill(window.m_InputFieldDescription, "Up").Press(Key.Return);
        game.Step();
        game.Type("and away");
        game.CheckLayoutEverywhere().Picture("bug-report");
        Assert.True(game.Click("Send").Sees(eClientStrings.ReportSent.Text()));
        Assert.Equal(("", false), (window.m_InputFieldSubject.Text, UIUtils.m_UIFullMenu!.m_Panel.Visible));

        game.Click("OK");
        string folder = Path.Combine(game.Ask(me => me.Map.Launch.DataFolder), BugReportRule.Folder);
        // Exactly one file also proves that the first Send, pressed while the description was
        // empty, filed nothing.
        var report = JsonFile.Read<BugReport>(Assert.Single(Directory.GetFiles(folder)))!;
        // The subject holds path characters: it is kept as typed, and the file still lies directly
        // in the report folder.
        Assert.Equal(("../Boars fly", "Up\nand away", TrackedBundleVersion.Current.version),
            (report.Subject, report.Description, report.Version));
        game.OpenMenu("Report a bug").Click("Unstuck").Until(() => game.Player.GetDistance(Places.Vale.Start) < 1);
    }
}
