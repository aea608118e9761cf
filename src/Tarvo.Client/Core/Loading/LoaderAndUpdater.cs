namespace Tarvo.Client;

/// <summary>
/// The first screen: fetches the manifest, the data and the scenes under one progress bar, then opens the interface.
/// </summary>
public sealed partial class LoaderAndUpdater : View
{
    public Label m_TextLoadingText = null!;
    public Label m_PercentAmount = null!;
    public Label m_ErrorText = null!;
    public Bar m_PercentImage = null!;
    public Widget m_ProgressBar = null!;
    public InterfaceLoader m_InterfaceLoader = null!;

    private int l_NbPoint;

    protected override void OnFirstFrame()
    {
        m_ProgressBar.Visible = false;
        Display.FramesPerSecond = 30;
        Display.KeepAwake = true;
        Run(TextAnimation());
        Run(StartLoadAssets());
    }

    private string NextPointString() => new('.', l_NbPoint = (l_NbPoint + 1) % 4);

    // The client's strings are among the things being loaded, so the caption is built in.
    private IEnumerable<Wait> TextAnimation()
    {
        while (true)
        {
            m_TextLoadingText.Text = (Local)Preferences.GetInt("Language", (int)Local.EN) switch
            {
                Local.FR => "Chargement des assets",
                Local.ES => "Loading assets ES",
                Local.PT => "Loading assets PT",
                _ => "Loading assets ",
            } + NextPointString();
            yield return Wait.Seconds(0.5f);
        }
    }

    private IEnumerable<Wait> StartLoadAssets()
    {
        yield return Wait.For(DownloadManifest(ShowError));
        if (m_AssetManifest is { } manifest)
        {
            m_ProgressBar.Visible = true;
            yield return Wait.For(LoadAssets(manifest));
            m_InterfaceLoader.LoadInterface(ShowError);
        }
    }

    /// <summary>A step that fails shows its error and leaves its store empty; the next ones still run.</summary>
    private IEnumerable<Wait> LoadAssets(ContentManifest p_Manifest)
    {
        var scenes = p_Manifest.Bundles.Select(bundle => bundle.Name).Where(name => name.Contains(BundleNames.ScenePrefix));
        DataLoader[] steps = [.. m_DataLoaders, .. scenes.Select(SceneStep)];
        foreach (var (finished, step) in steps.Index())
        {
            yield return Wait.For(step(this, progress => ShowProgress(finished, steps.Length, progress), ShowError));
        }

        static DataLoader SceneStep(string p_Bundle) =>
            (host, progress, error) => SceneManagerLoader.DownloadScene(host, p_Bundle, progress, error);
    }

    private void ShowProgress(int p_Finished, float p_Total, float p_Progress)
    {
        var fill = p_Finished / p_Total + 1 / p_Total * p_Progress;
        m_PercentImage.Value = fill;
        m_PercentAmount.Text = $"{(int)(fill * 100)}%";
    }

    private void ShowError(string p_Failure)
    {
        m_ProgressBar.Visible = false;
        m_ErrorText.Text = "Error: " + p_Failure;
    }
}
