namespace Tarvo.Client;

/// <summary>Keeps the numbers of hits that land together readable: each pushes the older ones in its way upwards.</summary>
public sealed class StackedPopup : Component
{
    // Oldest first.
    private static readonly List<StackedPopup> m_Shown = [];

    /// <summary>The child that holds the text, which the pop-up's own animation moves.</summary>
    public SceneObject m_Text = null!;

    /// <summary>How far apart two texts must be on one of the axes, in world units.</summary>
    public Vector2 m_Spacing = new(2, 0.8f);

    protected override void OnEnable() => m_Shown.Add(this);

    protected override void OnDisable() => m_Shown.Remove(this);

    protected override void LateUpdate()
    {
        // The newest does it for all, since each must be settled before an older one gives way to it.
        if (m_Shown[^1] != this)
        {
            return;
        }

        for (var older = m_Shown.Count - 2; older >= 0; older--)
        {
            for (var newer = m_Shown.Count - 1; newer > older; newer--)
            {
                m_Shown[older].GiveWayTo(m_Shown[newer]);
            }
        }
    }

    private void GiveWayTo(StackedPopup p_Newer)
    {
        var gap = m_Text.Position - p_Newer.m_Text.Position;
        if (Math.Abs(gap.X) < m_Spacing.X && Math.Abs(gap.Y) < m_Spacing.Y)
        {
            Object.Position += new Vector2(0, m_Spacing.Y - gap.Y);
        }
    }
}
