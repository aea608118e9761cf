namespace Tarvo.Client;

// How the interface builds the loading screen, and how the rest of the client reaches it.
public sealed partial class UIRoot
{
    [Windows]
    private void AddLoadingScreen() => Add<LoadingScreen>(UILayer.Loading);
}

public static partial class UIUtils
{
    public static LoadingScreen? m_LoadingScreen => Registered<LoadingScreen>();
}

public partial class Player
{
    partial void TargetPrintLoadingScreenForTime(float p_Time) => UIUtils.m_LoadingScreen?.PrintLoadingScreen(p_Time);
}
