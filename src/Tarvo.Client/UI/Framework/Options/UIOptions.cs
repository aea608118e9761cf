namespace Tarvo.Client;

/// <summary>The options tab of the full menu: keys, language and sound. Every change is kept at once.</summary>
public sealed partial class UIOptions : UIView, IFullMenuInterface
{
    public UIKeyBindController m_Keys = null!;
    public Slider m_Volume = null!;

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    // The sound switch sets the volume too.
    protected override void Update() => m_Volume.Value = Preferences.GetFloat(UIVolume.Preference, 1);

    private static void EditShortCuts()
    {
        GameMenus.CloseTabs();
        UIUtils.m_MainMenu?.Show();
    }
}
