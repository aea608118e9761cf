namespace Tarvo.Client;

/// <summary>
/// Brings content bundles from the content server, through the cache. A failure is logged and told once, and never retried.
/// The routines are steps of their caller's own routine on the host: <c>yield return Wait.For(...)</c>.
/// </summary>
public static class LoaderScriptable
{
    /// <summary>What a bundle may hold.</summary>
    public static readonly ContentTypes m_Types = new(typeof(LoaderScriptable).Assembly, typeof(Networking.WireWriter).Assembly);

    /// <summary>Where bundles that ship with the client lie.</summary>
    public static string m_LocalFolder = Path.Combine(AppContext.BaseDirectory, "bundles");

    /// <summary>The bundle last opened from the local folder.</summary>
    public static ContentBundle? m_AssetsBundle;

    /// <summary>Fetches a bundle after its dependencies. Without <paramref name="p_Load"/> they are only cached.</summary>
    public static IEnumerable<Wait> DownloadAssetBundle(Component p_Host, string p_Name, Action<ContentBundle>? p_Loaded,
        Action<float>? p_Progress = null, Action<string>? p_Error = null, bool p_Load = true) =>
        Download(p_Name, p_Loaded, p_Progress, p_Error, p_Load, []);

    /// <summary>
    /// Fetches a bundle in mid-game, when many may arrive together: it is read on another thread, for the caller alone.
    /// </summary>
    public static IEnumerable<Wait> DownloadInBackground(Component p_Host, string p_Name, Action<ContentBundle> p_Loaded)
    {
        foreach (var dependency in DependenciesOf(p_Name).Where(name => !IsOpen(name)))
        {
            yield return Wait.For(DownloadAssetBundle(p_Host, dependency, null));
        }

        Task<ContentBundle>? reading = null;
        yield return Wait.For(
            Fetch(p_Name, bytes => reading = ContentLibrary.Current.ReadInBackground(p_Name, bytes, m_Types), null, null));
        if (reading is null)
        {
            yield break;
        }

        yield return Wait.For(reading);
        if (reading.Exception?.InnerException is { } error)
        {
            Log.Error(error.Message);
        }
        else
        {
            p_Loaded(reading.Outcome());
        }
    }

    /// <summary>
    /// The assets of a bundle in the local folder, or null when there is no such bundle, it does not open or it holds
    /// assets of another kind: the caller then downloads it.
    /// </summary>
    public static List<T>? LoadScriptable<T>(string p_Path) where T : Asset
    {
        var file = Path.Combine(m_LocalFolder, p_Path);
        ContentBundle? bundle = null;
        try
        {
            if (!File.Exists(file))
            {
                return null;
            }

            bundle = m_AssetsBundle = Open(p_Path, File.ReadAllBytes(file));
            return LoadFromAssetBundle<T>(bundle);
        }
        catch (Exception error)
            when (error is ContentException or IOException or UnauthorizedAccessException or InvalidCastException)
        {
            // Closed, so that the download that follows opens the server's copy in its place.
            bundle?.Close();
            Log.Warning($"Failed to load {typeof(T).Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>Every asset of the bundle, in its order. One of another type is an invalid cast.</summary>
    public static List<T> LoadFromAssetBundle<T>(ContentBundle p_Bundle) where T : Asset => [.. p_Bundle.Assets.Cast<T>()];

    /// <summary>The usual data loader: fetches a bundle and hands each of its assets to a store.</summary>
    public static IEnumerable<Wait> LoadEach<T>(
        Component p_Host, string p_Name, Action<T> p_Insert, Action<float>? p_Progress, Action<string>? p_Error)
        where T : Asset =>
        DownloadAssetBundle(p_Host, p_Name, bundle => LoadFromAssetBundle<T>(bundle).ForEach(p_Insert), p_Progress, p_Error);

    /// <summary>The same, but a local copy of the bundle is used when there is one.</summary>
    public static IEnumerable<Wait> LoadEachLocalFirst<T>(
        Component p_Host, string p_Name, Action<T> p_Insert, Action<float>? p_Progress, Action<string>? p_Error) where T : Asset
    {
        if (LoadScriptable<T>(p_Name) is { } assets)
        {
            assets.ForEach(p_Insert);
            p_Progress?.Invoke(1);
        }
        else
        {
            yield return Wait.For(LoadEach(p_Host, p_Name, p_Insert, p_Progress, p_Error));
        }
    }

    internal static ContentBundle Open(string p_Name, byte[] p_Bytes)
    {
        ContentLibrary.Current.Types = m_Types;
        return ContentLibrary.Current.Open(p_Name, p_Bytes);
    }

    internal static string[] DependenciesOf(string p_Name) => LoaderAndUpdater.m_AssetManifest?.Find(p_Name)?.Dependencies ?? [];

    internal static bool IsOpen(string p_Name) => ContentLibrary.Current.Find(p_Name) is not null;

    /// <summary>Requests the version of a bundle that the manifest names, and hands on its bytes.</summary>
    internal static IEnumerable<Wait> Fetch(
        string p_Name, Action<byte[]>? p_Arrived, Action<float>? p_Progress, Action<string>? p_Error)
    {
        if (LoaderAndUpdater.m_AssetManifest?.Find(p_Name) is { } listed)
        {
            var request = ContentLibrary.Current.Request(Utils.GetBundleAddress(p_Name), p_Name, listed.Hash);
            yield return Wait.For(Await(request, p_Arrived, p_Progress, p_Error));
        }
        else
        {
            Fail($"The content manifest lists no bundle \"{p_Name}\"", p_Error);
        }
    }

    /// <summary>Follows a request to its end. A bundle that its receiver cannot use fails like one that did not arrive.</summary>
    internal static IEnumerable<Wait> Await(
        BundleRequest p_Request, Action<byte[]>? p_Arrived, Action<float>? p_Progress, Action<string>? p_Error)
    {
        while (!p_Request.IsDone)
        {
            p_Progress?.Invoke(p_Request.Progress);
            yield return Wait.NextFrame;
        }

        if (p_Request.Error is { } failure)
        {
            Fail(failure, p_Error);
            yield break;
        }

        try
        {
            p_Arrived?.Invoke(p_Request.Bytes);
        }
        catch (Exception error)
        {
            Log.Error(error is ContentException ? error.Message : error.ToString());
            p_Error?.Invoke(error.Message);
        }
    }

    private static IEnumerable<Wait> Download(string p_Name, Action<ContentBundle>? p_Loaded, Action<float>? p_Progress,
        Action<string>? p_Error, bool p_Load, HashSet<string> p_Visited)
    {
        // Each bundle is visited once, which ends a cycle of dependencies.
        if (p_Name.Split('/')[0] == "standalone" || !p_Visited.Add(p_Name))
        {
            yield break;
        }

        foreach (var dependency in DependenciesOf(p_Name).Where(name => !IsOpen(name)))
        {
            yield return Wait.For(Download(dependency, null, null, p_Error, p_Load, p_Visited));
        }

        yield return Wait.For(Fetch(p_Name, p_Load ? Arrived : null, p_Progress, p_Error));

        void Arrived(byte[] p_Bytes)
        {
            var bundle = Open(p_Name, p_Bytes);
            p_Loaded?.Invoke(bundle);
        }
    }

    private static void Fail(string p_Failure, Action<string>? p_Error)
    {
        Log.Error(p_Failure);
        p_Error?.Invoke(p_Failure);
    }
}
