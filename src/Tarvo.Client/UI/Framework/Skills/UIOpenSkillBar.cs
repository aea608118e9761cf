namespace Tarvo.Client;

/// <summary>The place in a window where the skill bar is edited, with the button that fetches it from the HUD and back.</summary>
public sealed class UIOpenSkillBar : UIView
{
    public Button m_ButtonSkillBar = null!;

    public UISkillbar m_SkillBar => UIUtils.m_UIFullMenu!.m_SkillBar;

    /// <summary>The bar's place on the HUD.</summary>
    public Widget m_Parent => UIUtils.m_UIFullMenu!.m_SkillBarDock;

    public bool IsOpen() => m_SkillBar.Container == this;

    public void SetParentCamera()
    {
        m_SkillBar.DisableDragAndDrop();
        m_Parent.Append(m_SkillBar);
    }

    public void SetParentMenu()
    {
        m_SkillBar.EnableDragandDrop();
        Append(m_SkillBar);
    }

    public void CloseSkillBar() => SetParentCamera();

    public void OpenSkillBar() => SetParentMenu();

    protected override Widget Build()
    {
        // The room is kept free, so that nothing moves under a drag when the bar arrives.
        this.Min(380, 68).Pad(new Edges(56, 0, 0, 0));
        return m_ButtonSkillBar = IconButton("menu/skills", Toggle).Tip(eClientStrings.EditSkillBar).At(Anchor.Left).Floating();
    }

    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() != null)
        {
            Utils.InvokeMany(typeof(UIOpenSkillBar), this, "Update_");
        }
    }

    private void Toggle()
    {
        if (IsOpen())
        {
            CloseSkillBar();
        }
        else
        {
            OpenSkillBar();
        }
    }
}
