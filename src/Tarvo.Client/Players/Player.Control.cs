namespace Tarvo.Client;

// What the client does every frame for its own character: keys, joystick or, for a bot, dice.
public partial class Player
{
    /// <summary>A cast can be walked out of once no more than this share of it is left.</summary>
    private const float CastShareThatFreesMovement = 0.8f;
    private const float LongestBotStride = 4;

    /// <summary>This character takes random input.</summary>
    public bool m_IsBot;

    /// <summary>-1, 0 or 1: the bound movement keys write these while held, and each movement step uses them up.</summary>
    [Transient] public int m_XDirection;
    [Transient] public int m_YDirection;

    private double m_LastTimeBot;
    private float l_NextTimeMoving;
    private Vector2 l_InputDirectionBot;

    /// <summary>A wish still unmet this long after it was sent is sent again: the server may have passed over it.</summary>
    private const double PaceAskedAgainSeconds = 1.5;

    // The pace asked for and not yet met, and when it was last sent.
    private eSpeedState? m_AskedPace;
    private double m_PaceAskedAt;

    /// <summary>The on-screen joystick plus the keys, not clamped.</summary>
    public Vector2 GetJoystickOrInput()
    {
        if (!Net.RequireClient("Vector2 Player::GetJoystickOrInput()"))
        {
            return Vector2.Zero;
        }

        // An arrow that is also the bound key counts once.
        Vector2 keys = Vector2.Clamp(Keyboard.Arrows + new Vector2(m_XDirection, m_YDirection), -Vector2.One, Vector2.One);
        return keys + new Vector2(UIJoystick.InputDirection.X, UIJoystick.InputDirection.Z);
    }

    /// <summary>A random direction that holds for a random while.</summary>
    public Vector2 GetRandomJoystickOrInput()
    {
        if (Clock.Now - m_LastTimeBot > l_NextTimeMoving)
        {
            l_NextTimeMoving = Random.Shared.NextSingle() * LongestBotStride;
            l_InputDirectionBot = new Vector2(Random.Shared.NextSingle(), Random.Shared.NextSingle()) * 2 - Vector2.One;
            m_LastTimeBot = Clock.Now;
            m_CmdEvents.Add(UnSprintEvent);
        }

        return l_InputDirectionBot;
    }

    protected override void UpdateClient()
    {
        if (!Net.RequireClient("System.Void Player::UpdateClient()"))
        {
            return;
        }

        UpdateNameOverlay();
        if (!IsLocalPlayer)
        {
            return;
        }

        UIUtils.m_UIMap?.UpdateCurrentPlayerPosition(this);
        if (m_State is EntityState.Idle or EntityState.Moving or EntityState.Casting or EntityState.MovingAndCasting)
        {
            SelectionHandling();
            WSADHandling(p_ForceStop: m_State == EntityState.Casting);
            CheckKeyHandling();
        }

        m_XDirection = 0;
        m_YDirection = 0;
    }

    private void WSADHandling(bool p_ForceStop)
    {
        Vector2 input = m_IsBot || Utils.IsBot() ? GetBotInput() : GetJoystickOrInput();
        if (input == Vector2.Zero || IsMovementUnderServerControl() || !CanMove() || m_Agent == null)
        {
            return;
        }

        if ((p_ForceStop && !CanWalkOutOfCast()) || UIUtils.WorldKeysWait() || UIKeyBindController.HoldsThePlayer)
        {
            return;
        }

        m_Agent.ResetMovement();
        m_Agent.velocity = Vector2.Normalize(input) * speed;
    }

    private bool CanWalkOutOfCast()
    {
        if (!TryGetCurrentSkill(out Skill skill))
        {
            return false;
        }

        double remaining = skill.CastTimeRemaining();
        return remaining > 0 && remaining <= CastShareThatFreesMovement * skill.castTime;
    }

    private void CheckKeyHandling()
    {
        // Tab and Escape that leave a field, and a key that is being bound, are not meant for the character.
        if (!Net.RequireClient("System.Void Player::CheckKeyHandling()") || UIUtils.WorldKeysWait())
        {
            return;
        }

        if (Keyboard.WasPressed(Key.Tab))
        {
            NextTargetNearest();
        }

        // Elsewhere the joystick sets the pace.
        if (Machine.Platform == HostPlatform.Windows)
        {
            AskForPace(Keyboard.IsDown(Key.LeftShift) ? eSpeedState.Walking : eSpeedState.Sprinting);
        }

        // An Escape that puts a question away is not meant for the character either.
        if (Keyboard.WasPressed(Key.Escape) && !UIKeyBindController.IsQuestionShown && !UIKeyBindController.QuestionClosedThisFrame)
        {
            CallCmdCancelAction();
        }
    }

    /// <summary>
    /// Asks the server to walk or to sprint, unless the character already does. A wish is sent once, and again only once
    /// it has been met or has changed, or when it is still unmet a while later, so that the server is not asked every frame
    /// while its answer is on its way, nor left with a wish that it passed over.
    /// </summary>
    public void AskForPace(eSpeedState p_Pace)
    {
        if (m_SpeedState == p_Pace)
        {
            m_AskedPace = null;
            return;
        }

        if (m_AskedPace == p_Pace && Clock.Now - m_PaceAskedAt < PaceAskedAgainSeconds)
        {
            return;
        }

        (m_AskedPace, m_PaceAskedAt) = (p_Pace, Clock.Now);

        if (p_Pace == eSpeedState.Walking)
        {
            CallCmdUnSprint();
        }
        else
        {
            CallCmdSprint();
        }
    }
}
