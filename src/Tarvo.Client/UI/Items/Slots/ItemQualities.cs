namespace Tarvo.Client;

/// <summary>How each quality of item looks and reads.</summary>
public static class ItemQualities
{
    private static readonly Color[] Colors =
        [Theme.Muted, Theme.Text, Theme.Good, Theme.Info, Color.Hex(0xC792F5), Theme.Orange];

    private static readonly string[] Borders =
        ["slot/common", "slot/common", "slot/uncommon", "slot/rare", "slot/epic", "slot/legendary"];

    public static Color ColorOf(eQuality p_Quality) => Colors[Known(p_Quality)];

    /// <summary>The skin's frame for a slot. Poor items share that of the common ones.</summary>
    public static string Border(eQuality p_Quality) => Borders[Known(p_Quality)];

    /// <summary>Empty for a quality that this client does not know.</summary>
    public static string NameOf(eQuality p_Quality) =>
        Enum.IsDefined(p_Quality) ? (eClientStrings.Poor + (int)p_Quality).Text() : "";

    private static int Known(eQuality p_Quality) => (int)(Enum.IsDefined(p_Quality) ? p_Quality : eQuality.Common);
}
