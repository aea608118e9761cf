namespace Tarvo.Client;

/// <summary>What the windows of the daily quests agree on.</summary>
internal static class DailyQuests
{
    public const int Count = 3;

    /// <summary>How much of a progress bar one quest fills.</summary>
    public const float Share = 0.33f;

    /// <summary>
    /// The hours and minutes until they renew, the hours of whole days included: "26h0m". It stops at zero, should the
    /// server be late.
    /// </summary>
    public static string TimeLeftText(Player p_Player)
    {
        var left = TimeSpan.FromTicks(Math.Max(0, p_Player.DailyQuestsTimeLeft().Ticks));
        return $"{(long)left.TotalHours}h{left.Minutes}m";
    }
}
