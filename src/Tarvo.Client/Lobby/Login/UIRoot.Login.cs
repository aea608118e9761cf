/*
 * Adds the login view to its layer and looks up the registered sign-up view.
 */
namespace Tarvo.Client;

public sealed partial class UIRoot
{
    [Windows]
    private void AddLogin() => Add<UILogin>(UILayer.Login);
}

public static partial class UIUtils
{
    public static UIRegister? m_UIRegister => Registered<UIRegister>();
}
