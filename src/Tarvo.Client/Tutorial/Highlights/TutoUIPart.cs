namespace Tarvo.Client;

/// <summary>Marks a widget that the tutorial can point at.</summary>
public sealed class TutoUIPart : Component
{
    public int m_Id;

    public Widget Widget => Get<Widget>()!;
}
