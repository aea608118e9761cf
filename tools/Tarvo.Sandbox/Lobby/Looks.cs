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
    /// Whether an order keeps to what the salon opens, leaving the rest as it was. A change of race opens everything.
    /// </summary>
    internal static bool KeepsTo(PhysicalCharacteristic look, PhysicalCharacteristic former, int mode)
    {
        var opens = (eCreationMode)mode;
        if ((opens & (eCreationMode.CharacterCreation | eCreationMode.CharacterRaceModification)) != 0)
        {
            return true;
        }

        var kept = former;
        if (opens.HasFlag(eCreationMode.CharacterFaceCustom))
        {
            kept.m_VisageVisualId = look.m_VisageVisualId;
        }

        if (opens.HasFlag(eCreationMode.CharacterHairCustom))
        {
            kept.m_HairVisualId = look.m_HairVisualId;
        }

        if (opens.HasFlag(eCreationMode.CharacterSwapColorCustom))
        {
            (kept.m_FurSwapColorId, kept.m_FurSwapColorIndex) = (look.m_FurSwapColorId, look.m_FurSwapColorIndex);
            (kept.m_HairSwapColorId, kept.m_HairSwapColorIndex) = (look.m_HairSwapColorId, look.m_HairSwapColorIndex);
        }

        return kept.Equals(look);
    }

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
