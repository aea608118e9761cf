/*
 * Names the sections, levels, types and outputs that callers pass to TarvoConsole.Log.
 */
namespace Tarvo.Client;

/// <summary>
/// The numbers skip 2, so a level's value is not its position here.
/// </summary>
public enum eTarvoLogLevel : sbyte
{
    INFO = 0,
    WARNING = 1,
    ERROR = 3,
    EXCEPTION = 4,
    FATAL = 5,
}

public enum eTarvoLogSection : sbyte
{
    DAILY_QUEST = 0,
    SPELL = 1,
    MONSTER = 2,
    PLAYER = 3,
    SCREEN = 4,
    CHAT = 5,
    CRYSTAL = 6,
}

public enum eTarvoLogType : sbyte
{
    None = 0,
    Error = 1,
    Warning = 2,
    Success = 3,
    Player = 4,
    Server = 5,
}

public enum eTarvoLogOuput : sbyte
{
    Console = 0,
    File = 1,
    DB = 2,
}
