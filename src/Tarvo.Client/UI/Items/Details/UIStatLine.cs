/*
 * Makes the rows that show a characteristic as a coloured mark, a name and a value. The named
 * methods fix the name and colour and leave the building to Of.
 */
namespace Tarvo.Client;

/// <summary>One characteristic with its value. Its colour is that of its mark on item slots.</summary>
internal static class UIStatLine
{
    public static readonly Color StrengthColor = Theme.Bad, DexterityColor = Theme.Good, IntellectColor = Theme.Info;

    public static Row Strength(out Label p_Value) => Of(eClientStrings.Strength, StrengthColor, out p_Value);

    public static Row Dexterity(out Label p_Value) => Of(eClientStrings.Dexterity, DexterityColor, out p_Value);

    public static Row Intellect(out Label p_Value) => Of(eClientStrings.Intelligence, IntellectColor, out p_Value);

    public static Row Stamina(out Label p_Value) => Of(eClientStrings.Stamina, Theme.Orange, out p_Value);

    public static Row Armor(out Label p_Value) => Of(eClientStrings.Armor, Theme.Muted, out p_Value);

    /// <summary>
    /// The value label starts without text; the caller keeps it from the out parameter and writes
    /// the number later.
    /// </summary>
    public static Row Of(eClientStrings p_Name, Color p_Color, out Label p_Value) =>
        View.Row(View.Icon("slot/bonus").Colored(p_Color), UIView.Label(p_Name).Grow(), p_Value = View.Label(Theme.Strong));
}
