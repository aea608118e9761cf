namespace Tarvo.Sandbox;

/// <summary>A player's bug report, as it is filed.</summary>
public sealed record BugReport(
    string Character, int MapId, Vector2 Position, string Subject, string Description, string Version, string Platform,
    string Device);

/// <summary>Files each bug report in the data folder, under a name that nothing the player wrote has a part in.</summary>
public sealed class BugReportRule : MapRule
{
    public const string Folder = "bug-reports";

    public override void Start() => Server.OnCmdSendBugReport((player, subject, description, version, platform, device) =>
        JsonFile.Write(
            Path.Combine(Map.Launch.DataFolder, Folder, $"{Clock.UtcNow:yyyyMMdd-HHmmss-fff}-{player.m_Id}.json"),
            new BugReport(player.name, Map.MapId, player.Object.Position, subject, description, version, platform, device)));
}
