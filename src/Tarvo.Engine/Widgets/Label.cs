namespace Tarvo.Engine;

/// <summary>Text. It is shown literally unless <see cref="Rich"/> is set, so what a player wrote cannot restyle it.</summary>
public class Label : Widget
{
    private const float SmallestFit = 0.7f;
    private const float FitStep = 0.05f;

    private readonly TextLayout _layout = new();
    private TextStyle _style = Theme.Body;
    private bool _parsed;
    private Vector2? _laidFor;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";

    public TextStyle Style { get => _style; set => Restyle(ref _style, value); }

    [Transient]
    public Color Color
    {
        get => _style.Color;
        set
        {
            if (_style.Color != value)
            {
                _style.Color = value;
                LooksChanged();
            }
        }
    }

    public TextAlign Align { get; set => ChangeLook(ref field, value); }

    /// <summary>Obeys the tags of <see cref="RichText"/>.</summary>
    public bool Rich { get; set => Restyle(ref field, value); }

    /// <summary>When off, a line that is too long ends in an ellipsis.</summary>
    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    /// <summary>Shrinks the text somewhat when it would not fit.</summary>
    public bool Fits { get; set => Restyle(ref field, value); }

    /// <summary>The text as it reads.</summary>
    public string PlainText => Rich ? RichText.Strip(Text) : Text;

    /// <summary>Whether the text, as last laid out, needs more room than it has.</summary>
    public bool IsCutOff => Text.Length > 0 && !Laid().FitsIn(ContentRect.Size);

    /// <summary>The part of its rectangle on the screen that the text takes.</summary>
    public Rect TextRect
    {
        get
        {
            UpdateLayout();
            var size = Vector2.Min(Laid().Size, ContentRect.Size);
            var corner = ContentRect.Min + (ContentRect.Size - size) * new Vector2((int)Align, 1) / 2;
            return Place().ToPixels(new Rect(corner, size));
        }
    }

    protected override Vector2 MeasureContent(float width)
    {
        var size = Broken(width, 1).Size;
        return size with { X = Math.Min(size.X, MathF.Ceiling(width)) };
    }

    // A word longer than any real one is broken, or it would push its neighbours out of their row.
    protected override float LeastContentWidth() => Math.Min(Parsed().LongestWord, (Wraps ? 14 : 2) * _style.Size);

    protected internal override void Paint(Painter painter) => painter.Text(Laid(), ContentRect, _style, Align, ellipsis: !Wraps);

    private void Restyle<T>(ref T member, T value) => _parsed &= !Change(ref member, value);

    private TextLayout Parsed()
    {
        if (!_parsed)
        {
            _layout.SetText(Text, _style, Rich);
            (_parsed, _laidFor) = (true, null);
        }
        return _layout;
    }

    private TextLayout Broken(float width, float shrink)
    {
        Parsed().Break(Wraps ? width : float.PositiveInfinity, shrink);
        _laidFor = null;
        return _layout;
    }

    private TextLayout Laid()
    {
        var room = ContentRect.Size;
        if (!_parsed || _laidFor != room)
        {
            float shrink = 1;
            while (!Broken(room.X, shrink).FitsIn(room) && Fits && shrink > SmallestFit)
            {
                shrink -= FitStep;
            }
            _laidFor = room;
        }
        return _layout;
    }
}
