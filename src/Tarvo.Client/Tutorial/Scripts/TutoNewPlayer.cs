/*
 * Fills in the steps that TutoScript leaves open, for an interface whose windows are closed by one
 * shared cross. The base story calls these overrides, and each leads back into it through the step
 * that it passes on. Widgets hidden at the start come back at the step that needs them, or when
 * EndRun shows whatever is still hidden.
 */
namespace Tarvo.Client;

/// <summary>The tutorial that the server launches for a new character. It leads through the full menu.</summary>
public sealed class TutoNewPlayer : TutoScript
{
    /// <summary>
    /// Places in the list that UIRoot.AddTutorial gives to Parts; a change of order there has to be
    /// made here too.
    /// </summary>
    private const int Cross = 2, SkillsEntry = 3, QuestsEntry = 4;

    public static bool m_InProgress;

    /// <summary>A drag out of the bag may fetch the item bar, even though the tutorial runs.</summary>
    public static bool m_ItemBarEnable;

    [Transient] public Widget? m_MobileCrossFullMenu, m_BottomBar, m_ItemBarLink, m_SkillBar, m_DailyQuest;

    public override void Disable()
    {
        base.Disable();
        m_ItemBarEnable = true;
    }

    protected override void OnRunStarted()
    {
        (m_InProgress, m_ItemBarEnable) = (true, false);
        Hide(m_MobileCrossFullMenu, m_BottomBar, m_ItemBarLink, m_SkillBar, m_DailyQuest);
    }

    protected override void OnRunEnded() => m_InProgress = false;

    protected override void Step3() => HighlightEntry(BagEntry, Step4);

    protected override void OnSwordEquipped() => Step5();

    protected override void Step7()
    {
        Show(m_SkillBar);
        base.Step7();
    }

    protected override void Step11() => HighlightEntry(BagEntry, Step12);

    protected override void OnWeaponsEquipped() => Step13();

    protected override void Step16()
    {
        // The bag stays locked while the skills are dragged; Step19 opens it again.
        SetMenus(false, eMenuType.Bag);
        base.Step16();
    }

    protected override void Step18() => CloseMenu(Step19);

    protected override void Step20()
    {
        base.Step20();
        Show(m_BottomBar);
    }

    protected override void Step24() => HighlightEntry(QuestsEntry, Step25);

    protected override void Step28()
    {
        SetMenus(false, eMenuType.Skills, eMenuType.Quests);
        // Takes away the cross until Step30, so that it can't end the drag of Step29 early.
        Hide(m_MobileCrossFullMenu);
        HighlightEntry(BagEntry, Step29);
    }

    protected override void Step29()
    {
        Show(m_ItemBarLink, m_BottomBar);
        m_ItemBarEnable = true;
        base.Step29();
    }

    protected override void Step30() => CloseMenu(Step31);

    private void Step5() => CloseMenu(Step6);

    private void Step13() => CloseMenu(Step14);

    private void Step14()
    {
        Hide(m_MobileCrossFullMenu);
        Popup(m_TextSkill, Step15);
    }

    private void Step15()
    {
        SetMenus(true, eMenuType.Skills);
        HighlightEntry(SkillsEntry, Step16);
    }

    private void CloseMenu(Action p_Next)
    {
        // Comes first, because HighlightCloseButton takes a button that is not on the screen for a
        // closed window and goes straight on.
        Show(m_MobileCrossFullMenu);
        HighlightCloseButton(Cross, p_Next);
    }
}
