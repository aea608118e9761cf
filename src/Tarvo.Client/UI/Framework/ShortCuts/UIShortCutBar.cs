/*
 * Keeps two parallel arrays matched by index: the slot views and the entries they show. OnCreate
 * loads the entries, or falls back to the built-in order, and sets m_NeedUpdate; the next
 * FixedUpdate copies each type into its slot, redraws it and hides surplus empty slots. Code that
 * changes m_ShortCuts must set m_NeedUpdate, or the slots keep their old icons.
 */
namespace Tarvo.Client;

/// <summary>Seven buttons on the HUD that each open a window. The player arranges them by dragging.</summary>
public sealed class UIShortCutBar : UIView
{
    public const string CacheName = "shortcuts";

    private const int TopRowSize = 3;

    private static readonly ShortCutBarTypeReference[] m_BuiltIn =
    [
        ShortCutBarTypeReference.Bag, ShortCutBarTypeReference.Stuff, ShortCutBarTypeReference.Skills,
        ShortCutBarTypeReference.Quests, ShortCutBarTypeReference.Map, ShortCutBarTypeReference.Guild,
        ShortCutBarTypeReference.Bug,
    ];

    public Widget m_Content = null!;
    public UIShortCutBarSlot[] m_ShortCutBar = [];
    public ShortCutBarEntry[] m_ShortCuts = [];

    /// <summary>Asks for a redraw at the next fixed step.</summary>
    public bool m_NeedUpdate;

    public static void UpdateIcons(UIShortCutBarSlot p_Slot) => p_Slot.Redraw();

    public void UpdateShortCutBar()
    {
        foreach (var slot in m_ShortCutBar)
        {
            slot.m_DragAndDropable.m_InScollRect = m_Content;
        }
    }

    /// <summary>Hides the empty slots at the start, all but one to drop on.</summary>
    public void UpdateNumberSolts()
    {
        // With three empty entries in front, leading is 3 and slots 2 to 6 show. With none, the
        // threshold is -1 and all seven show. Empty slots behind the first filled one stay
        // visible.
        int leading = m_ShortCuts.TakeWhile(entry => entry.m_ShortCutType == ShortCutBarTypeReference.Max).Count();
        foreach (var (index, slot) in m_ShortCutBar.Index())
        {
            slot.Visible = index >= leading - 1;
        }
    }

    /// <summary>Lights up the free places, for the length of a drag.</summary>
    public void HighlightFreeSlots(bool p_On)
    {
        foreach (var slot in m_ShortCutBar)
        {
            slot.m_HighlightedSlot.Visible = p_On && slot.m_ShortcutType == ShortCutBarTypeReference.Max;
        }
    }

    // Two rows, so that the HUD still fits beside a docked panel.
    protected override Widget Build()
    {
        m_ShortCutBar = [.. m_BuiltIn.Select((_, index) => New<UIShortCutBarSlot>(slot => slot.m_Index = index))];
        return m_Content = Column(Line(m_ShortCutBar[..TopRowSize]), Line(m_ShortCutBar[TopRowSize..])).Gap(Theme.SmallGap);
    }

    protected override void OnCreate()
    {
        m_ShortCuts = Load() ??
        [
            .. m_BuiltIn.Select((type, index) =>
                new ShortCutBarEntry { m_ShortCutType = type, m_IdOrIndex = (ushort)index, m_NameShortCut = CacheName }),
        ];
        m_NeedUpdate = true;
    }

    protected override void OnEnable() => UpdateShortCutBar();

    protected override void FixedUpdate()
    {
        // Runs at each fixed step, before the redraw check, so the bar follows the local player
        // coming and going even when no entry has changed.
        m_Content.Visible = Utils.ClientLocalPlayer() != null;
        if (!m_NeedUpdate)
        {
            return;
        }
        foreach (var (slot, entry) in m_ShortCutBar.Zip(m_ShortCuts))
        {
            slot.m_ShortcutType = entry.m_ShortCutType;
            UpdateIcons(slot);
        }
        m_NeedUpdate = false;
        UpdateNumberSolts();
    }

    private static Row Line(Widget[] p_Slots) => Row(p_Slots).Gap(Theme.SmallGap).At(Anchor.Right);

    private static ShortCutBarEntry[]? Load()
    {
        ShortCutBarEntry[] entries = [];
        // The result can be ignored: a missing or damaged file leaves the array empty, so the
        // check below returns null and OnCreate uses the built-in order.
        UIUtils.LoadCacheFile(ref entries, CacheName);
        if (entries is null or [])
        {
            return null;
        }
        // Max itself passes, since it marks an empty slot. The length must match because Zip stops
        // at the shorter array and would leave slots without an entry.
        if (entries.Length != m_BuiltIn.Length || entries.Any(entry => entry.m_ShortCutType > ShortCutBarTypeReference.Max))
        {
            Log.Warning($"The cache file {CacheName} cannot be applied: it does not hold {m_BuiltIn.Length} known short cuts.");
            return null;
        }
        return entries;
    }
}
