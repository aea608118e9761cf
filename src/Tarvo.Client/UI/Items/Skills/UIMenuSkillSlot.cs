/*
 * Draws one spell of the tree and lets a learnt, active one be dragged to the skill bar. Build
 * makes a dim socket and a hidden button in the same place, and the first Show swaps one for the
 * other. UIMenuSkills calls Show on each rebuild, binds the click and drives SetSelected, while
 * the drag callbacks open the skill bar so that the spell has somewhere to land.
 */
namespace Tarvo.Client;

/// <summary>One cell of the skill tree. Until it is given a spell it is an empty socket.</summary>
public sealed class UIMenuSkillSlot : UIView, IDragSource
{
    public UIOpenSkillBar? m_OpenSkillBar;

    /// <summary>Named after the spell's index in the player's skill list.</summary>
    public UIDragAndDropable dragAndDropable = null!;
    public Button m_Button = null!;
    public Image m_Icon = null!;
    public Label m_ToolTip = null!, m_SkillRankText = null!;
    public Widget m_Block = null!, m_BaseLearn = null!, m_BaseUnlearn = null!, m_SelectedImg = null!;
    public Widget m_SkillRank1 = null!, m_SkillRank = null!, m_SkillRankSelected = null!;
    public Color m_SkillRankColorUnselect = Theme.Text, m_SkillRankColorSelect = Theme.Accent;

    /// <summary>
    /// Show hides it, and nothing makes it visible again: a cell that has held a spell does not go
    /// back to a socket.
    /// </summary>
    private Widget m_Socket = null!;

    Sprite? IDragSource.DraggedIcon => m_Icon.Sprite;

    /// <param name="p_Index">The spell's index in the player's skill list; -1 when it is not learnt.</param>
    public void Show(Spell p_Spell, int p_Index, int p_Rank, bool p_Blocked)
    {
        bool learnt = p_Index >= 0;
        dragAndDropable.Object.Name = p_Index.ToString();
        // A passive spell, or one that is not learnt, stays clickable but cannot be dragged.
        dragAndDropable.dragable = dragAndDropable.dropable = learnt && p_Spell.m_Passive == 0;
        (m_Button.Visible, m_Socket.Visible, m_Block.Visible) = (true, false, p_Blocked);
        (m_BaseLearn.Visible, m_BaseUnlearn.Visible) = (learnt, !learnt);
        // The face has to follow the background that is visible now, since the other one is
        // hidden.
        m_Button.Face = learnt ? m_BaseLearn : m_BaseUnlearn;
        m_Icon.Sprite = learnt ? p_Spell.m_Icon : p_Spell.m_IconUnlearned;
        // A spell with a single rank has no number worth showing, so the badge needs both a learnt
        // spell and at least two ranks.
        m_SkillRank.Visible = learnt && p_Spell.MaxRank() >= 2;
        (m_SkillRankText.Text, m_ToolTip.Text) = (p_Rank.ToString(), p_Spell.GetLocalName());
    }

    public void SetSelected(bool p_Selected)
    {
        // The second highlight lies inside the rank badge, so a selected cell without a badge
        // shows just the outer one.
        m_SelectedImg.Visible = m_SkillRankSelected.Visible = p_Selected;
        m_SkillRankText.Color = p_Selected ? m_SkillRankColorSelect : m_SkillRankColorUnselect;
    }

    void IDragSource.OnGhostCreated()
    {
        // Comparing with false also covers a cell that has no bar: null is not equal to false, so
        // nothing happens.
        if (m_OpenSkillBar?.IsOpen() == false)
        {
            m_OpenSkillBar.OpenSkillBar();
        }
    }

    // A rebuild in the middle of a drag sends the bar away; its button fetches it back.
    void IDragSource.OnGhostMoved(Widget p_Ghost)
    {
        // This runs on each move of the ghost, so the cheap test for a closed bar comes before the
        // one for the position.
        if (m_OpenSkillBar?.IsOpen() == false && Utils.IsPointInRT(p_Ghost.ScreenPosition, m_OpenSkillBar.m_ButtonSkillBar))
        {
            m_OpenSkillBar.OpenSkillBar();
        }
    }

    protected override Widget Build()
    {
        m_Button = Clickable(
            m_BaseLearn = Stack().On(Chrome.Button),
            m_BaseUnlearn = Stack().On(Chrome.Slot),
            m_Icon = Image().Size(48).At(Anchor.Center),
            m_Block = Stack(Icon(Symbols.Lock).At(Anchor.BottomRight))
                .On(Chrome.Solid, Theme.Shade).Margin(2).Pad(2).ClickThrough(),
            m_SelectedImg = Stack().On(Chrome.Highlight).ClickThrough().Hidden(),
            m_SkillRank1 = Icon(Symbols.Star).At(Anchor.TopLeft, -4, 4).Floating(),
            m_SkillRank = Stack(
                m_SkillRankSelected = Stack().On(Chrome.Highlight).Hidden(),
                m_SkillRankText = Label(Theme.Overlay).Centered())
            .On(Chrome.Inset).Size(24).At(Anchor.BottomRight, 5, -5).Floating().ClickThrough())
            .Size(64).At(Anchor.Center).Tip(m_ToolTip = Label(Theme.Small)).Hidden();
        // Until Show gives the cell a spell, the name -1 stands for no index and both drag
        // directions are off, so an empty socket takes no part in drags.
        m_Button.Named("-1").Tagged("SkillsSlot").Attach(out dragAndDropable).Attach(out InterfaceAudioTrigger sound);
        (dragAndDropable.m_InterfaceAudioTrigger, dragAndDropable.dragable, dragAndDropable.dropable) = (sound, false, false);
        return Stack(m_Socket = Stack().On(Chrome.Slot).Size(64).At(Anchor.Center).With(socket => socket.Alpha = 0.3f), m_Button);
    }
}
