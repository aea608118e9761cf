namespace Tarvo.Client;

/// <summary>Builds structured log records, and forwards them to the engine's log when that is switched on.</summary>
public static class TarvoConsole
{
    public static bool m_LogToVandor;
    public static int m_LogLevel;

    public static void SetLogLevel(int p_Level) => m_LogLevel = p_Level;

    public static void Log(TarvoLog p_Record)
    {
        p_Record.BuildLog();
        if (m_LogToVandor)
        {
            p_Record.LogToVandor();
        }
    }

    public static void Log(
        eTarvoLogSection p_Section, eTarvoLogLevel p_Level, string p_Message, params (string, object?)[] p_Variables) =>
        Log(p_Section, p_Level, p_Message, (Player?)null, p_Variables);

    public static void Log(eTarvoLogSection p_Section, eTarvoLogLevel p_Level, string p_Message, Player? p_Player,
        params (string, object?)[] p_Variables)
    {
        var record = new TarvoLog(p_Section, p_Level, p_Player);
        record.AddLog(p_Message, p_Variables);
        Log(record);
    }

    /// <summary>Logs a plain message, whatever its type and output.</summary>
    public static void Log(string p_Message, eTarvoLogType p_Type, eTarvoLogOuput p_Output) => Engine.Log.Info(p_Message);
}
