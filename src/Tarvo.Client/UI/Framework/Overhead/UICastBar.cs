namespace Tarvo.Client;

/// <summary>The parts of a cast bar for the screen. Casts are shown over the caster, by <see cref="UIBarCanvas"/>.</summary>
public sealed class UICastBar : Component
{
    public Widget? panel;
    public Bar? slider;
    public Label? skillNameText;
    public Label? progressText;
}
