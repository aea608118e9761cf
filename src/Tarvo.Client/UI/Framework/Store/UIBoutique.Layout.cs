/*
 * Builds the shop page, with the tabs on one side and the stacked panels on the other. Department
 * makes each tab with its panel, adds the pair to m_Departments and returns it for the named
 * fields. The page and its panels start hidden, until Show makes the page visible and selects the
 * home department.
 */
using static Tarvo.Client.eClientStrings;

namespace Tarvo.Client;

public sealed partial class UIBoutique
{
    protected override Widget Build()
    {
        Visible = false;
        (m_Accueil, m_PanelAccueil) = Department(StoreHome, StoreHomePitch, ShowAccueil,
            "menu/shop", "item/cloak", "spell/mount", "currency/tarvo_coin");
        (m_Apparence, m_PanelApparence) = Department(StoreLooks, StoreLooksPitch, ShowApparence,
            "item/chest_gold", "item/helmet_gold", "item/shoulders_gold", "item/boots_gold");
        (m_Utilitaires, m_PanelUtilitaires) = Department(StoreServices, StoreServicesPitch, ShowUtilitaires,
            "menu/bag", "mark/portal", "mark/repair", "menu/delivery");
        (m_Montures, m_PanelMontures) = Department(StoreMounts, StoreMountsPitch, ShowMontures,
            "spell/mount");
        (m_Consommables, m_PanelConsommables) = Department(StoreSupplies, StoreSuppliesPitch, ShowConsommables,
            "item/potion_health", "item/potion_mana", "item/potion_speed");
        (m_Pets, m_PanelPets) = Department(StorePets, StorePetsPitch, ShowPets,
            "spell/pet", "mark/mascot");
        (m_TarvoCoins, m_PanelTarvoCoins) = Department(StoreCoins, StoreCoinsPitch, ShowTarvoCoins,
            "currency/tarvo_coin");
        // Tabs and panels are both taken from m_Departments, in the order of the calls above. A
        // department added after this point would be in the list but not on the page.
        return Row(
            Inset([.. m_Departments.Select(department => department.Tab)]).Gap(Theme.SmallGap).Width(260),
            Stack([.. m_Departments.Select(department => department.Panel)]).On(Chrome.Panel).Pad(24).Grow());
    }

    /// <summary>
    /// Needs at least one ware, because the first one is also the icon of the tab. The panel shows
    /// them all, so a department with a single ware has the same icon in both places.
    /// </summary>
    private (Button Tab, Widget Panel) Department(
        eClientStrings p_Title, eClientStrings p_Pitch, Action p_Show, params string[] p_Wares)
    {
        // p_Show runs at a click, not here, so it can read fields that the caller fills only after
        // this method has returned.
        var tab = ListRow(Icon(p_Wares[0]), Label(p_Title, Theme.Strong).OneLine().Grow()).Height(56).OnClick(p_Show);
        var panel = Column(
                Label(p_Title, Theme.Banner).Centered(),
                Label(p_Pitch).Centered(),
                Row([.. p_Wares.Select(ware => Stack(Icon(ware, 96)).On(Chrome.Slot).Size(144))]).Gap(Theme.LargeGap)
                    .At(Anchor.Center).Margin(0, 16),
                Row(Icon(Symbols.Lock), Label(StoreClosed, Theme.Note).OneLine()).At(Anchor.Center))
            .Gap(12).Packed(Packing.Center).Named($"{p_Title} panel").Hidden();
        // Select clears only the pairs in this list; a panel left out of it would stay visible
        // when another is chosen.
        m_Departments.Add((tab, panel));
        return (tab, panel);
    }
}
