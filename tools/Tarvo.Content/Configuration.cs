using Tarvo.Client;

namespace Tarvo.Content;

/// <summary>The settings that the client starts with. They point at the sandbox on its usual port.</summary>
public sealed class Configuration : ContentSource
{
    public const int LobbyPort = 7771;

    public override void Build(ContentBuilder content) => content.Add(BundleNames.Config, For(LobbyPort));

    public static ScriptableConfig For(int lobbyPort) => new()
    {
        Name = "Configuration",
        m_ConfigString =
        [
            new("LobbyIP", "127.0.0.1"),
            new("LobbyPort", $"{lobbyPort}"),
            new("PTRMod", "0"),
            new("PTRLobbyIP", "127.0.0.1"),
            new("PTRLobbyPort", $"{lobbyPort}"),
        ],
    };
}
