namespace Tarvo.Client;

public static partial class Utils
{
    // The body-part templates of each race, in the order of eRace: with a head that can be customised, and with a fixed one.
    private static readonly (uint[] Custom, uint[] Fixed)[] m_RaceBodyParts =
    [
        ([66, 1, 2, 3, 4, 5, 6, 44], [0, 1, 2, 3, 4, 5, 6]),
        ([61, 8, 10, 11, 12, 13, 14], [7, 8, 10, 11, 12, 13, 14]),
        ([15, 16, 17, 51, 19, 20, 21], [15, 16, 17, 18, 19, 20, 21]),
        ([22, 23, 24, 56, 26, 27, 28, 43], [22, 23, 24, 25, 26, 27, 28]),
        ([29, 30, 31, 45, 33, 34, 35, 42], [29, 30, 31, 32, 33, 34, 35]),
    ];

    /// <summary>The body-part templates that a race starts from; none for a value that is not a race.</summary>
    public static IReadOnlyList<uint> GetRaceBodyParts(eRace p_Race, bool p_BypassCharCustom) =>
        (uint)p_Race >= m_RaceBodyParts.Length ? []
        : p_BypassCharCustom ? m_RaceBodyParts[(int)p_Race].Fixed
        : m_RaceBodyParts[(int)p_Race].Custom;

    /// <summary>Rebuilds a player's body parts from a race and its chosen face and hair. It does not redraw the player.</summary>
    public static void SetPlayerSkin(Player p_Player, eRace p_Race)
    {
        bool bypass = UIUtils.m_UICharacterCreation is { m_BypassCharCustom: true };
        p_Player.ClearBodyParts();
        p_Player.m_Characteristic = p_Player.m_Characteristic with { m_Race = (byte)p_Race };
        foreach (uint id in GetRaceBodyParts(p_Race, bypass))
        {
            p_Player.AddBodyPart(id);
        }

        if (!bypass && p_Player.m_Characteristic.m_HairVisualId is not 0 and uint hair)
        {
            SetPlayerHair(p_Player, hair);
        }

        if (!bypass && p_Player.m_Characteristic.m_VisageVisualId is not 0 and uint face)
        {
            SetPlayerFace(p_Player, face);
        }
    }

    /// <summary>Replaces the head, if the player has one.</summary>
    private static void SetPlayerFace(Player p_Player, uint p_VisualId)
    {
        if (IndexOfPart(p_Player, BodyPartIndex.Head) is >= 0 and int index)
        {
            p_Player.m_BodyPartList[index] = new BodyPart(p_VisualId, BodyPartIndex.Head);
        }
    }

    /// <summary>
    /// Replaces the front and the back hair. For each of them that the player lacks, the whole template is added.
    /// </summary>
    private static void SetPlayerHair(Player p_Player, uint p_VisualId)
    {
        BodyPartIndex[] halves = [BodyPartIndex.FaceHairFront, BodyPartIndex.FaceHairBack];
        foreach ((BodyPartIndex category, int index) in Array.ConvertAll(halves, half => (half, IndexOfPart(p_Player, half))))
        {
            if (index < 0)
            {
                p_Player.AddBodyPart(p_VisualId);
            }
            else
            {
                p_Player.m_BodyPartList[index] = new BodyPart(p_VisualId, category);
            }
        }
    }

    private static int IndexOfPart(Player p_Player, BodyPartIndex p_Category) =>
        p_Player.m_BodyPartList.FindIndex(part => part.m_Category == p_Category);
}
