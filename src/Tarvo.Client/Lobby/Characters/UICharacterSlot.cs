/*
 * Stacks three panels in one slot and shows the one that fits the data. Build creates the widgets
 * and must run before the other methods, which use them unchecked. SetData takes over a preview
 * and picks the panel, and SetSelected changes only the highlight and the animation. The screen
 * reads m_CharacterIndex back when the slot is clicked.
 */
namespace Tarvo.Client;

/// <summary>One place of the account: a character, the offer to create one, or a lock.</summary>
public sealed class UICharacterSlot : UIView
{
    public Button m_SelectButton = null!;
    public Button m_CreateNewPanel = null!;
    public Button m_UnlockSlotPanel = null!;
    public Widget m_SelectionIndicator = null!;
    public Label m_CreateNewText = null!;
    public Label m_UnlockNewSlotText = null!;
    public Label m_CharacterNameGob = null!;
    public UICharacterViewer m_CharacterViewer = null!;

    public Player? m_DummyPlayer { get; private set; }

    public string m_CharacterName { get; private set; } = "";

    /// <summary>
    /// The index in the account's list, not the place on screen: the carousel's offset is already
    /// added.
    /// </summary>
    public int m_CharacterIndex { get; private set; }

    public bool m_IsSlotUnlock { get; private set; }

    /// <summary>The slot owns its preview, and destroys the one that it had.</summary>
    public void SetData(bool p_Unlock, Player? p_Player, string p_CharName, int p_CharIndex)
    {
        // Runs before the field is overwritten, so p_Player must not be the preview already held.
        m_DummyPlayer?.Object.Destroy();
        (m_IsSlotUnlock, m_DummyPlayer, m_CharacterName, m_CharacterIndex) = (p_Unlock, p_Player, p_CharName, p_CharIndex);
        m_CharacterNameGob.Text = p_CharName;
        m_CharacterViewer.m_Player = p_Player;
        // A character comes before the lock: with a preview the slot can be selected even if
        // p_Unlock is false. Without one, p_Unlock decides between the offer and the lock.
        m_SelectButton.Visible = p_Player is not null;
        m_CreateNewPanel.Visible = p_Player is null && p_Unlock;
        m_UnlockSlotPanel.Visible = p_Player is null && !p_Unlock;
    }

    public void SetSelected(bool p_Selected)
    {
        m_SelectionIndicator.Visible = p_Selected;
        m_CharacterViewer.Play(p_Selected ? UICharacterViewer.Walking : UICharacterViewer.Standing);
    }

    /// <summary>
    /// The viewer's flag keeps an empty slot from showing the local player. Zoom 6 makes the viewer
    /// 34 × 6 = 204 wide and 45 × 6 = 270 high, within the slot's 240 by 336. The highlight covers
    /// the buttons, so it must let clicks through.
    /// </summary>
    protected override Widget Build() =>
        Stack(
            m_SelectButton = Clickable(Column(
                m_CharacterViewer =
                    New<UICharacterViewer>(viewer => (viewer.m_IsForCharacterCreation, viewer.m_Zoom) = (true, 6)),
                m_CharacterNameGob = Label(Theme.Title).OneLine().Centered())).On(Chrome.Slot).Pad(14),
            m_CreateNewPanel = Clickable(Notice(Icon(Symbols.Plus, 64).Colored(Theme.Good),
                m_CreateNewText = Label(eClientStrings.CreateNewCharacterExplicative, Theme.Heading))).On(Chrome.Slot).Pad(14),
            m_UnlockSlotPanel = Clickable(Notice(Icon(Symbols.Lock, 64),
                m_UnlockNewSlotText = Label(eClientStrings.UnlockNewCharacterSlotExplicative, Theme.Note)))
                    .On(Chrome.Inset).Pad(14),
            m_SelectionIndicator = Image(Chrome.Highlight).Floating().ClickThrough().Hidden())
        .Size(240, 336);

    private static Column Notice(Widget p_Icon, Label p_Text) =>
        Column(p_Icon, p_Text.Centered()).Gap(Theme.LargeGap).Width(200).At(Anchor.Center);
}
