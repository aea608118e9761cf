/*
 * Lays out the first screen and fills the widget fields that the loading routines update.
 */
namespace Tarvo.Client;

public sealed partial class LoaderAndUpdater
{
    private Label m_RetryCaption = null!;

    /// <summary>
    /// m_ProgressBar and m_PercentImage are one widget, so hiding the bar hides its percentage too.
    /// </summary>
    protected override Widget Build() => LoadingBackdrop.Behind(
        m_TextLoadingText = Label(Theme.Strong).OneLine(),
        m_ProgressBar = m_PercentImage = Bar(Theme.Accent,
            m_PercentAmount = Label("0%", Theme.Overlay).Centered().At(Anchor.Center))
            .Height(24),
        m_ErrorText = Label().Colored(Theme.Bad),
        m_RetryButton = Button(m_RetryCaption = Caption(), Retry).At(Anchor.Center).Hidden());
}
