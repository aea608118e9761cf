namespace Tarvo.Client.Tests;

/// <summary>Quests and texts for the tests that have no sandbox.</summary>
internal static class QuestSamples
{
    public static readonly string Endless = string.Concat(Enumerable.Repeat("Long <size=90>", 60)) + new string('W', 300);

    public static GossipTextStructList Text(string p_Text) => new(p_Text, p_Text, p_Text, p_Text);

    public static Quest Make(int p_Id, string p_Title, int p_Progress = 0, int p_Max = 5) => new()
    {
        m_Id = (ushort)p_Id,
        m_Title = Text(p_Title),
        m_Resume = Text("About {NAME}"),
        m_ObjectifsProgress =
            [new(0, Text("Wolves"), eQuestObjectiveType.KillTarget, p_Max, 0) { m_ObjectiveProgress = p_Progress }],
    };

    public static Quest Daily(int p_Id, string p_Title, eCharQuestFlags p_State = eCharQuestFlags.None) =>
        Make(p_Id, p_Title, p_State == eCharQuestFlags.None ? 2 : 5)
            with
        { m_Flag = eQuestFlags.Daily, m_CharQuestFlag = p_State };

    /// <summary>An endless text may end in an ellipsis, but nothing may overlap, spill or leave the screen.</summary>
    public static Duet CheckHolds(this Duet p_Duet, Widget? p_Window)
    {
        Assert.All(p_Duet.LayoutFaults(p_Window), fault => Assert.EndsWith("is cut off", fault));
        return p_Duet;
    }

    public static Duet WithInterface()
    {
        var duet = new Duet();
        duet.LoadInterface();
        return duet;
    }

    /// <summary>The server replaces the quests in progress; the daily ones among them become the day's.</summary>
    public static Duet WithQuests(this Duet p_Duet, params Quest[] p_Quests)
    {
        p_Duet.Serve(me =>
        {
            me.CallTargetSendDailyQuests(null, Array.FindAll(p_Quests, quest => quest.m_Flag == eQuestFlags.Daily));
            me.m_QuestsInProgress.Clear();
            me.m_QuestsInProgress.AddRange(p_Quests);
        });
        return p_Duet;
    }
}
