namespace Tarvo.Client;

/// <summary>Plain buttons for the windows that have no place on the short-cut bar, and the way out of the game.</summary>
public sealed class UIShortcuts : UIView
{
    public Widget panel = null!;

    protected override Widget Build() =>
        panel = Grid(2,
            Toggling(eMenuType.Friends, "menu/friends", eClientStrings.FriendsWindowTitle),
            Toggling(eMenuType.Option, "menu/options", eClientStrings.OptionsTitle),
            Toggling(eMenuType.Help, "menu/help", eClientStrings.Help),
            UIMainMenu.Entry(Icon("menu/logout"), eClientStrings.QuitGame).Danger().OnClick(UIUtils.AskToQuit)).Gap(6);

    protected override void Update()
    {
        panel.Visible = Utils.ClientLocalPlayer() != null;
        Utils.InvokeMany(typeof(UIShortcuts), this, "Update_");
    }

    private static Button Toggling(eMenuType p_Menu, string p_Icon, eClientStrings p_Title) =>
        UIMainMenu.Entry(Icon(p_Icon), p_Title).OnClick(() => GameMenus.Toggle(p_Menu));
}
