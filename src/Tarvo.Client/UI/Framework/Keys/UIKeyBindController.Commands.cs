namespace Tarvo.Client;

// What the keys do in each frame.
public sealed partial class UIKeyBindController
{
    private static readonly (eControlName Control, eMenuType Menu)[] m_WindowKeys =
    [
        (eControlName.bag_menu, eMenuType.Bag),
        (eControlName.quests_menu, eMenuType.Quests),
        (eControlName.map_menu, eMenuType.Map),
        (eControlName.stuff_menu, eMenuType.Stuff),
        (eControlName.spell_menu, eMenuType.Skills),
        (eControlName.craft_menu, eMenuType.Craft),
        (eControlName.achievements, eMenuType.Achievements),
        (eControlName.friends_menu, eMenuType.Friends),
        (eControlName.guild_menu, eMenuType.Guild),
    ];

    private bool m_WasTyping;

    /// <summary>Also in the frame in which Return or Escape ends the typing, since that press was the field's.</summary>
    public bool AnyInputFiledFocus => m_WasTyping || UIUtils.AnyInputActive();

    /// <summary>Escape goes on closing windows after the menu has got another key, unless it has got another use.</summary>
    private static bool WasMenuKeyPressed =>
        WasPressed(eControlName.menu) || (Keyboard.WasPressed(Key.Escape) && !m_KeysControls.ContainsValue(Key.Escape));

    /// <summary>The options and the bug report hold the player still, arrows and all.</summary>
    public static bool HoldsThePlayer => GameMenus.IsShown(eMenuType.Option) || GameMenus.IsShown(eMenuType.BugReport);

    public static void ChatOpen() => UIUtils.m_UIChat?.BeginTyping();

    protected override void Update()
    {
        // Some keys have names in each language.
        if (m_LabelledIn != Utils.m_LanguageClient)
        {
            m_LabelledIn = Utils.m_LanguageClient;
            HandOutKeys();
        }

        if (Utils.ClientLocalPlayer() is not { } player || UIUtils.AnyInputActive())
        {
            return;
        }

        // What the tutorial's shade keeps from the pointer, it keeps from the keys.
        bool takesPresses = !Mouse.IsDown() && UIUtils.m_TutoUIManager?.m_Panel.Visible != true;

        // The Return that sends a line also puts the chat away.
        if (takesPresses && WasPressed(eControlName.chat))
        {
            ToggleChat(p_MayOpen: !m_WasTyping);
        }

        takesPresses &= !AnyInputFiledFocus;
        if (!HoldsThePlayer)
        {
            Steer(player);
            if (takesPresses)
            {
                ToggleWindows();
            }
        }

        // A question in front of everything is put away first, target or not: the player has it before their eyes.
        if (takesPresses && WasMenuKeyPressed && CloseQuestion())
        {
            m_QuestionClosedAt = Clock.Frame;
            return;
        }

        // With nothing to close, the main menu comes up, or goes.
        bool dropsTarget = player.target != null && Keyboard.WasPressed(Key.Escape);
        if (takesPresses && WasMenuKeyPressed && !TutoNewPlayerPC.m_InProgress && !dropsTarget && !CloseTopWindow())
        {
            UIUtils.m_MainMenu?.ShowOrHide();
        }
    }

    protected override void LateUpdate()
    {
        TakeAwaitedKey();
        m_WasTyping = UIUtils.AnyInputActive();
    }

    private static bool IsHeld(eControlName p_Control) => Keyboard.IsDown(KeyOf(p_Control));

    private static bool WasPressed(eControlName p_Control) => Keyboard.WasPressed(KeyOf(p_Control));

    private static void Steer(Player p_Player)
    {
        p_Player.m_YDirection = IsHeld(eControlName.move_down) ? -1 : IsHeld(eControlName.move_up) ? 1 : p_Player.m_YDirection;
        p_Player.m_XDirection = IsHeld(eControlName.move_right) ? 1 : IsHeld(eControlName.move_left) ? -1 : p_Player.m_XDirection;
    }

    /// <summary>By the bound key itself, so that a key which types no letter, as F1 or a digit, works when it is bound.</summary>
    private static void ToggleWindows()
    {
        foreach (var (control, menu) in m_WindowKeys)
        {
            if (WasPressed(control))
            {
                GameMenus.Toggle(menu);
            }
        }
    }

    private static void ToggleChat(bool p_MayOpen)
    {
        if (UIUtils.m_UIChat is not { Visible: true } chat || UIUtils.m_UIFullMenu is { m_Panel.Visible: true })
        {
            return;
        }
        if (!chat.IsEnlarged && p_MayOpen)
        {
            ChatOpen();
        }
        else if (chat.mediumMessageInput.Text.Length == 0 && chat.largeMessageInput.Text.Length == 0)
        {
            chat.ReduceChatViewToSmall();
        }
    }

    /// <summary>Whether Escape put away a question this frame, so that it did not also drop the target.</summary>
    public static bool QuestionClosedThisFrame => m_QuestionClosedAt == Clock.Frame;

    /// <summary>A question that waits in front of everything: the quit question, or a notice with its button.</summary>
    public static bool IsQuestionShown =>
        UIUtils.m_QuitQuestion is { IsShown: true } || UIUtils.m_UIPopup is { m_PanelWithButton.Visible: true };

    private static bool CloseQuestion()
    {
        Action? close =
            UIUtils.m_QuitQuestion is { IsShown: true } quit ? quit.Hide
            : UIUtils.m_UIPopup is { m_PanelWithButton.Visible: true } popup ? popup.HidePanelWithButton
            : null;
        close?.Invoke();
        return close != null;
    }

    /// <summary>Closes the foremost window, if there is one. The tabs of the full menu are never open together.</summary>
    private static bool CloseTopWindow()
    {
        Action? close =
            UIUtils.m_UIFaq is { m_Popup.Visible: true } help ? help.CloseZodizuvo
            : UIUtils.m_UIChat is { IsEnlarged: true } chat ? chat.ReduceChatViewToSmall
            : GameMenus.IsAnyTabShown ? GameMenus.CloseTabs
            : UIUtils.m_UIShop is { m_Panel.Visible: true } shop ? shop.Hide
            : UIUtils.m_UITransmo is { Visible: true } looks ? looks.Hide
            : UIUtils.m_UIDailyQuestPopup is { m_Panel.Visible: true } dailies ? dailies.Hide
            : UIUtils.m_UIDailyQuestInterface is { m_Panel.Visible: true } board ? board.Close
            : UIUtils.m_UIGossip is { m_Panel.Visible: true } dialogue ? dialogue.Hide
            : UILoot.m_Cache is { m_Panel.Visible: true } loot ? loot.Hide
            : UIUtils.m_MainMenu is { Visible: true } shortCuts ? shortCuts.Hide
            : UIUtils.m_Menu?.m_SideMenu is { m_SideMenu.Visible: true } sideMenu ? sideMenu.Hide
            : null;
        close?.Invoke();
        return close != null;
    }
}
