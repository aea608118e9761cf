/*
 * Draws one dialogue option as a button with an icon layout, a plain layout and a lock line.
 * UIGossip.Dress picks the layout, text and icon, and Prepare or WatchTurnIns may lock the row
 * through SetEnabled. Build creates the icons hidden and records them with their types in
 * m_ListButtonsIcon, which the icon methods search, so it has to run before them.
 */
using static Tarvo.Client.NPCMenuButtons;

namespace Tarvo.Client;

/// <summary>The icon of one type of option.</summary>
public readonly record struct NpcButtonAndIcon(NPCMenuButtons m_Option, Widget m_Icon);

/// <summary>One option of a dialogue: with an icon on the first page, and plain on the others.</summary>
public sealed class UINpcButtonSlotGeneral : UIView
{
    /// <summary>
    /// A type may be absent: None, CloseActualGossip and Max have no icon, and HasIcon is false for
    /// them.
    /// </summary>
    private static readonly (NPCMenuButtons Type, string Icon)[] Icons =
    [
        (InstancePVP, "mark/battleground"), (InstancePVE, "mark/dungeon"), (OutOfInstance, "menu/logout"),
        (QuestGiver, "mark/quest"), (QuestFinisher, "mark/quest_done"), (SubGossip, "menu/chat"),
        (GroupInvitePlayer, "menu/group"), (TradeInvitePlayer, "menu/trade"), (AddFriendPlayer, "menu/friends"),
        (CreateGuild, "menu/guild"), (AddGuildPlayer, "menu/guild"), (Shop, "mark/shop"), (Repairer, "mark/repair"),
        (Teleport, "mark/portal"), (Hairdresser, "mark/race_human"), (SwapSkin, "mark/race_human"), (Transmo, "menu/equipment"),
    ];

    public Button m_Button = null!;
    public Widget m_Normal = null!, m_Details = null!, m_Disable = null!;
    public Label m_TextNormal = null!, m_TextDetail = null!, m_TextDisable = null!;
    public NPCMenuButtons m_OptionType;
    [Transient] public NpcButtonAndIcon[] m_ListButtonsIcon = [];

    public void ResetIcon() => Array.ForEach(m_ListButtonsIcon, entry => entry.m_Icon.Visible = false);

    public void ActiveIcon(NPCMenuButtons p_Type)
    {
        ResetIcon();
        // Without a match Find returns a default record whose m_Icon is null, so no icon shows.
        Array.Find(m_ListButtonsIcon, entry => entry.m_Option == p_Type).m_Icon?.Visible = true;
    }

    public bool HasIcon(NPCMenuButtons p_Type) => Array.Exists(m_ListButtonsIcon, entry => entry.m_Option == p_Type);

    /// <summary>
    /// The reason is written even when the row is enabled, but its line is hidden then.
    /// </summary>
    public void SetEnabled(bool p_Enabled, eClientStrings p_Reason = eClientStrings.GossipUnavailable)
    {
        (m_Button.Interactable, m_Disable.Visible) = (p_Enabled, !p_Enabled);
        m_TextDisable.Localised(p_Reason);
    }

    protected override Widget Build()
    {
        // The array stores the widgets, so the stack below shows the very icons that ActiveIcon
        // toggles; a lazy query would create new ones.
        m_ListButtonsIcon = [.. Icons.Select(entry => new NpcButtonAndIcon(entry.Type, Icon(entry.Icon).Hidden()))];
        var icons = Stack([.. m_ListButtonsIcon.Select(entry => entry.m_Icon)]).Size(32).At(Anchor.Center);
        return m_Button = Button(Column(
                m_Details = Row(icons, m_TextDetail = Label(Theme.Strong).Grow()),
                m_Normal = m_TextNormal = Label(Theme.Strong).Centered(),
                m_Disable = Row(Icon(Symbols.Lock), m_TextDisable = Label(Theme.Small)).Packed(Packing.Center).Hidden())
            .Gap(2).Packed(Packing.Center)).Pad(new Edges(10, 6, 10, 8)).Min(0, 42);
    }
}
