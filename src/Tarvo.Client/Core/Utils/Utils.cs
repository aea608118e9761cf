namespace Tarvo.Client;

/// <summary>The client's shared helpers. This part holds the settings that last as long as the process.</summary>
public static partial class Utils
{
    /// <summary>The number of values in a spell effect's data block.</summary>
    public const int MaxSpellEffectData = 11;

    public static readonly Dictionary<byte, string> m_ClassesDefine = new() { [0] = "DefaultPlayer" };

    /// <summary>Which full-screen menus may be opened now. An absent menu may.</summary>
    public static readonly Dictionary<eMenuType, bool> m_MenuEnable = new()
    {
        [eMenuType.Bag] = true,
        [eMenuType.Stuff] = true,
        [eMenuType.Skills] = true,
        [eMenuType.Quests] = true,
        [eMenuType.Map] = true,
        [eMenuType.Friends] = true,
        [eMenuType.Guild] = true,
        [eMenuType.Help] = true,
        [eMenuType.Option] = true,
        [eMenuType.Craft] = false,
        [eMenuType.Achievements] = false,
    };

    /// <summary>Automatic play, for load tests.</summary>
    public static bool m_IsBot;

    /// <summary>This process acts as a server although it has graphics.</summary>
    public static bool m_IsServerTEST;

    public static Local m_LanguageClient = Local.FR;

    public static bool IsMenuEnable(eMenuType p_Menu) => m_MenuEnable.GetValueOrDefault(p_Menu, true);

    public static string GetClassNameForIndex(byte p_Index) => m_ClassesDefine.GetValueOrDefault(p_Index, m_ClassesDefine[0]);
}
