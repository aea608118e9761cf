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

    /// <summary>Why a character cannot have this look, or null when it can.</summary>
    internal static GossipTextStructList? Check(PhysicalCharacteristic look) =>
        look.m_Race >= (byte)eRace.MAX || FacesForSale.Any(face => face.VisualId == look.m_VisageVisualId)
            ? LobbyTexts.LookUnavailable
            : null;
}
