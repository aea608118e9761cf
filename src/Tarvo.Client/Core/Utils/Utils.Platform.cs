/*
 * Answers which role this process plays, which device hosts it and what the input did. The role
 * has two independent sources: IsServer works from graphics and the bot and test flags, while the
 * battleground, dungeon and tutorial tests compare m_ServerType. The device tests go through
 * GetPlatform, and the key tests share AnyKey with a different keyboard query each.
 */
namespace Tarvo.Client;

// The role of this process, the device that it runs on, and its input.
public static partial class Utils
{
    /// <summary>
    /// SetServerType stores the role here only once the scene settings are found.
    /// </summary>
    public static eServerType m_ServerType = eServerType.NotAssigned;

    public static bool IsHeadless() => !Machine.HasGraphics;

    /// <summary>A bot is never a server, even without graphics.</summary>
    public static bool IsServer() => !m_IsBot && (IsHeadless() || m_IsServerTEST);

    public static bool IsBot() => m_IsBot;

    public static eServerType GetServerType() => m_ServerType;

    public static bool IsBattleGroundServer() => m_ServerType == eServerType.BattleGround;

    public static bool IsDungeonServer() => m_ServerType == eServerType.Dungeon;

    public static bool IsTutorialServer() => m_ServerType == eServerType.Tutorial;

    /// <summary>
    /// Also true while the role is NotAssigned, since only the battleground is excluded.
    /// </summary>
    public static bool ShouldSavePlayerPos() => !IsBattleGroundServer();

    public static void Shutdown()
    {
        Log.Info("Shutdown");
        Machine.Quit();
    }

    /// <summary>
    /// A host other than the three named ones counts as Windows.
    /// </summary>
    public static Platform GetPlatform() => Machine.Platform switch
    {
        HostPlatform.IPhone => Platform.ios,
        HostPlatform.Android => Platform.Android,
        HostPlatform.Linux => Platform.Linux,
        _ => Platform.Windows,
    };

    public static bool IsSmartphonePlatform() => (GetPlatform() & Platform.Smartphone) != 0;

    public static bool IsStandalonePlatform() => (GetPlatform() & Platform.Standalone) != 0;

    public static bool AnyKeyUp(params ReadOnlySpan<Key> p_Keys) => AnyKey(p_Keys, Keyboard.WasReleased);

    public static bool AnyKeyDown(params ReadOnlySpan<Key> p_Keys) => AnyKey(p_Keys, Keyboard.WasPressed);

    public static bool AnyKeyPressed(params ReadOnlySpan<Key> p_Keys) => AnyKey(p_Keys, Keyboard.IsDown);

    /// <summary>The way the wheel turned in this frame: -1, 0 or 1.</summary>
    public static float GetAxisRawScrollUniversal() => MathF.Sign(Mouse.Wheel);

    /// <summary>How many pixels two fingers moved apart in this frame.</summary>
    public static float GetPinch() => Touchscreen.Touches is [var a, var b]
        ? Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta)
        : 0;

    /// <summary>
    /// A present mouse wins even when its wheel is idle. The scales differ: the wheel gives -1, 0
    /// or 1, while fingers going from 100 to 112 pixels apart give 12.
    /// </summary>
    public static float GetZoomUniversal() =>
        Mouse.IsPresent ? GetAxisRawScrollUniversal() : Touchscreen.IsPresent ? GetPinch() : 0;

    public static bool IsCursorOverUserInterface() => Pointer.IsOverInterface;

    /// <summary>
    /// Stops at the first key that passes; an empty list gives false.
    /// </summary>
    private static bool AnyKey(ReadOnlySpan<Key> p_Keys, Func<Key, bool> p_Test)
    {
        foreach (var key in p_Keys)
        {
            if (p_Test(key))
            {
                return true;
            }
        }

        return false;
    }
}
