namespace Tarvo.Client;

/// <summary>The premium shop: seven tabs, each with a panel. The client sells nothing in them.</summary>
public sealed partial class UIBoutique : UIView, IFullMenuInterface
{
    private readonly List<(Button Tab, Widget Panel)> m_Departments = [];

    public void Show()
    {
        Visible = true;
        ShowAccueil();
    }

    public void Hide() => Visible = false;

    public void ShowAccueil() => Select(0);

    public void ShowApparence() => Select(1);

    public void ShowUtilitaires() => Select(2);

    public void ShowMontures() => Select(3);

    public void ShowConsommables() => Select(4);

    public void ShowPets() => Select(5);

    public void ShowTarvoCoins() => Select(6);

    public void RefreshPanels() => m_Departments.ForEach(department => department.Panel.Visible = false);

    public void RefreshAllButtons() => m_Departments.ForEach(department => department.Tab.Selected(false));

    private void Select(int p_Department)
    {
        RefreshPanels();
        RefreshAllButtons();
        m_Departments[p_Department].Tab.Selected();
        m_Departments[p_Department].Panel.Visible = true;
    }
}
