namespace Tarvo.Sandbox;

/// <summary>What a new character wears, and which looks are not free.</summary>
public static class Looks
{
    /// <summary>One face is for sale, which is enough to show the price tags.</summary>
    private static readonly (int Price, int VisualId)[] FacesForSale = [(150, 70)];

    /// <summary>Shirt, trousers and shoes.</summary>
    public static ItemVisualInformation[] BaseEquipment =>
        [new() { m_ItemVisualId = 100 }, new() { m_ItemVisualId = 101 }, new() { m_ItemVisualId = 102 }];

    internal static HairdresserContentDelivery Prices(int mode) => new()
    {
        m_FaceElements = FacesForSale,
        m_HairElements = [],
        m_SwapColorHairElements = [],
        m_SwapColorFurElements = [],
        m_CreationMode = mode,
    };

    private static readonly CharacterScreenSettings Offered = CharacterScreen.Offered();

    /// <summary>
    /// Why a character cannot have this look, or null when it can: it must be its race's own or offered to its race, or
    /// else be what the character already has.
    /// </summary>
    internal static GossipTextStructList? Check(PhysicalCharacteristic look, PhysicalCharacteristic? former = null)
    {
        if (look.m_Race >= (byte)eRace.MAX || FacesForSale.Any(face => face.VisualId == look.m_VisageVisualId))
        {
            return LobbyTexts.LookUnavailable;
        }

        var race = (eRace)look.m_Race;
        bool Kept(Func<PhysicalCharacteristic, object> part) => former is { } had && part(had).Equals(part(look));
        bool Has(eCharCustomTab tab, uint id, (uint Id, uint Index) colour = default) =>
            tab is eCharCustomTab.Face or eCharCustomTab.Hair ? id == 0 || Offered.Offers(race, tab, (int)id)
            : colour.Id == 0 || Offered.Offers(race, tab, 0, ((int)colour.Id, (int)colour.Index));
        bool fair = (Has(eCharCustomTab.Face, look.m_VisageVisualId) || Kept(each => each.m_VisageVisualId))
            && (Has(eCharCustomTab.Hair, look.m_HairVisualId) || Kept(each => each.m_HairVisualId))
            && (Has(eCharCustomTab.SwapColorFur, 0, (look.m_FurSwapColorId, look.m_FurSwapColorIndex))
                || Kept(each => (each.m_FurSwapColorId, each.m_FurSwapColorIndex)))
            && (Has(eCharCustomTab.SwapColorHair, 0, (look.m_HairSwapColorId, look.m_HairSwapColorIndex))
                || Kept(each => (each.m_HairSwapColorId, each.m_HairSwapColorIndex)));
        return fair ? null : LobbyTexts.LookUnavailable;
    }
}
