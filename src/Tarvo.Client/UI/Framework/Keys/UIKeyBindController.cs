/*
 * Keeps one static table from control to key, which the lookups, the option buttons and the two
 * bars draw on. On a client, OnCreate fills it from the cache file through TryLoad, or from the
 * defaults through ResetKey when the file gives no usable set. HandOutKeys then copies the keys to
 * the option buttons, the skill bar and the item bar. These hold copies, so code that changes the
 * table must call HandOutKeys again, and Save if the change is to last, as Bind and ResetKey do.
 * The buttons and both bars must be assigned before OnCreate runs.
 */
namespace Tarvo.Client;

/// <summary>The keyboard layer of the interface. This part holds the bindings, keeps them on disk and shows them.</summary>
public sealed partial class UIKeyBindController : Component
{
    public const string CacheName = "KeybindM";

    public static readonly IReadOnlyDictionary<eControlName, Key> m_DefaultKeysControls = new Dictionary<eControlName, Key>
    {
        [eControlName.move_up] = Key.W,
        [eControlName.move_down] = Key.S,
        [eControlName.move_left] = Key.A,
        [eControlName.move_right] = Key.D,
        [eControlName.skill_1] = Key.Keypad0,
        [eControlName.skill_2] = Key.Keypad1,
        [eControlName.skill_3] = Key.Keypad2,
        [eControlName.skill_4] = Key.Keypad3,
        [eControlName.skill_5] = Key.Keypad4,
        [eControlName.item_1] = Key.Keypad5,
        [eControlName.item_2] = Key.Keypad6,
        [eControlName.item_3] = Key.Keypad7,
        [eControlName.item_4] = Key.Keypad8,
        [eControlName.item_5] = Key.Keypad9,
        [eControlName.bag_menu] = Key.I,
        [eControlName.quests_menu] = Key.L,
        [eControlName.map_menu] = Key.M,
        [eControlName.stuff_menu] = Key.H,
        [eControlName.spell_menu] = Key.K,
        [eControlName.chat] = Key.Return,
        [eControlName.menu] = Key.Escape,
        [eControlName.friends_menu] = Key.Y,
        [eControlName.guild_menu] = Key.G,
    };

    /// <summary>The bindings in force.</summary>
    public static readonly Dictionary<eControlName, Key> m_KeysControls = [];

    /// <summary>
    /// HandOutKeys looks up an entry here for each control below Max, and a missing label ends it
    /// with an exception.
    /// </summary>
    public KeyBindButton[] m_KeyBindButtons = [];

    // The language that the buttons and bars were last labelled in.
    private Local? m_LabelledIn;

    private static long m_QuestionClosedAt = -1;
    public UISkillbar m_SkillBar = null!;
    public UIItembar m_ItemBar = null!;

    /// <summary>The key of a control, or <see cref="Key.None"/>.</summary>
    public static Key KeyOf(eControlName p_Control) => m_KeysControls.GetValueOrDefault(p_Control);

    /// <summary>A key as the player reads it, in the player's language.</summary>
    public static string NameOf(Key p_Key) => p_Key switch
    {
        Key.None => "",
        >= Key.Keypad0 and <= Key.Keypad9 => $"{p_Key - Key.Keypad0} Num",
        >= Key.Alpha0 and <= Key.Alpha9 => $"{p_Key - Key.Alpha0}",
        >= Key.Mouse0 and <= Key.Mouse6 => $"{eClientStrings.KeyMouse.Text()} {p_Key - Key.Mouse0}",
        Key.Backspace => eClientStrings.KeyBackspace.Text(),
        Key.Tab => eClientStrings.KeyTab.Text(),
        Key.Return => eClientStrings.KeyReturn.Text(),
        Key.Escape => eClientStrings.KeyEscape.Text(),
        Key.Space => eClientStrings.KeySpace.Text(),
        Key.Delete => eClientStrings.KeyDelete.Text(),
        Key.UpArrow => eClientStrings.KeyUpArrow.Text(),
        Key.DownArrow => eClientStrings.KeyDownArrow.Text(),
        Key.LeftArrow => eClientStrings.KeyLeftArrow.Text(),
        Key.RightArrow => eClientStrings.KeyRightArrow.Text(),
        Key.LeftShift => eClientStrings.KeyLeftShift.Text(),
        Key.RightShift => eClientStrings.KeyRightShift.Text(),
        Key.LeftControl => eClientStrings.KeyLeftControl.Text(),
        Key.RightControl => eClientStrings.KeyRightControl.Text(),
        Key.LeftAlt => eClientStrings.KeyLeftAlt.Text(),
        Key.RightAlt => eClientStrings.KeyRightAlt.Text(),
        Key.KeypadEnter => eClientStrings.KeyKeypadEnter.Text(),
        _ => p_Key.ToString(),
    };

    /// <summary>
    /// Compares with the bindings in force and not with the defaults, so a rebound movement key
    /// counts at once and the one it replaced no longer does.
    /// </summary>
    public static bool IsMovementKey(Key p_Key) =>
        p_Key == KeyOf(eControlName.move_up) || p_Key == KeyOf(eControlName.move_down)
        || p_Key == KeyOf(eControlName.move_left) || p_Key == KeyOf(eControlName.move_right);

    public void ResetKey()
    {
        // Ends a pending rebinding first, or the next key pressed would still be bound over the
        // fresh defaults.
        StopWaiting();
        m_KeysControls.Clear();
        foreach (var (control, key) in m_DefaultKeysControls)
        {
            m_KeysControls[control] = key;
        }

        // A player's bindings give the friends J, the key that the help names, over the table's Y.
        m_KeysControls[eControlName.friends_menu] = Key.J;
        m_KeysControls[eControlName.guild_menu] = Key.G;
        // The labels come before the write, so a missing option label throws before the file is
        // touched.
        HandOutKeys();
        Save();
    }

    /// <summary>
    /// Throws when the control has no label among the buttons, so a control added to the enum
    /// without a button shows up at the first HandOutKeys.
    /// </summary>
    public void SetTextOnOptionButton(eControlName p_ControlName, string p_Text)
    {
        var label = Array.Find(m_KeyBindButtons, button => button.m_Name == p_ControlName).m_TextButton
            ?? throw new InvalidOperationException(
                $"Please add {p_ControlName} in KeyBindManager in InterfacePC/Mobile. Is missing right now.");
        label.Text = p_Text;
    }

    /// <summary>
    /// Adds the slot's position to skill_1, so the skill controls must follow each other in the
    /// enum and the bar must not have more slots than there are skills. Position 2 gives skill_3,
    /// by default Keypad2, labelled "2 Num". An unbound slot gets Key.None and an empty label.
    /// </summary>
    public void AssignSkillBarKeys()
    {
        foreach (var (position, slot) in m_SkillBar.m_SkillBar.Index())
        {
            slot.m_KeyCode = KeyOf(eControlName.skill_1 + (byte)position);
            slot.hotkeyText.Text = NameOf(slot.m_KeyCode);
        }
    }

    /// <summary>
    /// Counts on from item_1 as the skill bar does from skill_1, under the same conditions:
    /// position 4 gives item_5, by default Keypad9, labelled "9 Num".
    /// </summary>
    public void AssignItemBarKeys()
    {
        foreach (var (position, cell) in m_ItemBar.m_Itembar.Index())
        {
            cell.m_KeyCode = KeyOf(eControlName.item_1 + (byte)position);
            cell.m_KeyBindText.Text = NameOf(cell.m_KeyCode);
        }
    }

    protected override void OnCreate()
    {
        // A server has no use for keys: the component turns itself off and leaves the table
        // unfilled.
        if (Utils.IsServer())
        {
            Enabled = false;
        }
        else if (TryLoad())
        {
            // The table has just come from the file, so it is handed out but not saved again.
            HandOutKeys();
        }
        else
        {
            // Also clears what a failed load left in the table, and overwrites the file with the
            // defaults.
            ResetKey();
        }
    }

    /// <summary>The primary button belongs to the pointer.</summary>
    private static bool IsBindable(Key p_Key) => p_Key is not (Key.None or Key.Mouse0) && Enum.IsDefined(p_Key);

    /// <summary>
    /// Loads all or nothing: a single bad entry gives false, with the earlier entries still in the
    /// table for ResetKey to clear. An empty result is false too. A control that the file leaves
    /// out does not fail the load; it stays unbound.
    /// </summary>
    private static bool TryLoad()
    {
        KeyCodeEntry[] entries = [];
        UIUtils.LoadCacheFile(ref entries, CacheName);
        m_KeysControls.Clear();
        // A null array counts as an empty one, which ends in false below.
        foreach (var entry in entries ?? [])
        {
            // Rejects controls from Max upwards, and keys that are None, the primary button or a
            // number that the enum does not define. TryAdd then rejects a control that is listed
            // twice.
            bool isSound = entry.m_NameControl < eControlName.Max && IsBindable(entry.m_Key);
            if (!isSound || !m_KeysControls.TryAdd(entry.m_NameControl, entry.m_Key))
            {
                Log.Warning($"The cache file {CacheName} cannot be applied: {entry.m_NameControl} is bound to {entry.m_Key}.");
                return false;
            }
        }
        return m_KeysControls.Count > 0;
    }

    private static void Save()
    {
        // Sorted by control, so the file's order does not depend on the order in which keys were
        // bound.
        KeyCodeEntry[] entries =
        [
            .. m_KeysControls.OrderBy(binding => binding.Key)
                .Select(binding => new KeyCodeEntry { m_Key = binding.Value, m_NameControl = binding.Key }),
        ];
        UIUtils.SaveCacheFile(ref entries, CacheName);
    }

    private void HandOutKeys()
    {
        // Walks the enum's numbers from zero to just below Max and not the table, so that unbound
        // controls get their dash as well.
        for (eControlName control = 0; control < eControlName.Max; control++)
        {
            SetTextOnOptionButton(control, KeyOf(control) is not Key.None and var key ? NameOf(key) : "—");
        }
        AssignSkillBarKeys();
        AssignItemBarKeys();
    }
}
