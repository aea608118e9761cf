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
    public Button m_RetryButton = null!;
    public InterfaceLoader m_InterfaceLoader = null!;

    /// <summary>A bot has nobody to click "Try again", so it tries again by itself after this long.</summary>
    private const float BotRetrySeconds = 5;

    private int l_NbPoint;
    private bool m_Retry;

    protected override void OnFirstFrame()
    {
        m_ProgressBar.Visible = false;
        Display.FramesPerSecond = 30;
        Display.KeepAwake = true;
        Run(TextAnimation());
        Run(StartLoadAssets());
    }

    private string NextPointString() => new('.', l_NbPoint = (l_NbPoint + 1) % 4);

    // The client's strings are among the things being loaded, so the caption and the retry button are built in.
    private IEnumerable<Wait> TextAnimation()
    {
        while (true)
        {
            var language = (Local)Preferences.GetInt("Language", (int)Local.EN);
            m_TextLoadingText.Text = m_RetryButton.Visible ? language switch
            {
                Local.FR => "Le chargement a échoué",
                Local.ES => "Error al cargar",
                Local.PT => "Falha ao carregar",
                _ => "Loading failed",
            } : language switch
            {
                Local.FR => "Chargement des assets",
                Local.ES => "Loading assets ES",
                Local.PT => "Loading assets PT",
                _ => "Loading assets ",
            } + NextPointString();
            m_RetryCaption.Text = language switch
            {
                Local.FR => "Réessayer",
                Local.ES => "Reintentar",
                Local.PT => "Tentar de novo",
                _ => "Try again",
            };
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Without the manifest nothing else can be fetched, so it is offered again until it is in.</summary>
    private IEnumerable<Wait> StartLoadAssets()
    {
        yield return Wait.For(DownloadManifest(ShowError));
        while (m_AssetManifest is null)
        {
            yield return Wait.For(OfferRetry());
            yield return Wait.For(DownloadManifest(ShowError));
        }

        m_ProgressBar.Visible = true;
        yield return Wait.For(LoadAssets(m_AssetManifest));
        m_InterfaceLoader.LoadInterface(ShowError);
    }

    /// <summary>
    /// A step that fails shows its error and leaves its store empty; the next ones still run. The game would then be
    /// missing its data, so the failed steps are offered again until they all succeed.
    /// </summary>
    private IEnumerable<Wait> LoadAssets(ContentManifest p_Manifest)
    {
        var scenes = p_Manifest.Bundles.Select(bundle => bundle.Name).Where(name => name.Contains(BundleNames.ScenePrefix));
        DataLoader[] steps = [.. m_DataLoaders, .. scenes.Select(SceneStep)];
        while (steps.Length > 0)
        {
            List<DataLoader> failed = [];
            foreach (var (finished, step) in steps.Index())
            {
                yield return Wait.For(step(this, progress => ShowProgress(finished, steps.Length, progress), Failed));

                void Failed(string p_Failure)
                {
                    ShowError(p_Failure);
                    if (!failed.Contains(step))
                    {
                        failed.Add(step);
                    }
                }
            }

            if (failed.Count > 0)
            {
                yield return Wait.For(OfferRetry());
                m_ProgressBar.Visible = true;
            }

            steps = [.. failed];
        }

        static DataLoader SceneStep(string p_Bundle) =>
            (host, progress, error) => SceneManagerLoader.DownloadScene(host, p_Bundle, progress, error);
    }

    /// <summary>Shows "Try again" and waits for it, or, for a bot, a while.</summary>
    private IEnumerable<Wait> OfferRetry()
    {
        (m_Retry, m_RetryButton.Visible) = (false, true);
        double since = Clock.Now;

        // Bot mode is switched on only at login, later; the command line says it already.
        bool bot = Machine.Arguments.Contains("-isBot");
        yield return Wait.Until(() => m_Retry || (bot && Clock.Now - since >= BotRetrySeconds));
        (m_RetryButton.Visible, m_ErrorText.Text) = (false, "");
    }

    /// <summary>Loads again what failed. It is offered only once every step has had its turn.</summary>
    public void Retry() => m_Retry = m_RetryButton.Visible;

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
