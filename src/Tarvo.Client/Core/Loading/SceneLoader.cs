namespace Tarvo.Client;

/// <summary>Fetches a scene bundle and finds its scene. One scene bundle, the last, is open at a time.</summary>
public sealed class SceneLoader : Component
{
    public static ContentBundle? m_CurrentAssetBundle;
    public static string[] m_CurrentAssetScenesPath = [];

    // Closed maps whose textures are freed once their scenes have ended. The interface's outlive every scene.
    private static readonly List<ContentBundle> m_LeftMaps = [];

    /// <summary>Reports the path of the bundle's scene. After a failure, which is logged, it reports none.</summary>
    public static IEnumerable<Wait> LoadAssetScenePath(string p_Bundle, Action<string> p_Path, Action<string>? p_Error = null)
    {
        string? path = null;
        yield return Wait.For(LoaderScriptable.Fetch(p_Bundle, bytes => path = OpenAndFindScene(p_Bundle, bytes), null, Failed));
        if (path is not null)
        {
            p_Path(path);
        }

        void Failed(string p_Failure)
        {
            Log.Info(Utils.GetBundleAddress(p_Bundle));
            p_Error?.Invoke(p_Failure);
        }
    }

    public static string GetPathOfSubScene(string p_Name) =>
        FindPath(p_Name) ?? throw new ContentException("Error login scene " + p_Name);

    /// <summary>Loads a scene of the open bundle as the only scene.</summary>
    public static IEnumerable<Wait> LoadAsynchronously(string p_NameOrPath)
    {
        yield return Wait.For(Stage.Load(p_NameOrPath));
    }

    public IEnumerable<Wait> LoadAssetScene(string p_Bundle, Action<string>? p_Error = null) =>
        LoadAssetScenePath(p_Bundle, LoadScene, p_Error);

    public void LoadScene(string p_Name) => Run(LoadAsynchronously(p_Name));

    private static string OpenAndFindScene(string p_Bundle, byte[] p_Bytes)
    {
        var bundle = LoaderScriptable.Open(p_Bundle, p_Bytes);
        if (m_CurrentAssetBundle is { } previous && previous != bundle)
        {
            Leave(previous);
        }

        m_CurrentAssetBundle = bundle;
        m_CurrentAssetScenesPath = [.. bundle.Scenes.Select(scene => scene.Path)];
        if (FindPath(p_Bundle) is { } path)
        {
            return path;
        }

        Log.Info("Total Paths");
        Array.ForEach(m_CurrentAssetScenesPath, Log.Info);
        throw new ContentException($"Error login scene {p_Bundle}\nCount scene availables : {m_CurrentAssetScenesPath.Length}");
    }

    /// <summary>
    /// The first path in which the first occurrence of the name, in any letter case, is followed by a full stop.
    /// </summary>
    private static string? FindPath(string p_Name) => Array.Find(m_CurrentAssetScenesPath, path =>
        path.IndexOf(p_Name, StringComparison.OrdinalIgnoreCase) is >= 0 and var start
        && path.AsSpan(start + p_Name.Length) is ['.', ..]);

    private static void Leave(ContentBundle p_Bundle)
    {
        p_Bundle.Close();
        if (p_Bundle.Name.StartsWith(BundleNames.MapPrefix, StringComparison.Ordinal))
        {
            m_LeftMaps.Add(p_Bundle);
            Stage.SceneLoaded -= FreeLeftMaps;
            Stage.SceneLoaded += FreeLeftMaps;
        }
    }

    private static void FreeLeftMaps(Scene p_Scene, SceneLoadMode p_Mode)
    {
        foreach (var map in m_LeftMaps.FindAll(map => !map.Scenes.Any(scene => Utils.IsSceneOpen(scene.Name))))
        {
            map.Close(destroyTextures: true);
            m_LeftMaps.Remove(map);
        }
    }
}
