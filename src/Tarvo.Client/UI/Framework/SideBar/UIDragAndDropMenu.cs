namespace Tarvo.Client;

/// <summary>Lets the pointer drag its panel about, but not out of the panel's parent.</summary>
public sealed class UIDragAndDropMenu : Component, IPressHandler
{
    /// <summary>What stays free between the panel and its parent's edge, in canvas units.</summary>
    private const float Clearance = 2.5f;

    private bool m_MouseDown;
    private Vector2 m_StartMousePos;
    private Vector2 m_StartPos;
    private Widget m_MyRect = null!;

    public void OnPress(PointerEvent p_Pointer) =>
        (m_MouseDown, m_StartPos, m_StartMousePos) = (true, m_MyRect.ScreenPosition, p_Pointer.Position);

    public void OnRelease(PointerEvent p_Pointer) => m_MouseDown = false;

    protected override void OnCreate() => m_MyRect = Get<Widget>()!;

    protected override void Update()
    {
        if (!m_MouseDown || m_MyRect.Container is not { } parent)
        {
            return;
        }
        var reach = m_MyRect.ScreenRect.Size / 2 + new Vector2(Clearance * m_MyRect.ScreenRect.Width / m_MyRect.LaidSize.X);
        var wanted = m_StartPos + Mouse.Position - m_StartMousePos;
        m_MyRect.ScreenPosition = Vector2.Max(parent.ScreenRect.Min + reach, Vector2.Min(wanted, parent.ScreenRect.Max - reach));
    }
}
