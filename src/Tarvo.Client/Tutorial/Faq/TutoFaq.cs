using System.Globalization;

namespace Tarvo.Client;

/// <summary>Shows the server's hints when their events happen, each a limited number of times on this device.</summary>
public static class TutoFaq
{
    private const string FirstLoginPreference = "PlayerFirstLogin";
    private const int AnyTarget = -1;

    public static List<ServerScriptableTutoTrigger> GetTriggersForType(eTutoTriggerType p_eTutoTriggerType) =>
    [
        .. ServerScriptableTutoTrigger.m_CacheServerScriptableTutoTrigger.Values
            .Where(trigger => trigger.m_TriggerType == p_eTutoTriggerType),
    ];

    public static string GetHintForPlayerLocal(ServerScriptableTutoFaq l_FaqHint, Local l_Local) => TextIn(
        l_Local, l_FaqHint.m_TutoFaqHintFr, l_FaqHint.m_TutoFaqHintEn, l_FaqHint.m_TutoFaqHintEs, l_FaqHint.m_TutoFaqHintPt);

    /// <summary>One of four texts. English stands in for one that is missing.</summary>
    public static string TextIn(Local? p_Language, string? p_French, string? p_English, string? p_Spanish, string? p_Portuguese)
    {
        string? text = p_Language switch
        {
            Local.FR => p_French,
            Local.ES => p_Spanish,
            Local.PT => p_Portuguese,
            _ => null,
        };
        return string.IsNullOrEmpty(text) ? p_English ?? "" : text;
    }

    public static void AddTriggerCountForPlayer(int p_TriggerId) =>
        Preferences.Set(CounterOf(p_TriggerId), CountOf(p_TriggerId) + 1);

    public static bool CheckTriggeredTimes(int p_TriggerId, int p_TriggerMaxCount) => CountOf(p_TriggerId) < p_TriggerMaxCount;

    public static bool CheckPlayerFirstLogin() => Preferences.GetInt(FirstLoginPreference, 0) == 1;

    public static void SetPlayerFirstLogin() => Preferences.Set(FirstLoginPreference, 1);

    public static void AddTriggerCountAndShowZodizuvo(ServerScriptableTutoTrigger p_Trigger, Local p_Language)
    {
        if (ServerScriptableTutoFaq.m_CacheServerScriptableTutoFaq.TryGetValue((ushort)p_Trigger.m_TriggerTutoId, out var hint))
        {
            AddTriggerCountForPlayer(p_Trigger.m_TriggerId);
            UIUtils.m_UIFaq?.ShowHintZodizuvo(GetHintForPlayerLocal(hint, p_Language), hint.m_TutoFaqArticleId);
        }
    }

    public static void OnPlayerLevelUp(Player p_Player)
    {
        if (!p_Player.IsLocalPlayer)
        {
            return;
        }
        foreach (var trigger in GetTriggersForType(eTutoTriggerType.LevelUp))
        {
            Log.Info($"Trying tuto trigger : {trigger.m_TriggerName}");
            Log.Info($"Player Level {p_Player.m_Level} && trigger : {DataOf(trigger)}");
            Log.Info($"TriggerCount : {trigger.m_TriggerCount} & PlayerTriggered : {CountOf(trigger.m_TriggerId)}");
        }
        Walk(eTutoTriggerType.LevelUp, level => level != 0 && level == p_Player.m_Level);
    }

    public static void OnPlayerTargetMob(Player p_Player, Monster? p_Target) =>
        WalkTarget(eTutoTriggerType.TargettingMob, p_Target?.m_Id);

    public static void OnPlayerTargetNpc(Player p_Player, Monster? p_Target) =>
        WalkTarget(eTutoTriggerType.TargettingNpc, p_Target?.m_Id);

    public static void OnPlayerTargetPlayer(Player p_Player, Player p_Target) => Walk(eTutoTriggerType.TargettingPlayer);

    public static void OnPlayerTargetPvpPlayer(Player p_Player) => Walk(eTutoTriggerType.TargettingPvpPlayer);

    public static void OnPlayerTargetInterractableObject(Player p_Player, InteractableObject? p_Target) =>
        WalkTarget(eTutoTriggerType.TargettingInteractableObject, p_Target?.m_Id);

    public static void OnPlayerTargetLoot(Player p_Player, Entity? p_Target)
    {
        if (p_Target is Monster corpse)
        {
            WalkTarget(eTutoTriggerType.TargettingLoot, corpse.m_Id);
        }
    }

    public static void OnPlayerRevive(Player p_Player) => Walk(eTutoTriggerType.OnPlayerRevive);

    public static void OnPlayerItemBroke(Player p_Player) => Walk(eTutoTriggerType.OnPlayerItemBroke);

    public static void OnPlayerFirstConnexion(Local p_Local)
    {
        if (CheckPlayerFirstLogin())
        {
            Walk(eTutoTriggerType.OnPlayerFirstConnexion, p_Language: p_Local);
        }
    }

    private static string CounterOf(int p_TriggerId) => p_TriggerId.ToString(CultureInfo.InvariantCulture);

    private static int CountOf(int p_TriggerId) => Preferences.GetInt(CounterOf(p_TriggerId), 0);

    private static int DataOf(ServerScriptableTutoTrigger p_Trigger) =>
        int.TryParse(p_Trigger.m_TriggerData0, CultureInfo.InvariantCulture, out int data) ? data : 0;

    private static void WalkTarget(eTutoTriggerType p_Type, long? p_TemplateId) =>
        Walk(p_Type, wanted => wanted == AnyTarget || wanted == p_TemplateId);

    private static void Walk(eTutoTriggerType p_Type, Func<int, bool>? p_AcceptsData = null, Local? p_Language = null)
    {
        foreach (var trigger in GetTriggersForType(p_Type))
        {
            if (CheckTriggeredTimes(trigger.m_TriggerId, trigger.m_TriggerCount)
                && p_AcceptsData?.Invoke(DataOf(trigger)) != false)
            {
                AddTriggerCountAndShowZodizuvo(trigger, p_Language ?? Utils.m_LanguageClient);
            }
        }
    }
}
