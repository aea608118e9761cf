/*
 * Game events enter through the On... methods, and Walk goes through the cached triggers of one
 * type. It skips those whose count on this device is used up or whose data does not fit, and
 * passes the rest to Fire. Fire raises the count, shows the hint in the help window and may give
 * it a condition that takes it away early. The counts and the first-login mark are kept in
 * Preferences. AddTriggerCountAndShowZodizuvo goes straight to Fire, so it tests neither the limit
 * nor the data.
 */
using System.Globalization;

namespace Tarvo.Client;

/// <summary>Shows the server's hints when their events happen, each a limited number of times on this device.</summary>
public static class TutoFaq
{
    private const string FirstLoginPreference = "PlayerFirstLogin";
    /// <summary>
    /// As trigger data it accepts whatever target there is, even one without an id.
    /// </summary>
    private const int AnyTarget = -1;

    /// <summary>
    /// The result is a new list, so the cache may change while a caller loops over it.
    /// </summary>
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
        // No language, or one without a case here, gives null and so ends in English.
        string? text = p_Language switch
        {
            Local.FR => p_French,
            Local.ES => p_Spanish,
            Local.PT => p_Portuguese,
            _ => null,
        };
        // An empty text counts as missing too: Spanish "" gives the English text. Without English
        // the result is "", never null.
        return string.IsNullOrEmpty(text) ? p_English ?? "" : text;
    }

    /// <summary>
    /// A counter that was never stored reads as 0, so the first call stores 1.
    /// </summary>
    public static void AddTriggerCountForPlayer(int p_TriggerId) =>
        Preferences.Set(CounterOf(p_TriggerId), CountOf(p_TriggerId) + 1);

    /// <summary>
    /// With a maximum of 3, the counts 0, 1 and 2 pass and 3 does not. A maximum of 0 blocks the
    /// trigger from the start.
    /// </summary>
    public static bool CheckTriggeredTimes(int p_TriggerId, int p_TriggerMaxCount) => CountOf(p_TriggerId) < p_TriggerMaxCount;

    public static bool CheckPlayerFirstLogin() => Preferences.GetInt(FirstLoginPreference, 0) == 1;

    public static void SetPlayerFirstLogin() => Preferences.Set(FirstLoginPreference, 1);

    public static void AddTriggerCountAndShowZodizuvo(ServerScriptableTutoTrigger p_Trigger, Local p_Language) =>
        Fire(p_Trigger, p_Language, null);

    public static void OnPlayerLevelUp(Player p_Player)
    {
        // The level-up of another player must not use up this device's counts.
        if (!p_Player.IsLocalPlayer)
        {
            return;
        }
        // This loop only logs, and it includes the triggers that Walk then turns down.
        foreach (var trigger in GetTriggersForType(eTutoTriggerType.LevelUp))
        {
            Log.Info($"Trying tuto trigger : {trigger.m_TriggerName}");
            Log.Info($"Player Level {p_Player.m_Level} && trigger : {DataOf(trigger)}");
            Log.Info($"TriggerCount : {trigger.m_TriggerCount} & PlayerTriggered : {CountOf(trigger.m_TriggerId)}");
        }
        // DataOf gives 0 for data it cannot read, so 0 is refused here. Otherwise the level must
        // match exactly: "5" fires on reaching level 5, not on a later one.
        Walk(eTutoTriggerType.LevelUp, level => level != 0 && level == p_Player.m_Level, p_Holds: UntilSpent(p_Player));
    }

    public static void OnPlayerTargetMob(Player p_Player, Monster? p_Target) =>
        WalkTarget(eTutoTriggerType.TargettingMob, p_Target?.m_Id, WhileTargeted(p_Player, p_Target));

    public static void OnPlayerTargetNpc(Player p_Player, Monster? p_Target) =>
        WalkTarget(eTutoTriggerType.TargettingNpc, p_Target?.m_Id, WhileTargeted(p_Player, p_Target));

    /// <summary>
    /// The trigger's data is not looked at, so each trigger of this type with counts left fires.
    /// </summary>
    public static void OnPlayerTargetPlayer(Player p_Player, Player p_Target) =>
        Walk(eTutoTriggerType.TargettingPlayer, p_Holds: WhileTargeted(p_Player, p_Target));

    /// <summary>
    /// Without the rival there is no condition, and the hint stays until its time is up or it is
    /// closed.
    /// </summary>
    public static void OnPlayerTargetPvpPlayer(Player p_Player) => OnPlayerTargetPvpPlayer(p_Player, null);

    /// <summary>With the rival, the hint goes when the player lets go of it.</summary>
    public static void OnPlayerTargetPvpPlayer(Player p_Player, Player? p_Target) => Walk(eTutoTriggerType.TargettingPvpPlayer,
        p_Holds: p_Target is null ? null : WhileTargeted(p_Player, p_Target));

    /// <summary>
    /// The hint depends on the object being there and not hidden, not on what the player targets.
    /// </summary>
    public static void OnPlayerTargetInterractableObject(Player p_Player, InteractableObject? p_Target) =>
        WalkTarget(eTutoTriggerType.TargettingInteractableObject, p_Target?.m_Id,
            () => p_Target.OrNull() is { } find && !find.IsHidden());

    public static void OnPlayerTargetLoot(Player p_Player, Entity? p_Target)
    {
        // Null or another kind of entity shows nothing and uses up no count.
        if (p_Target is Monster corpse)
        {
            WalkTarget(eTutoTriggerType.TargettingLoot, corpse.m_Id, WhileLootIsThere(corpse));
        }
    }

    public static void OnPlayerRevive(Player p_Player) => Walk(eTutoTriggerType.OnPlayerRevive);

    public static void OnPlayerItemBroke(Player p_Player) => Walk(eTutoTriggerType.OnPlayerItemBroke);

    public static void OnPlayerFirstConnexion(Local p_Local)
    {
        // The stored mark must already be 1, so SetPlayerFirstLogin has to come before this call.
        if (CheckPlayerFirstLogin())
        {
            Walk(eTutoTriggerType.OnPlayerFirstConnexion, p_Language: p_Local);
        }
    }

    /// <summary>
    /// The key is the bare number, "12" for trigger 12, and does not vary with the device's
    /// culture. Changing its form would start the counts again from 0.
    /// </summary>
    private static string CounterOf(int p_TriggerId) => p_TriggerId.ToString(CultureInfo.InvariantCulture);

    private static int CountOf(int p_TriggerId) => Preferences.GetInt(CounterOf(p_TriggerId), 0);

    /// <summary>
    /// Null or unreadable data becomes 0: "12" gives 12, "abc" gives 0.
    /// </summary>
    private static int DataOf(ServerScriptableTutoTrigger p_Trigger) =>
        int.TryParse(p_Trigger.m_TriggerData0, CultureInfo.InvariantCulture, out int data) ? data : 0;

    /// <summary>
    /// A null id equals no number, so without a target only AnyTarget triggers pass.
    /// </summary>
    private static void WalkTarget(eTutoTriggerType p_Type, long? p_TemplateId, Func<bool> p_Holds) =>
        Walk(p_Type, wanted => wanted == AnyTarget || wanted == p_TemplateId, p_Holds: p_Holds);

    /// <param name="p_Holds">While it is true, the hint stays for its time; once it is false, what the hint spoke of is over.</param>
    private static void Walk(
        eTutoTriggerType p_Type, Func<int, bool>? p_AcceptsData = null, Local? p_Language = null, Func<bool>? p_Holds = null)
    {
        // If several triggers pass, each uses up a count, but the corner has room for one hint and
        // the last replaces the others.
        foreach (var trigger in GetTriggersForType(p_Type))
        {
            // Without a filter the comparison is null != false, which is true, so the data is
            // accepted.
            if (CheckTriggeredTimes(trigger.m_TriggerId, trigger.m_TriggerCount)
                && p_AcceptsData?.Invoke(DataOf(trigger)) != false)
            {
                Fire(trigger, p_Language ?? Utils.m_LanguageClient, p_Holds);
            }
        }
    }

    private static void Fire(ServerScriptableTutoTrigger p_Trigger, Local p_Language, Func<bool>? p_Holds)
    {
        // A trigger whose hint is not in the cache uses up no count.
        if (ServerScriptableTutoFaq.m_CacheServerScriptableTutoFaq.TryGetValue((ushort)p_Trigger.m_TriggerTutoId, out var hint))
        {
            AddTriggerCountForPlayer(p_Trigger.m_TriggerId);
            UIUtils.m_UIFaq?.ShowHintZodizuvo(GetHintForPlayerLocal(hint, p_Language), hint.m_TutoFaqArticleId);
            if (p_Holds is not null)
            {
                // This has to follow ShowHintZodizuvo, which clears the condition of the hint
                // before.
                UIUtils.m_UIFaq?.HoldHintWhile(p_Holds);
            }
        }
    }

    /// <summary>
    /// Until the player lets go of the target, or it dies or goes. The server answers the click a moment later, so until it
    /// has, no target yet is no reason to go.
    /// </summary>
    private static Func<bool> WhileTargeted(Player p_Player, Entity? p_Target)
    {
        // Each call has its own flag, kept alive by the returned function, so one hint's state
        // does not leak into the next.
        bool confirmed = false;
        return () =>
        {
            // Once set, the flag stays set. Before the target arrives the hint stays; after it has
            // arrived, a change of target gives false.
            confirmed |= p_Player.target == p_Target;
            return p_Target.OrNull() is { m_State: not EntityState.Dead } && (!confirmed || p_Player.target == p_Target);
        };
    }

    /// <summary>Until the player has nothing more to take from the corpse, or closes its loot once it was open.</summary>
    private static Func<bool> WhileLootIsThere(Monster p_Corpse)
    {
        bool opened = false;
        return () =>
        {
            bool open = UILoot.m_Cache?.m_TargetLoot == p_Corpse;
            opened |= open;
            // Until the loot is first opened, a closed window does not end the hint. Lost loot, or
            // loot no longer open to this player, ends it either way.
            return p_Corpse.OrNull()?.m_EntityLoot is { } loot && loot.IsLocalPlayerLooter() && (open || !opened);
        };
    }

    /// <summary>What a level brings is a talent point: once the player spends one, the level's news is old.</summary>
    private static Func<bool> UntilSpent(Player p_Player)
    {
        // The highest number of points seen so far, which lets the new point arrive after the
        // level-up itself.
        int most = p_Player.m_TalentPoint;
        // Starting from 3, a gain to 4 raises the highest to 4 and the hint stays; spending down
        // to 3 leaves it at 4, and 4 is not 3, so the hint goes.
        return () => p_Player.OrNull() is { } player && (most = Math.Max(most, player.m_TalentPoint)) == player.m_TalentPoint;
    }
}
