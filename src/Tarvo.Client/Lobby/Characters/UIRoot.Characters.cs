/*
 * Puts the character creation screen on the login layer and gives other code access to it.
 */
namespace Tarvo.Client;

public sealed partial class UIRoot
{
    [Windows(10)]
    private void AddCharacterScreen() => Add<UICharacterCreation>(UILayer.Login);
}

public static partial class UIUtils
{
    public static UICharacterCreation? m_UICharacterCreation => Registered<UICharacterCreation>();
}
