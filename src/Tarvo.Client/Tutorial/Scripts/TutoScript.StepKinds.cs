namespace Tarvo.Client;

// The ways in which a step waits for the player.
public abstract partial class TutoScript
{
    protected const float PollPeriod = 1;

    private const int MenuOpener = 0;

    private Action? m_PopupCallback;

    /// <summary>A text names a key by its control, as in {skill_1}, so that it stays true after rebinding.</summary>
    private static string WithKeys(string p_Text) => Enum.GetValues<eControlName>().Aggregate(p_Text, static (text, control) =>
        text.Replace($"{{{control}}}", UIKeyBindController.NameOf(UIKeyBindController.KeyOf(control))));

    protected void Popup(GossipTextStructList p_Text, Action p_Next) =>
        UIUtils.m_UIFaq!.ShowZodizuvoPopupWithText(m_TextTitle.Text(), WithKeys(p_Text.Text()),
            m_PopupCallback = () => GoOn(p_Next));

    /// <summary>Leads through the menu to an entry, or straight to it when it is on the screen already.</summary>
    protected static void HighlightEntry(int p_Entry, Action p_Next)
    {
        if (Highlights.IsOnScreen(p_Entry))
        {
            Highlights.TriggerTutoUIPart(p_Entry, p_Next);
            return;
        }

        // What the player has opened meanwhile would cover the menu.
        GameMenus.CloseTabs();
        UIUtils.m_MainMenu?.Hide();
        Highlights.TriggerTutoUIPart([MenuOpener, p_Entry], p_Next);
    }

    /// <summary>Has the player close a window, unless it is closed already.</summary>
    protected static void HighlightCloseButton(int p_Button, Action p_Next)
    {
        if (Highlights.IsOnScreen(p_Button))
        {
            Highlights.TriggerTutoUIPart(p_Button, p_Next);
        }
        else
        {
            p_Next();
        }
    }

    /// <summary>Checks at once, and then at every period.</summary>
    protected void Poll(Func<bool> p_Condition, Action p_Next, float p_Period = PollPeriod)
    {
        Run(Check());

        IEnumerable<Wait> Check()
        {
            while (!HasLostPlayer && !p_Condition())
            {
                yield return Wait.Seconds(p_Period);
            }
            GoOn(p_Next);
        }
    }

    private void Delay(float p_Seconds, Action p_Next)
    {
        Run(Sleep());

        IEnumerable<Wait> Sleep()
        {
            yield return Wait.Seconds(p_Seconds);
            GoOn(p_Next);
        }
    }

    /// <summary>Points at the teleporters. The server calls back when the player has been through.</summary>
    private void AwaitTeleport(ushort p_Step)
    {
        ShowTeleporterArrows(true);
        m_Player!.CallCmdTutoStep(p_Step);
    }

    // The popup closes by itself when the player goes, and that must start no further step.
    private void GoOn(Action p_Next)
    {
        if (!HasLostPlayer)
        {
            p_Next();
        }
    }

    /// <summary>Forgets whatever the current step waits for.</summary>
    private void DropStep()
    {
        StopRoutines();
        EndGuide();
        if (UIUtils.m_UIFaq is { m_CallbackOnClose: not null } mascot && mascot.m_CallbackOnClose == m_PopupCallback)
        {
            mascot.m_CallbackOnClose = null;
            mascot.CloseZodizuvo();
        }
    }
}
