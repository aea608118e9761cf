/*
 * Shows the local player's level and progress, and hides the bar while there is no player. Update
 * compares level and fraction with the last pair shown and rewrites bar and text only when either
 * differs.
 */
using System.Globalization;

namespace Tarvo.Client;

/// <summary>The local player's level and how far through it the player is.</summary>
public sealed class UIExperienceBar : UIView
{
    public Widget panel = null!;
    public Bar slider = null!;
    public Label statusText = null!;

    private Shown<(byte, float)> m_Shown;

    protected override Widget Build() =>
        panel = slider = Bar(Theme.Purple, statusText = Label(Theme.Overlay).OneLine().Centered()).Height(22).Hidden();

    protected override void Update()
    {
        var player = Utils.ClientLocalPlayer();
        panel.Visible = player != null;
        if (player != null && m_Shown.Changes((player.m_Level, player.ExperiencePercent())))
        {
            slider.Value = player.ExperiencePercent();
            // The fraction becomes a percentage: level 7 at 0.256 reads "Lv.7 (25.60%)", with a
            // point in every language.
            statusText.Text = string.Create(CultureInfo.InvariantCulture, $"Lv.{player.m_Level} ({slider.Value * 100:F2}%)");
        }
    }
}
