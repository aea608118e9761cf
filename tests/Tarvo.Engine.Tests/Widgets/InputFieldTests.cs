/*
 * Checks how input fields edit, select, filter and submit text. The constructor shows a plain
 * field and a password field in one column, and the tests drive them through the host's simulated
 * keys, mouse and clipboard. Text goes to the field that has the focus, so each test first fills,
 * clicks or edits the field it means to type into.
 */
using static Tarvo.Engine.View;

namespace Tarvo.Engine.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly InputField _field = Input("Name");
    private readonly InputField _second = Input("Password").Password();

    public InputFieldTests() => ScreenCanvas.Show(Column(_field, _second).Width(200).At(Anchor.Center));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Erasing the last word leaves "Éloïse de ", and Backspace at the start does nothing. Delete
    /// takes the É, the cut takes the l, and pasting it at the end gives "oïse de l".
    /// </summary>
    [Fact]
    public void Keys_move_select_erase_cut_and_paste()
    {
        _host.Fill("Name", "Éloïse de Tarvo").Chord(Key.LeftControl, Key.Backspace).Press(Key.Home);
        _host.Press(Key.Backspace);
        _host.Press(Key.Delete);
        _host.Chord(Key.LeftShift, Key.RightArrow).Chord(Key.LeftControl, Key.X).Press(Key.End);
        _host.Chord(Key.LeftControl, Key.V);
        Assert.Equal("oïse de l", _field.Text);
        Assert.False(_host.Sees("Name"));
    }

    [Fact]
    public void The_mouse_places_the_caret_and_selects()
    {
        _field.Text = "one two";
        var start = _field.ScreenRect.Min + new Vector2(12, 15);
        _host.Click(start);
        // A second click on the same spot makes a double click, which selects the word.
        _host.Click(start);
        Assert.Equal("one", _field.Selection);

        // The drag starts beyond the text and ends at its beginning, so everything is selected and
        // the caret rests at 0.
        _host.Drag(start + new Vector2(150, 0), start);
        Assert.Equal(("one two", 0), (_field.Selection, _field.Caret));
    }

    /// <summary>
    /// Filtering must come before the length limit: the first six characters of "-1x2 345678" hold
    /// just three digits, yet six are kept. In a single line a line break turns into one space.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "a\r\nb\0😀cdefgh", "a bcde")]
    [InlineData(false, 3, "a\r\nb", "a\nb")]
    [InlineData(true, 1, "-1x2 345678", "123456")]
    public void Pasted_text_keeps_to_the_field_s_limits(bool digits, int lines, string pasted, string kept)
    {
        (_field.MaxLength, _field.DigitsOnly, _field.Lines) = (6, digits, lines);
        Machine.Clipboard = pasted;
        _host.Click("Name").Chord(Key.LeftControl, Key.V).Draw();
        Assert.Equal(kept, _field.Text);
    }

    [Fact]
    public void A_password_looks_the_same_whatever_it_is_and_cannot_be_copied()
    {
        Machine.Clipboard = "before";
        _host.Fill("Password", "iii").Chord(Key.LeftControl, Key.A).Chord(Key.LeftControl, Key.C).Press(Key.Escape);
        var first = _host.Draw().Vertices.ToArray();
        // As many letters, but much wider ones, so any difference in the drawing would give the
        // text away.
        _second.Text = "WWW";
        Assert.Equal(first, _host.Draw().Vertices.ToArray());
        Assert.Equal("before", Machine.Clipboard);
    }

    [Fact]
    public void Tab_passes_the_focus_Return_submits_and_hiding_ends_the_edit()
    {
        var heard = new List<string>();
        _field.EditEnded.Add(text => heard.Add($"left {text}"));
        _second.Submitted.Add(text => heard.Add($"sent {text}"));
        _host.Fill("Name", "a").Press(Key.Tab);
        _host.Type("b");
        _host.Press(Key.Return);
        Assert.False(Focus.IsTyping);

        _field.Edit();
        // Hiding the field ends its edit and reports the unchanged "a" again, and the "c" typed
        // afterwards must reach no field.
        _field.Visible = false;
        _host.Type("c");
        Assert.Equal(["left a", "sent b", "left a"], heard);
    }

    [Fact]
    public void In_several_lines_Return_breaks_and_the_arrows_change_line()
    {
        _host.Fill(_field.Lines(2), "ab").Press(Key.Return);
        _host.Type("c");
        // From "c" on the second line the caret goes up, and End puts it after "ab", where the
        // mark is typed.
        _host.Press(Key.UpArrow);
        _host.Press(Key.End);
        _host.Type("!");
        Assert.Equal("ab!\nc", _field.Text);
    }
}
