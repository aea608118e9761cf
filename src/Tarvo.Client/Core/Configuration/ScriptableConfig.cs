using System.Globalization;

namespace Tarvo.Client;

public struct ConfigString(string p_Key, string p_Value)
{
    public string m_Key = p_Key;
    public string m_Value = p_Value;
}

/// <summary>The client's settings: first those of the configuration bundle, then those of the local file over them.</summary>
public sealed class ScriptableConfig : Asset
{
    public static readonly Dictionary<string, string> m_CacheConfig = [];

    public ConfigString[] m_ConfigString = [];

    public static IEnumerable<Wait> LoadScriptable(Component p_Host, Action<float>? p_Progress, Action<string>? p_Error)
    {
        yield return Wait.For(
            LoaderScriptable.LoadEach<ScriptableConfig>(p_Host, BundleNames.Config, Insert, p_Progress, p_Error));

        // Only a machine with a file of its own can be sent to another content server.
        if (Config.ParseConfigFile())
        {
            Utils.m_CDNPath = m_CacheConfig.GetValueOrDefault("CDN", Utils.m_CDNPath);
            p_Progress?.Invoke(1);
        }
    }

    public static bool HasKeyValueConfig(string p_Key) => m_CacheConfig.ContainsKey(p_Key);

    public static void InsertKeyValueConfig(string p_Key, string p_Value) => m_CacheConfig[p_Key] = p_Value;

    /// <summary>The value. A missing key is logged and gives "".</summary>
    public static string GetStringForKey(string p_Key)
    {
        if (!m_CacheConfig.TryGetValue(p_Key, out var value))
        {
            Log.Error("[Config] Error to get the config parameter : " + p_Key);
        }

        return value ?? "";
    }

    /// <summary>Throws when the key is missing or its value is no integer.</summary>
    public static int GetIntForKey(string p_Key) => ParseInt(GetStringForKey(p_Key));

    public static int[] GetIntArrayForKey(string p_Key) => Array.ConvertAll(PartsOf(p_Key), ParseInt);

    public static Vector2 GetVectorForKey(string p_Key) => PartsOf(p_Key) is [var x, var y, ..] ? ParsePoint(x, y) : default;

    public static (ushort MapId, Vector2 Point) GetPositionForKey(string p_Key) =>
        PartsOf(p_Key) is [var map, var x, var y, ..] ? ((ushort)ParseInt(map), ParsePoint(x, y)) : default;

    private static void Insert(ScriptableConfig p_Asset)
    {
        foreach (var pair in p_Asset.m_ConfigString)
        {
            InsertKeyValueConfig(pair.m_Key, pair.m_Value);
        }
    }

    private static string[] PartsOf(string p_Key) => GetStringForKey(p_Key).Split(',');

    private static int ParseInt(string p_Text) => int.Parse(p_Text, CultureInfo.InvariantCulture);

    private static Vector2 ParsePoint(string p_X, string p_Y) =>
        new(float.Parse(p_X, CultureInfo.InvariantCulture), float.Parse(p_Y, CultureInfo.InvariantCulture));
}
