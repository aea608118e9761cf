namespace Tarvo.Client;

/// <summary>Reads the local settings file, in the working directory: one "key=value" a line.</summary>
public static class Config
{
    public const string m_ClientConfigFile = "client.config";
    public const string m_ServerConfigFile = "server.config";

    public static bool m_IsServer;

    static Config() => ParseConfigFile();

    /// <summary>Puts the file's lines into the configuration table. False when the file is absent or unreadable.</summary>
    public static bool ParseConfigFile()
    {
        m_IsServer = Utils.IsServer();
        try
        {
            foreach (var line in File.ReadLines(m_IsServer ? m_ServerConfigFile : m_ClientConfigFile))
            {
                if (line.Replace(" ", "").Split('=') is [var key, var value])
                {
                    ScriptableConfig.InsertKeyValueConfig(key, value);
                }
                else
                {
                    Log.Warning("[Config] Error during reading conf file");
                }
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
