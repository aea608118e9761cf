namespace Tarvo.Engine;

// The words that layouts are written in. Fluent adds the adjectives. Null children are left out.
public abstract partial class View
{
    /// <summary>Children over each other, each at its anchor.</summary>
    public static Widget Stack(params Widget?[] children) => New<Widget>().Holding(children);

    public static Row Row(params Widget?[] children) => New<Row>().Holding(children);

    public static Column Column(params Widget?[] children) => New<Column>().Holding(children);

    /// <summary>Equal cells; with zero columns, as many as fit.</summary>
    public static Grid Grid(int columns, params Widget?[] children) =>
        New<Grid>(grid => grid.Columns = columns).Gap(Theme.SmallGap).Holding(children);

    /// <summary>A column on a raised plate.</summary>
    public static Column Panel(params Widget?[] children) => Column(children).On(Chrome.Panel).Pad(12);

    /// <summary>A column in a sunken well.</summary>
    public static Column Inset(params Widget?[] children) => Column(children).On(Chrome.Inset).Pad(10);

    /// <summary>Takes the spare room of its row or column unless it is given a size.</summary>
    public static ScrollView Scroll(Widget content) => New<ScrollView>().Holding(content).Grow();

    /// <summary>Pushes its neighbours apart.</summary>
    public static Widget Spacer() => Stack().Grow();

    public static Image Divider() => Image(Chrome.Divider).Height(2 * Theme.PixelSize);

    public static Label Label(string text = "", TextStyle? style = null) =>
        New<Label>(label => (label.Text, label.Style) = (text, style ?? Theme.Body));

    public static Label Label(TextStyle style) => Label("", style);

    public static Image Image(Sprite? sprite = null) => New<Image>(image => image.Sprite = sprite);

    /// <summary>A part of the skin over all the room that it gets.</summary>
    public static Image Image(string part) => New<Image>(image => image.Part = part);

    /// <summary>A named icon of the skin, at its own size or in a square.</summary>
    public static Image Icon(string name, float size = 0) => Image(name).Size(size).At(Anchor.Center).Named(name);

    /// <summary>A plain colour.</summary>
    public static Image Box(Color color) => Image(Chrome.Solid).Colored(color);

    public static Bar Bar(Color color, params Widget?[] children) =>
        New<Bar>(bar => bar.Color = color).Height(18).Holding(children);

    public static CameraView CameraView(Camera? camera = null) => New<CameraView>(view => view.Camera = camera);

    /// <summary>Any content that can be clicked, with no look of its own.</summary>
    public static Button Clickable(params Widget?[] children) => New<Button>().Holding(children);

    public static Button Button(string text = "", Action? onClick = null) => Button(Caption(text), onClick);

    public static Button Button(Widget content, Action? onClick = null) =>
        Clickable(content).On(Chrome.Button).Pad(new Edges(14, 4, 14, 6)).Min(0, Theme.ControlHeight).OnClick(onClick);

    /// <summary>A square button that shows a named icon, and is named after it.</summary>
    public static Button IconButton(string icon, Action? onClick = null) =>
        Button(Icon(icon), onClick).Pad(new Edges(6, 5, 6, 7)).Min(Theme.ControlHeight, Theme.ControlHeight)
            .At(Anchor.Center).Named(icon);

    /// <summary>A row of a list that lights up under the pointer. Set its background to mark it selected.</summary>
    public static Button ListRow(params Widget?[] cells) => Clickable(Row(cells)).On(Chrome.Row).Pad(8, 5);

    /// <summary>A square cell for an icon, with anything else over it.</summary>
    public static Button Slot(params Widget?[] children) => Clickable(children).On(Chrome.Slot).Size(Theme.SlotSize).Pad(4);

    /// <summary>The text of a button or tab.</summary>
    public static Label Caption(string text = "") => Label(text, Theme.Strong).OneLine().Centered();

    public static Toggle Toggle(string text = "", Action<bool>? onChange = null) => Toggle(Label(text), onChange);

    public static Toggle Toggle(Widget caption, Action<bool>? onChange = null)
    {
        var toggle = New<Toggle>();
        toggle.Face = Stack(toggle.Mark = Icon(Symbols.Check).Floating()).On(Chrome.Field).Size(24);
        toggle.IsOn = false;
        toggle.Changed.Bind(onChange);
        return toggle.Holding(Row(toggle.Face, caption));
    }

    public static Slider Slider(float min = 0, float max = 1, Action<float>? onChange = null)
    {
        var slider = New<Slider>();
        (slider.Min, slider.Max) = (min, max);
        slider.Changed.Bind(onChange);
        return slider;
    }

    public static Dropdown Dropdown(Action<int>? onChange = null, params string[] options)
    {
        var dropdown = New<Dropdown>().On(Chrome.Button).Pad(new Edges(10, 4, 8, 6)).Min(120, Theme.ControlHeight);
        dropdown.Holding(Row(dropdown.ChosenLabel = Label().OneLine().Grow(), Icon(Symbols.Down)));
        dropdown.Options = options;
        dropdown.Changed.Bind(onChange);
        return dropdown;
    }

    /// <summary>A field to type in, with a hint that shows while it is empty.</summary>
    public static InputField Input(string hint = "", int maxLength = 0)
    {
        var input = New<InputField>().On(Chrome.Field).Pad(10, 7).Min(0, Theme.ControlHeight);
        input.Hint = input.Append(Label(hint, Theme.Body with { Color = Theme.Muted, Effect = TextEffect.None }).OneLine());
        input.Hint.Anchor = Anchor.Left;
        input.MaxLength = maxLength;
        return input;
    }
}
