namespace Tarvo.Client;

/// <summary>The base of every window, row and slot of the game. It adds the words that take the client's fixed texts.</summary>
public abstract class UIView : View
{
    /// <summary>A label that follows the language. For a text that code writes, use one without a key.</summary>
    public static Label Label(eClientStrings p_Text, TextStyle? p_Style = null) => Label("", p_Style).Localised(p_Text);

    public static Label Caption(eClientStrings p_Text) => Caption().Localised(p_Text);

    public static Button Button(eClientStrings p_Text, Action? p_OnClick = null) =>
        Button(Caption(p_Text), p_OnClick).Named(p_Text.ToString());

    /// <summary>A button with a named icon before its caption.</summary>
    public static Button Button(string p_Icon, eClientStrings p_Text, Action? p_OnClick = null) =>
        Button(Row(Icon(p_Icon), Caption(p_Text).Margin(0, 2)).At(Anchor.Center), p_OnClick).Named(p_Text.ToString());

    public static Toggle Toggle(eClientStrings p_Text, Action<bool>? p_OnChange = null) =>
        Toggle(Label(p_Text), p_OnChange).Named(p_Text.ToString());

    public static InputField Input(eClientStrings p_Hint, int p_MaxLength = 0) =>
        Input("", p_MaxLength).With(input => input.Hint!.Localised(p_Hint)).Named(p_Hint.ToString());

    /// <summary>A tab within a window. Switch it with <see cref="UIFluent.Selected"/>.</summary>
    public static Button Tab(eClientStrings p_Text, Action? p_OnClick = null) => Button(p_Text, p_OnClick).On(Chrome.Tab);

    /// <summary>The buttons at the foot of a window, all of one width.</summary>
    public static Row Buttons(params Widget[] p_Buttons) => Row([.. p_Buttons.Select(button => button.Grow())]);

    /// <summary>A framed window in the middle of the screen, moved by its title bar, with its children in a column.</summary>
    public static UIDialog Dialog(eClientStrings p_Title, params Widget?[] p_Children) => Dialog(Label(p_Title), p_Children);

    /// <summary>The same with a title that code writes.</summary>
    public static UIDialog Dialog(Label p_Title, params Widget?[] p_Children) => UIDialog.Create(p_Title, p_Children);

    /// <summary>A dialog in which someone, named beside an icon, asks the player to join something.</summary>
    public static UIDialog Invitation(
        eClientStrings p_Title, string p_Icon, out Label p_Name, eClientStrings p_Text, Button p_Accept, Button p_Decline) =>
        Dialog(p_Title,
            Row(
                Icon(p_Icon, 64),
                Column(p_Name = Label(Theme.Heading).OneLine(), Label(p_Text)).Gap(2).Packed(Packing.Center).Grow()),
            Buttons(p_Accept.Primary(), p_Decline.Sound(InterfaceSfxType.GenericDecline))).Width(380);

    /// <summary>A window's frame with no title bar, in the middle of the screen.</summary>
    public static Column Frame(params Widget?[] p_Children) =>
        Column(p_Children).Gap(12).On(Chrome.Window).Pad(22).At(Anchor.Center);

    /// <summary>Dims and blocks all that is behind a window. Show and hide this, not the window.</summary>
    public static Widget Modal(Widget p_Window) => Stack(p_Window).On(Chrome.Solid, Theme.Shade).Floating();
}
