/*
 * Switches the shop page between its departments, with one tab marked and one panel visible after
 * each choice. Each department's method hands its own tab and panel to Select, which first clears
 * all the pairs in m_Departments. Build fills the fields and the list, so it has to run before
 * Show or any choice.
 */
namespace Tarvo.Client;

/// <summary>The premium shop: seven tabs, each with a panel. The client sells nothing in them.</summary>
public sealed partial class UIBoutique : UIView, IFullMenuInterface
{
    public Button m_Accueil = null!, m_Apparence = null!, m_Utilitaires = null!, m_Montures = null!;
    public Button m_Consommables = null!, m_Pets = null!, m_TarvoCoins = null!;
    public Widget m_PanelAccueil = null!, m_PanelApparence = null!, m_PanelUtilitaires = null!, m_PanelMontures = null!;
    public Widget m_PanelConsommables = null!, m_PanelPets = null!, m_PanelTarvoCoins = null!;

    private readonly List<(Button Tab, Widget Panel)> m_Departments = [];

    public void Show()
    {
        Visible = true;
        // Each opening starts at the home department, whichever one was left open.
        ShowAccueil();
    }

    public void Hide() => Visible = false;

    public void ShowAccueil() => Select(m_Accueil, m_PanelAccueil);

    public void ShowApparence() => Select(m_Apparence, m_PanelApparence);

    public void ShowUtilitaires() => Select(m_Utilitaires, m_PanelUtilitaires);

    public void ShowMontures() => Select(m_Montures, m_PanelMontures);

    public void ShowConsommables() => Select(m_Consommables, m_PanelConsommables);

    public void ShowPets() => Select(m_Pets, m_PanelPets);

    public void ShowTarvoCoins() => Select(m_TarvoCoins, m_PanelTarvoCoins);

    /// <summary>
    /// Leaves no panel visible, so the caller has to show one afterwards, as Select does.
    /// </summary>
    public void RefreshPanels() => m_Departments.ForEach(department => department.Panel.Visible = false);

    public void RefreshAllButtons() => m_Departments.ForEach(department => department.Tab.Selected(false));

    private void Select(Button p_Tab, Widget p_Panel)
    {
        // Clearing comes first because it covers the chosen pair too: done last, it would hide the
        // panel just shown.
        RefreshPanels();
        RefreshAllButtons();
        p_Tab.Selected();
        p_Panel.Visible = true;
    }
}
