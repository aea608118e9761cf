using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Engine;

/// <summary>Text that the player types, with a caret, a selection and the clipboard.</summary>
public partial class InputField : Control, IDragHandler
{
    private const float BlinkPeriod = 1;
    private const char Mask = '•';

    private static readonly TextStyle Style = Theme.Body with { Effect = TextEffect.None };

    private readonly TextLayout _layout = new();
    private string _text = "";
    private (string Text, float Width, bool Masked) _laidFor;
    private int _caret;
    private int _mark;
    private double _movedAt;
    private Vector2 _scrolled;

    /// <summary>Raised when the player changes the text, not when code does.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Return in a field of one line, which then loses the focus.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Raised when it loses the focus, for whatever reason.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Zero for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Shows dots, and never gives its text to the clipboard.</summary>
    public bool Masked { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>The lines that it shows at least. With more than one, it wraps and Return starts a new line.</summary>
    public int Lines { get; set => Change(ref field, value); } = 1;

    /// <summary>Shown while the text is empty.</summary>
    public Label? Hint { get; set; }

    /// <summary>Setting it drops what could not be typed here, and moves the caret to the end.</summary>
    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            if ((value ?? "") != _text)
            {
                Store(Typable(value ?? "", MaxLength > 0 ? MaxLength : int.MaxValue));
                Caret = _text.Length;
            }
        }
    }

    /// <summary>The place in the text where typing goes. Setting it ends the selection.</summary>
    [Transient]
    public int Caret
    {
        get => _caret;
        set => MoveCaret(value, select: false);
    }

    public string Selection => _text[SelectionStart..SelectionEnd];

    /// <summary>The focus shows as the pressed state.</summary>
    public override ControlState ShownState => Interactable && HasFocus ? ControlState.Pressed : base.ShownState;

    private int SelectionStart => Math.Min(_caret, _mark);

    private int SelectionEnd => Math.Max(_caret, _mark);

    /// <summary>Takes the focus.</summary>
    public void Edit() => Focus.Current = this;

    public void SelectAll() => (_mark, _caret) = (0, _text.Length);

    public override void OnPress(PointerEvent pointer)
    {
        if (!Accepts(pointer))
        {
            return;
        }
        MoveCaret(CaretUnder(pointer), select: Keyboard.IsDown(Key.LeftShift) || Keyboard.IsDown(Key.RightShift));
        if (pointer.ClickCount == 2)
        {
            (_mark, _caret) = (WordEdge(Math.Min(_caret + 1, _text.Length), -1), WordEdge(Math.Max(_caret - 1, 0), 1));
        }
        else if (pointer.ClickCount > 2)
        {
            SelectAll();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Accepts(pointer))
        {
            MoveCaret(CaretUnder(pointer), select: true);
        }
    }

    protected internal override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            _mark = _caret;
            EditEnded.Invoke(_text);
        }
    }

    protected override Vector2 MeasureContent(float width) =>
        new(Math.Min(width, 160), Lines * MathF.Round(Style.Size * TextLayout.LineHeight));

    protected override float LeastContentWidth() => 2 * Style.Size;

    protected override void ArrangeContent(Rect room)
    {
        Hint?.Anchor = Lines > 1 ? Anchor.TopLeft : Anchor.Left;
        base.ArrangeContent(room);
    }

    protected internal override void Paint(Painter painter)
    {
        var layout = Laid();
        var caretLine = layout.LineOf(_caret);
        var caret = new Vector2(layout.CaretX(_caret), caretLine.Top);
        var caretSize = new Vector2(1.5f, caretLine.Height);
        var room = ContentRect.Size;
        var farthest = Vector2.Max(Vector2.Zero, Vector2.Max(layout.Size, caret + caretSize) - room);
        _scrolled = HasFocus
            ? Vector2.Clamp(Vector2.Clamp(_scrolled, caret + caretSize - room, caret), default, farthest) : default;

        var corner = TextCorner;
        painter.PushClip(ContentRect.Grow(1));
        foreach (var line in layout.Lines)
        {
            int from = Math.Max(SelectionStart, line.Start), to = Math.Min(SelectionEnd, line.End);
            if (from < to)
            {
                float left = layout.Letters[from].X, right = layout.Letters[to - 1].X + layout.Letters[to - 1].Advance;
                painter.Fill(new Rect(corner.X + left, corner.Y - line.Top - line.Height, right - left, line.Height), Theme.Blue);
            }
        }
        var style = Interactable ? Style : Style with { Color = Theme.Muted };
        painter.Text(layout, new Rect(corner with { Y = corner.Y - layout.Size.Y }, layout.Size), style, TextAlign.Left, false);
        if (HasFocus && (Clock.Now - _movedAt) % BlinkPeriod < BlinkPeriod / 2)
        {
            painter.Fill(new Rect(corner + new Vector2(caret.X, -caret.Y - caretSize.Y), caretSize), Theme.Accent);
        }
        painter.PopClip();
    }

    private Vector2 TextCorner =>
        new(ContentRect.X - _scrolled.X, Lines > 1 ? ContentRect.MaxY + _scrolled.Y : ContentRect.Center.Y + Laid().Size.Y / 2);

    private int CaretUnder(PointerEvent pointer) =>
        Laid().CaretAt((FromScreen(pointer.Position) - TextCorner) * new Vector2(1, -1));

    private TextLayout Laid()
    {
        var wanted = (_text, Lines > 1 ? ContentRect.Width : float.PositiveInfinity, Masked);
        if (_laidFor != wanted)
        {
            _laidFor = wanted;
            _layout.SetText(Masked ? new string(Mask, _text.Length) : _text, Style, rich: false);
            _layout.Break(_laidFor.Width);
        }
        return _layout;
    }
}
