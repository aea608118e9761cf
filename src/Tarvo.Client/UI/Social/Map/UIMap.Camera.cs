/*
 * Moves and zooms the world map's camera. Arrows, dragging, the wheel and pinching all feed two
 * values: m_MovementJoystick for panning and the camera's HalfHeight for zoom. Update applies the
 * movement first, then reads the pointer, and last rebuilds the projection from the zoom and the
 * panel's shape. Panning by arrow or drag also sets the controller's m_DontFollow.
 */
namespace Tarvo.Client;

// Panning and zooming.
public sealed partial class UIMap
{
    private const float ZoomStep = 20, NearestZoom = 60, FarthestZoom = 220;
    private const float ArrowSpeed = 3;
    private const float DragSpeed = 0.5f;
    private const float SlowestPinch = 5;
    private const float PinchSlack = 4;

    /// <summary>The side of an icon, in canvas units.</summary>
    private const float PinSide = 32;

    /// <summary>How far the camera moves in each frame.</summary>
    public Vector2 m_MovementJoystick;
    public bool m_MousIsDown;
    public Vector2 m_MousePositionOnDown;

    public Camera m_CameraMap => m_Scenery.m_CameraMap;

    public CameraMMO2DMap Controller => m_CameraMap.Get<CameraMMO2DMap>()!;

    /// <summary>The side of an icon, in world units.</summary>
    public float PinSize => PinSide * m_CameraMap.View.Height / Math.Max(1, m_View.LaidSize.Y);

    /// <summary>
    /// The limit is tested before the step, so 80 goes to 60 and stops, while 70 still goes to 50.
    /// </summary>
    public void ZoomMapIn() => m_CameraMap.HalfHeight -= m_CameraMap.HalfHeight > NearestZoom ? ZoomStep : 0;

    public void ZoomMapOut() => m_CameraMap.HalfHeight += m_CameraMap.HalfHeight < FarthestZoom ? ZoomStep : 0;

    public void Recenter() => Controller.RecenterToPlayer();

    public void ArrowUpPressed() => PressArrow(Vector2.UnitY);

    /// <summary>
    /// A release takes away just what its press added, so arrows held together combine: up and
    /// right give (3, 3).
    /// </summary>
    public void ArrowUpUnPressed() => ReleaseArrow(Vector2.UnitY);

    public void ArrowDownPressed() => PressArrow(-Vector2.UnitY);

    public void ArrowDownUnPressed() => ReleaseArrow(-Vector2.UnitY);

    public void ArrowLeftPressed() => PressArrow(-Vector2.UnitX);

    public void ArrowLeftUnPressed() => ReleaseArrow(-Vector2.UnitX);

    public void ArrowRightPressed() => PressArrow(Vector2.UnitX);

    public void ArrowRightUnPressed() => ReleaseArrow(Vector2.UnitX);

    public void OnPointerDown() => (m_MousePositionOnDown, m_MousIsDown) = (Mouse.Position, true);

    public void OnPointerUp() => (m_MovementJoystick, m_MousIsDown) = (Vector2.Zero, false);

    public void OnScroll(float p_Wheel)
    {
        if (p_Wheel > 0)
        {
            ZoomMapIn();
        }
        else if (p_Wheel < 0)
        {
            ZoomMapOut();
        }
    }

    protected override void Update()
    {
        if (m_MovementJoystick != Vector2.Zero)
        {
            Controller.MoveCamera(m_MovementJoystick * m_Scenery.m_MapScale);
        }
        if (m_MousIsDown)
        {
            // The difference is old minus new, so the map moves along with the pointer: 10 units
            // to the right give -5. It takes effect in the next Update.
            m_MovementJoystick = (m_MousePositionOnDown - Mouse.Position) * DragSpeed;
            // Moving the start point along makes each step the distance since the last frame, not
            // since the press.
            m_MousePositionOnDown = Mouse.Position;
            Controller.m_DontFollow = true;
            Pinch();
        }

        // A panel that is not laid out yet may have no size, and the division by its height needs
        // at least 1.
        Vector2 panel = Vector2.Max(m_View.LaidSize, Vector2.One);
        // Dividing by the height leaves the aspect ratio: a panel of 800 by 400 with a HalfHeight
        // of 100 and a scale of 1 shows 400 by 200 world units.
        m_CameraMap.Projection = Rect.Around(Vector2.Zero, panel / panel.Y * 2 * m_CameraMap.HalfHeight * m_Scenery.m_MapScale);
    }

    /// <summary>
    /// Multiplying by the frame time makes the limit a speed, about 0.083 per frame at 60 frames a
    /// second.
    /// </summary>
    private static bool IsPinching(Touch p_Touch) =>
        p_Touch.Phase == TouchPhase.Held && p_Touch.Delta.Length() > SlowestPinch * Clock.Delta;

    private void PressArrow(Vector2 p_Direction)
    {
        m_MovementJoystick += p_Direction * ArrowSpeed;
        Controller.m_DontFollow = true;
    }

    private void ReleaseArrow(Vector2 p_Direction) => m_MovementJoystick -= p_Direction * ArrowSpeed;

    private void Pinch()
    {
        if (Touchscreen.Touches is [var first, var second, ..] && IsPinching(first) && IsPinching(second))
        {
            float now = Vector2.Distance(first.Position, second.Position);
            // Position minus delta is where each finger was a frame ago. Fingers closing from 100
            // to 90 give 10, which is over the slack, and zoom out.
            float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            OnScroll(before - now >= PinchSlack ? -1 : 1);
        }
    }
}
