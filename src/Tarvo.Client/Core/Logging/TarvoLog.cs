/*
 * Collects messages with their variables, formats them as one block of text and writes it to the
 * engine's log. The calls have an order: AddLog as often as needed, then BuildLog, then
 * LogToVandor. They meet in m_BuildLog, which stays "" until BuildLog fills it, so LogToVandor
 * alone has no text to write. Messages added after BuildLog show up only when it runs again.
 */
using System.Globalization;
using System.Text;

namespace Tarvo.Client;

/// <summary>A structured log record: messages with their variables, and the player they are about.</summary>
public sealed class TarvoLog(eTarvoLogSection p_Section, eTarvoLogLevel p_Level, Player? p_Player = null)
{
    public readonly eTarvoLogSection m_Section = p_Section;
    public readonly eTarvoLogLevel m_Level = p_Level;
    /// <summary>
    /// Runs parallel to m_Context: the entries at one index belong together. Add to both lists, or
    /// the pairs shift and the Zip in BuildLog drops the tail of the longer one.
    /// </summary>
    public readonly List<string> m_Message = [];
    public readonly List<(string Name, object? Value)[]?> m_Context = [];
    public readonly Player? m_Player = p_Player;
    public string m_BuildLog = "";

    public void AddLog(string p_Message, params (string, object?)[]? p_Variables)
    {
        m_Message.Add(p_Message);
        m_Context.Add(p_Variables);
    }

    /// <summary>
    /// A false condition replaces only the text; the entry and its variables are still recorded.
    /// </summary>
    public void AddLog(string p_Message, bool p_Condition, params (string, object?)[]? p_Variables) => AddLog(
        p_Condition ? p_Message : "Condition wasn't satisfied, discard message, vars context still visible tho.", p_Variables);

    /// <summary>
    /// Each call starts a new builder, so it replaces the earlier text. The time and the player's
    /// values are read here, not when the messages were added.
    /// </summary>
    public void BuildLog()
    {
        var time = DateTimeOffset.Now.ToString("0:MM/dd/yy H:mm:ss zzz", CultureInfo.InvariantCulture);
        var text = new StringBuilder().Append(' ', 8).Append('\n').Append('=', 146);
        text.Append($"\n[{m_Section}] ({m_Level}) Log occured at {time}\n\n");
        foreach (var (message, variables) in m_Message.Zip(m_Context))
        {
            text.Append(message).Append("\nVars Context :\n");
            foreach (var (name, value) in variables ?? [])
            {
                text.Append($"\n* {name} : {value}");
            }

            text.Append('\n');
        }

        m_BuildLog = text.Append("\n\n").Append(PlayerContext()).Append('\n').Append('=', 147).ToString();
    }

    /// <summary>Sends the formatted record to the engine's log.</summary>
    public void LogToVandor()
    {
        // Three levels share the error output; a level without a case writes nothing.
        switch (m_Level)
        {
            case eTarvoLogLevel.INFO:
                Log.Info(m_BuildLog);
                break;
            case eTarvoLogLevel.WARNING:
                Log.Warning(m_BuildLog);
                break;
            case eTarvoLogLevel.ERROR or eTarvoLogLevel.EXCEPTION or eTarvoLogLevel.FATAL:
                Log.Error(m_BuildLog);
                break;
        }
    }

    private string PlayerContext() => m_Player is not { } player ? "" : "Player context : \n"
        + $"* AccountID : {player.m_Account_id} \n"
        + $"* CharacterID : {player.m_Id} \n"
        + $"* MapID : {player.m_MapID} \n"
        + $"* (X,Y) : ({player.Object.Position.X}, {player.Object.Position.Y}) \n"
        + $"* State : {player.m_State} \n"
        + $"* Health : {player.m_Health} \n"
        + $"* Mana : {player.m_Mana}";
}
