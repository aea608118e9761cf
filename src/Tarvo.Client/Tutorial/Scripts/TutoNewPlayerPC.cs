/*
 * Plays the story with separate stages for the bag and the equipment, and lifts the windows in use
 * to the foreground. Lift and Lower pass highlight ids to the shared manager, so a window lifted
 * for one step has to be lowered in a later one. The Bis and Ter steps are extra links between the
 * numbered steps, and each hands over to the next.
 */
namespace Tarvo.Client;

/// <summary>
/// The desktop script: it shades all but the windows in use, and also visits the options. The server does not launch it;
/// <see cref="TutoScript.StartTuto"/> does.
/// </summary>
public sealed class TutoNewPlayerPC : TutoScript
{
    /// <summary>
    /// Places in the list that UIRoot.AddTutorial gives to Parts. BagClose, StuffClose and
    /// SkillsClose are three ids on the same cross.
    /// </summary>
    private const int StuffEntry = 2, BagWindow = 3, StuffWindow = 4, BagClose = 5, StuffClose = 6, OptionsEntry = 7;
    private const int SkillsEntry = 8, SkillsClose = 9, SkillsWindow = 10, ActionBar = 11, QuestsEntry = 12;

    public static bool m_InProgress;
    public static bool m_ItemBarEnable;
    public static bool m_ShowItemDetails = true;

    [Transient] public Widget? m_ChatBar, m_MiniMap, m_BagCloseButton, m_StuffCloseButton, m_SkillCloseButton;

    /// <summary>
    /// Used by Step12, which thus notices a closed bag or the last weapon within about half a
    /// second.
    /// </summary>
    protected override float WeaponsPollPeriod => 0.5f;

    protected override void OnRunStarted()
    {
        (m_InProgress, m_ShowItemDetails) = (true, false);
        Hide(m_ChatBar, m_MiniMap);
    }

    protected override void OnRunEnded() => (m_InProgress, m_ShowItemDetails) = (false, true);

    protected override void Step3() => HighlightEntry(BagEntry, Step3Bis);

    protected override void OnSwordEquipped()
    {
        Lower(BagWindow, StuffWindow);
        Show(m_BagCloseButton);
        HighlightCloseButton(BagClose, Step4Bis);
    }

    protected override void Step11() => HighlightEntry(BagEntry, Step11Bis);

    protected override void OnWeaponsEquipped() => Step12Bis();

    protected override void Step16()
    {
        Lift(SkillsWindow, ActionBar);
        base.Step16();
    }

    protected override void Step18()
    {
        Show(m_SkillCloseButton);
        HighlightCloseButton(SkillsClose, Step19);
    }

    protected override void Step19()
    {
        Lower(SkillsWindow, ActionBar);
        base.Step19();
    }

    protected override void Step24() => HighlightEntry(QuestsEntry, Step25);

    protected override void Step28() => HighlightEntry(BagEntry, Step28Bis);

    protected override void Step29()
    {
        m_ItemBarEnable = true;
        base.Step29();
    }

    protected override void Step30()
    {
        Lower(BagWindow, ActionBar);
        Show(m_ChatBar, m_BagCloseButton);
        HighlightCloseButton(BagClose, Step31);
    }

    private static void Lift(params int[] p_Parts) => Array.ForEach(p_Parts, static id => Highlights.ToForeground(id));

    private static void Lower(params int[] p_Parts) => Array.ForEach(p_Parts, static id => Highlights.RemoveFromForeground(id));

    private void Step3Bis() => HighlightEntry(StuffEntry, Step3Ter);

    private void Step3Ter()
    {
        Lift(BagWindow, StuffWindow);
        // The cross stays away until the sword is worn, so that the player can't close the windows
        // with it in the middle of the drag.
        Hide(m_BagCloseButton, m_StuffCloseButton);
        Step4();
    }

    private void Step4Bis()
    {
        // One cross serves both windows, so when the step before has already taken it off the
        // screen, this one passes straight on to Step5.
        Show(m_StuffCloseButton);
        HighlightCloseButton(StuffClose, Step5);
    }

    private void Step5()
    {
        SetMenus(true, eMenuType.Option);
        Popup(m_TextOptions, Step5Bis);
    }

    private void Step5Bis() => HighlightEntry(OptionsEntry, Step5Ter);

    /// <summary>
    /// The options panel has to be open when this starts: Poll tests at once, and an inactive panel
    /// leads directly to Step6.
    /// </summary>
    private void Step5Ter() => Poll(static () => !UIUtils.m_OptionPanel!.Object.ActiveInScene, Step6);

    private void Step11Bis() => HighlightEntry(StuffEntry, Step12);

    private void Step12Bis() => HighlightCloseButton(BagClose, Step13);

    private void Step13() => HighlightCloseButton(StuffClose, Step14);

    private void Step14()
    {
        Popup(m_TextSkill, Step15);
        Hide(m_SkillCloseButton);
    }

    private void Step15()
    {
        SetMenus(true, eMenuType.Skills);
        HighlightEntry(SkillsEntry, Step16);
    }

    private void Step28Bis()
    {
        Hide(m_BagCloseButton);
        Lift(BagWindow, ActionBar);
        Step29();
    }
}
