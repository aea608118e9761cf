namespace Tarvo.Engine;

/// <summary>A choice of one text from a list that unfolds when it is clicked.</summary>
public class Dropdown : Button
{
    private const int ListOrder = 1000;
    private const float ListHeight = 260;

    private Widget? _list;

    /// <summary>Raised with the index when the player picks another option, not when code does.</summary>
    public Signal<int> Changed { get; } = new();

    public string[] Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Length - 1));
            ChosenLabel?.Text = Chosen;
        }
    }

    /// <summary>The text of the chosen option.</summary>
    public string Chosen => Value < Options.Length ? Options[Value] : "";

    public Label? ChosenLabel { get; set; }

    public bool IsOpen => _list != null;

    public override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);
        if (Accepts(pointer) && !IsOpen && Options.Length > 0)
        {
            Unfold();
        }
    }

    protected override void OnDisable() => Fold();

    private void Unfold()
    {
        var rows = Options.Select((text, index) =>
            View.ListRow(View.Label(text).OneLine().Colored(index == Value ? Theme.Accent : Theme.Text))
                .OnClick(() => Pick(index)));
        var panel = View.Scroll(View.Column([.. rows]).Gap(0)).On(Chrome.Tooltip).Pad(4).Width(LaidSize.X).Max(0, ListHeight);

        // The list lies on a sheet over the whole canvas, so that a click anywhere else folds it.
        _list = Root.Append(View.Stack(panel.At(Anchor.BottomLeft)).Floating().Named("Options").OnClick(Fold));
        _list.SortOrder = ListOrder;
        var box = ScreenRect;
        float height = panel.ScreenRect.Height;
        panel.MoveByPixels(new Vector2(box.X, box.Y >= height ? box.Y - height : box.Y + box.Height));
    }

    private void Pick(int index)
    {
        Fold();
        if (index != Value)
        {
            Value = index;
            Changed.Invoke(index);
        }
    }

    private void Fold()
    {
        _list.OrNull()?.Object.Destroy();
        _list = null;
    }
}
