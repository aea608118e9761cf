namespace Tarvo.Client;

/// <summary>What the interface scene gives the character screen: its switches, its preview and the options it offers.</summary>
public sealed class CharacterScreenSettings : Component
{
    // The faces of each race, in the order of eRace.
    private static readonly int[][] m_DefaultFaces =
        [[66, 67, 68, 69, 70], [61, 62, 63, 64, 65], [51, 52, 53, 54, 55], [56, 57, 58, 59, 60], [45, 46, 47, 49, 50]];

    /// <summary>The hair styles of each race, in the order of eRace. Unless the scene says otherwise, all share one.</summary>
    public int[][] m_Hairs = [[71], [71], [71], [71], [71]];

    /// <summary>The colours that each race may dye its fur and its hair, by palette and block.</summary>
    public (int Id, int Index)[][] m_SwapColors = [[(2, 1)], [(2, 1)], [(2, 1)], [(2, 1)], [(2, 1)]];

    public bool m_BypassCharCreation = true;
    public bool m_BypassCharCustom = true;
    public ObjectTemplate? m_PreviewTemplate;
    public FaceCustomElement[] m_FaceCustomElements = [];
    public HairCustomElement[] m_HairCustomElements = [];
    public SwapColorElement[] m_SwapColorFurElements = [];
    public SwapColorElement[] m_SwapColorHairElements = [];

    public static int FirstFaceOf(eRace p_Race) => m_DefaultFaces[(int)p_Race][0];

    /// <summary>The options that a race has in a tab, in their order. One that the scene lacks is null.</summary>
    public IEnumerable<ICustomisationElement?> OptionsOf(eRace p_Race, eCharCustomTab p_Tab) => p_Tab switch
    {
        eCharCustomTab.Face => m_DefaultFaces[(int)p_Race].Select(id => Find(p_Tab, id)),
        eCharCustomTab.Hair => m_Hairs[(int)p_Race].Select(id => Find(p_Tab, id)),
        _ => m_SwapColors[(int)p_Race].Select(color => Find(p_Tab, 0, color)),
    };

    /// <summary>Whether the race is offered that face or hair style, or that colour for its fur or its hair.</summary>
    public bool Offers(eRace p_Race, eCharCustomTab p_Tab, int p_VisualId, (int, int) p_SwapColor = default) => p_Tab switch
    {
        eCharCustomTab.Face => m_DefaultFaces[(int)p_Race].Contains(p_VisualId),
        eCharCustomTab.Hair => m_Hairs[(int)p_Race].Contains(p_VisualId),
        _ => m_SwapColors[(int)p_Race].Contains(p_SwapColor),
    };

    /// <summary>A face or a hair style by its visual id, or a colour by its palette and block.</summary>
    public ICustomisationElement? Find(eCharCustomTab p_Tab, int p_VisualId, (int, int) p_SwapColor = default)
    {
        ICustomisationElement[] options = p_Tab switch
        {
            eCharCustomTab.Face => m_FaceCustomElements,
            eCharCustomTab.Hair => m_HairCustomElements,
            eCharCustomTab.SwapColorFur => m_SwapColorFurElements,
            _ => m_SwapColorHairElements,
        };
        return Array.Find(options, option => option.GetVisualId() == p_VisualId && option.GetSwapColorId() == p_SwapColor);
    }
}
