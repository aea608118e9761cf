namespace Tarvo.Client;

/// <summary>The on-screen joystick. Near its rim the character sprints.</summary>
public sealed class UIJoystick : UIView, IPressHandler, IDragHandler
{
    /// <summary>The deflection is full one fifth of the joystick's size from its centre.</summary>
    private const float Sensitivity = 5;
    private const float KnobTravel = 1 / 3.5f;
    private const float SprintWarning = 0.7f;
    private const float SprintThreshold = 0.9f;
    private const float KnobSwell = 1.25f;

    /// <summary>X is to the right and Z is up.</summary>
    public static Vector3 InputDirection;

    public Image bgImg = null!;
    public Image jsImg = null!;

    /// <summary>Lights up as the knob nears a sprint.</summary>
    private Image m_Rim = null!;

    /// <summary>The deflection after the last drag. A release does not reset it.</summary>
    private float m_OldMagnitude;

    public void OnPress(PointerEvent p_Pointer) => OnDrag(p_Pointer);

    public void OnDrag(PointerEvent p_Pointer)
    {
        var area = bgImg.ScreenRect;
        if (area.IsEmpty)
        {
            return;
        }
        var direction = Sensitivity * (p_Pointer.Position - area.Center) / area.Size;
        float magnitude = Math.Min(1, direction.Length());
        if (magnitude >= SprintWarning && m_OldMagnitude < SprintWarning)
        {
            PrepareSprint();
        }
        m_OldMagnitude = magnitude;
        Deflect(direction / Math.Max(1, direction.Length()));
        Utils.ClientLocalPlayer()?.AskForPace(magnitude > SprintThreshold ? eSpeedState.Sprinting : eSpeedState.Walking);
    }

    public void OnRelease(PointerEvent p_Pointer) => Deflect(Vector2.Zero);

    protected override Widget Build() =>
        bgImg = Image(HudIcons.JoystickBase).Holding(m_Rim = Image(HudIcons.JoystickRim), jsImg = Icon(HudIcons.JoystickKnob))
            .Size(128).Margin(new Edges(24, 0, 0, 12)).Named("Joystick");

    protected override void OnFirstFrame()
    {
        Deflect(Vector2.Zero);
        Visible = Machine.Platform != HostPlatform.Windows;
    }

    // A joystick that goes away under the finger hears no release.
    protected override void OnDisable() => Deflect(Vector2.Zero);

    protected override void Update() => jsImg.Scale = Math.Max(1, jsImg.Scale - Clock.Delta);

    /// <summary>The knob swells for a moment, to tell that a sprint is near.</summary>
    private void PrepareSprint() => jsImg.Scale = KnobSwell;

    private void Deflect(Vector2 p_Direction)
    {
        InputDirection = new Vector3(p_Direction.X, 0, p_Direction.Y);
        jsImg.Offset = p_Direction * bgImg.Width * KnobTravel;
        m_Rim.Alpha = MathUtil.Clamp01((p_Direction.Length() - SprintWarning) / (SprintThreshold - SprintWarning));
    }
}
