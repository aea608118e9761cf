using static Tarvo.Client.eClientStrings;

namespace Tarvo.Client;

public sealed partial class UIBoutique
{
    protected override Widget Build()
    {
        Visible = false;
        Department(StoreHome, StoreHomePitch, ShowAccueil, "menu/shop", "item/cloak", "spell/mount", "currency/tarvo_coin");
        Department(StoreLooks, StoreLooksPitch, ShowApparence, "item/chest_gold", "item/helmet_gold", "item/shoulders_gold",
            "item/boots_gold");
        Department(StoreServices, StoreServicesPitch, ShowUtilitaires, "menu/bag", "mark/portal", "mark/repair", "menu/delivery");
        Department(StoreMounts, StoreMountsPitch, ShowMontures, "spell/mount");
        Department(StoreSupplies, StoreSuppliesPitch, ShowConsommables, "item/potion_health", "item/potion_mana",
            "item/potion_speed");
        Department(StorePets, StorePetsPitch, ShowPets, "spell/pet", "mark/mascot");
        Department(StoreCoins, StoreCoinsPitch, ShowTarvoCoins, "currency/tarvo_coin");
        return Row(
            Inset([.. m_Departments.Select(department => department.Tab)]).Gap(Theme.SmallGap).Width(260),
            Stack([.. m_Departments.Select(department => department.Panel)]).On(Chrome.Panel).Pad(24).Grow());
    }

    private void Department(eClientStrings p_Title, eClientStrings p_Pitch, Action p_Show, params string[] p_Wares) =>
        m_Departments.Add((
            ListRow(Icon(p_Wares[0]), Label(p_Title, Theme.Strong).OneLine().Grow()).Height(56).OnClick(p_Show),
            Column(
                    Label(p_Title, Theme.Banner).Centered(),
                    Label(p_Pitch).Centered(),
                    Row([.. p_Wares.Select(ware => Stack(Icon(ware, 96)).On(Chrome.Slot).Size(144))]).Gap(Theme.LargeGap)
                        .At(Anchor.Center).Margin(0, 16),
                    Row(Icon(Symbols.Lock), Label(StoreClosed, Theme.Note).OneLine()).At(Anchor.Center))
                .Gap(12).Packed(Packing.Center).Named($"{p_Title} panel").Hidden()));
}
