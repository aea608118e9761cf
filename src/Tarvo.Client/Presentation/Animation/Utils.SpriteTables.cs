namespace Tarvo.Client;

// The names of a character's clips and frames. Nothing writes these tables, so the compositing threads read them freely.
public static partial class Utils
{
    /// <summary>The animations of a skin. Its slots hold them from the last key to the first.</summary>
    public static readonly IReadOnlyDictionary<int, AnimationType> m_AnimationFrameNumber = new Dictionary<int, AnimationType>
    {
        [0] = AnimationType.CarrySword,
        [1] = AnimationType.AttackSword,
        [2] = AnimationType.CarryBow,
        [3] = AnimationType.AttackBow,
        [4] = AnimationType.CarryWand,
        [5] = AnimationType.AttackWand,
        [6] = AnimationType.Incantation,
        [7] = AnimationType.LaunchSpellPositif,
        [8] = AnimationType.LaunchSpellNegatif,
        [9] = AnimationType.Walk,
        [10] = AnimationType.Run,
        [11] = AnimationType.Stop,
    };

    public static readonly IReadOnlyDictionary<Direction, string> m_DirectionToString =
        Directions.ToDictionary(direction => direction, direction => direction.ToString());

    /// <summary>For the upper and then the lower body: the clips that are cut from each sheet.</summary>
    public static readonly IReadOnlyList<IReadOnlyDictionary<int, string[]>> m_NamingDicoReverse =
    [
        Numbered(Slots.Select(type => new[] { GetClipName(type) })),
        Numbered(Slots.Where(IsBottomAnimation).Select(LowerClipNames)),
    ];

    /// <summary>"Walk" and <see cref="Direction.Left"/> give "WalkLeft".</summary>
    public static readonly IReadOnlyDictionary<string, Dictionary<Direction, string>> m_AnimationNamingForDirection =
        Slots.Select(GetClipName).ToDictionary(clip => clip, clip => Directions.ToDictionary(way => way, way => clip + way));

    /// <summary>"WalkLeft" and 3 give "WalkLeft_3".</summary>
    public static readonly IReadOnlyDictionary<string, string[]> m_AnimationNamingDico = m_AnimationNamingForDirection.Values
        .SelectMany(names => names.Values)
        .ToDictionary(clip => clip, FrameNames);

    /// <summary>The four ways a character can face, in the order of their values.</summary>
    public static Direction[] Directions => [Direction.Down, Direction.Left, Direction.Right, Direction.Up];

    private static IEnumerable<AnimationType> Slots =>
        Enumerable.Range(0, CompressedPlayerTexture.SlotCount).Select(GetSlotAnimation);

    public static AnimationType GetSlotAnimation(int p_Slot) =>
        m_AnimationFrameNumber[CompressedPlayerTexture.SlotCount - 1 - p_Slot];

    /// <summary>
    /// Whether an animation has legs of its own. The bow and the orb are carried on the legs of the sword pose.
    /// </summary>
    public static bool IsBottomAnimation(AnimationType p_Type) =>
        p_Type is not (AnimationType.CarryBow or AnimationType.CarryWand);

    /// <summary>Whether an animation has a weapon in hand; in the others weapons are slung on the back.</summary>
    public static bool IsWeaponAnimation(AnimationType p_Type) =>
        p_Type is >= AnimationType.CarrySword and <= AnimationType.AttackBow;

    /// <summary>How the clips of a family are named, before their direction.</summary>
    public static string GetClipName(AnimationType p_Type) => p_Type switch
    {
        AnimationType.CarrySword => "WaitSword",
        AnimationType.CarryWand => "WaitWand",
        AnimationType.CarryBow => "WaitBow",
        AnimationType.LaunchSpellPositif => "LauchSpellPositif",
        AnimationType.LaunchSpellNegatif => "LauchSpellNegatif",
        _ => p_Type.ToString(),
    };

    private static string[] LowerClipNames(AnimationType p_Type) =>
        p_Type == AnimationType.CarrySword ? ["WaitSword", "WaitBow", "WaitWand"] : [GetClipName(p_Type)];

    private static string[] FrameNames(string p_Clip) =>
        [.. Enumerable.Range(0, CompressedPlayerTexture.FramesPerSlot).Select(frame => $"{p_Clip}_{frame}")];

    private static Dictionary<int, string[]> Numbered(IEnumerable<string[]> p_Sheets) => p_Sheets.Index().ToDictionary();
}
