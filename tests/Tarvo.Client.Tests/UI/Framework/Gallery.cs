/*
 * Lays out samples of the widgets in their various states, so that the skin can be judged by eye.
 * Build puts three windows side by side, and Grow lets them share the width. Window gives them a
 * common frame, while Controls, Texts and Lists fill it with inputs, text styles and surfaces, and
 * item slots with a scrolling list. The contents are fixed samples and are not tied to any game
 * state.
 */
namespace Tarvo.Client.Tests;

/// <summary>Every widget and every part of the skin, on one screen.</summary>
public sealed class Gallery : UIView
{
    protected override Widget Build() => Row(Controls().Grow(), Texts().Grow(), Lists().Grow()).Gap(12).Pad(12);

    /// <summary>
    /// Fills the room its cell in the row gives it, instead of floating at a size of its own as a
    /// dialog otherwise could.
    /// </summary>
    private static UIDialog Window(string title, params Widget[] children) => Dialog(Label(title), children).At(Anchor.Fill);

    /// <summary>
    /// With sets a property in the middle of the expression, so that states such as disabled,
    /// switched on or partly filled can be shown without local variables. The red bar's 0.7 matches
    /// its label, 140 of 200. The empty handler passed to Closable gives the window its closing
    /// control while leaving the gallery open.
    /// </summary>
    private static UIDialog Controls() =>
        Window("Controls",
            Buttons(Button("Plain"), Button("Primary").Primary(), Button("Danger").Danger()),
            Buttons(Button("Hovered"), Button("Disabled").With(button => button.Interactable = false)),
            Row(Button("menu/bag", eClientStrings.BagWindowTitle), Spacer(), IconButton(Symbols.Left), IconButton(Symbols.Right),
                IconButton(Symbols.Minus), IconButton(Symbols.Plus).Tip(eClientStrings.Add)),
            Row(Toggle("On").With(toggle => toggle.IsOn = true), Toggle("Off"),
                Slider().With(slider => slider.Value = 0.6f).Grow()),
            Input("A hint"),
            Input().Named("Name"),
            Input().Password().With(input => input.Text = "secret"),
            Input().Lines(3).With(input => input.Text = "Several lines, which wrap where the field ends.\nAnd a new one."),
            Bar(Theme.Red, Label("140 / 200", Theme.Overlay).Centered()).Height(22).With(bar => bar.Value = 0.7f),
            Bar(Theme.Blue).With(bar => bar.Value = 0.4f),
            Bar(Theme.Green).Height(6).With(bar => bar.Value = 0.85f),
            Dropdown(null, "Novice", "Wolf hunter", "Lord of the harbour")).Closable(() => { });

    /// <summary>
    /// The icons at the end come from the fields of Symbols by reflection, so a new symbol appears
    /// here by itself. Those fields must all be static strings, or the cast or the read fails. The
    /// disc and the ring get an explicit size of 32.
    /// </summary>
    private static UIDialog Texts() =>
        Window("Texts",
            Label("Banner", Theme.Banner).Centered(),
            Row(Label("Heading", Theme.Heading), Label("Strong", Theme.Strong), Label("Small", Theme.Small),
                Label("Note", Theme.Note)),
            Label("Rich text is <b>bold</b>, <i>slanted</i>, <u>underlined</u>, <color=orange>coloured</color> "
                + "or <size=20>large</size>, and wraps: ¿qué tal, João? Où ça !").Rich(),
            Label("Literal text shows its <b>tags</b>."),
            Divider(),
            Panel(Label("A raised panel"), Inset(Label("and a sunken well", Theme.Note))),
            Label("Paper, for what people say and write.", Theme.Written).On(Chrome.Paper).Pad(12),
            Row(Label("Hello!", Theme.Written).On(Chrome.Bubble).Pad(10, 6)
                .Holding(Icon(Symbols.BubbleTail).At(Anchor.Below, y: 2).Floating()),
                Label("Tooltip", Theme.Small).On(Chrome.Tooltip).Pad(10, 6),
                Label("Glass", Theme.Overlay).On(Chrome.Glass).Pad(10, 6)),
            Grid(0, [.. typeof(Symbols).GetFields().Select(field => Icon((string)field.GetValue(null)!))
                .Select(icon => icon.Part is Symbols.Disc or Symbols.Ring ? icon.Size(32) : icon)]));

    /// <summary>
    /// The slots run through plain, highlighted, counted, shaded in two directions, disabled and
    /// empty. Grow gives the list the height that is left over.
    /// </summary>
    private static UIDialog Lists() =>
        Window("Lists",
            Row(Tab(eClientStrings.StuffButtonBag).Selected(), Tab(eClientStrings.StatsButtonBag)).Gap(2),
            Grid(0,
                Slot(Icon("item/sword")),
                Slot(Icon("item/bow"), Image(Chrome.Highlight).Floating()),
                Slot(Icon("currency/honor"), Label("12", Theme.Overlay).At(Anchor.BottomRight)),
                Slot(Icon("menu/skills"), Box(Theme.Shade).Filled(FillMode.Anticlockwise, 0.7f)),
                Slot(Icon("menu/map"), Box(Theme.Shade).Filled(FillMode.FromBottom, 0.5f)),
                Slot(Icon("menu/craft")).With(slot => slot.Interactable = false),
                Slot()),
            Inset(Scroll(Column([.. Enumerable.Range(1, 20).Select(Quest)]).Gap(2))).Grow());

    /// <summary>
    /// Makes one row of the list, called with 1 to 20; number 2 is the one that shows the selected
    /// look.
    /// </summary>
    private static Button Quest(int number) =>
        ListRow(Icon("mark/quest"), Label($"Quest {number}").Grow(), Label($"Level {number}", Theme.Note)).Selected(number == 2);
}
