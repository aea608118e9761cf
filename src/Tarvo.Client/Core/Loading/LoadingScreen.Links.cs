namespace Tarvo.Client;

// How the interface builds the loading screen, and how the rest of the client reaches it.
public sealed partial class UIRoot
{
    [Windows]
    private void AddLoadingScreen() => Links.m_UILoadingScreen = Add<LoadingScreen>(UILayer.Loading);
}

public sealed partial class UIUtilsLinks
{
    public LoadingScreen m_UILoadingScreen = null!;
}

public static partial class UIUtils
{
    public static LoadingScreen? m_LoadingScreen => m_UtilsLinks?.m_UILoadingScreen;
}

public partial class Player
{
    partial void TargetPrintLoadingScreenForTime(float p_Time) => UIUtils.m_LoadingScreen?.PrintLoadingScreen(p_Time);
}
