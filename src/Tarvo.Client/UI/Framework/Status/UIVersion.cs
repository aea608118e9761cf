namespace Tarvo.Client;

/// <summary>The version of this build.</summary>
public sealed class UIVersion : UIView
{
    public Label m_Version = null!;

    protected override Widget Build() => m_Version = Label(TrackedBundleVersion.Current.version, Theme.Note).OneLine();
}
