/*
 * Each keystroke becomes a caret move, an edit or a change of focus. The selection is the text
 * between the mark and the caret, and is empty when they are equal. Typing, erasing, cutting and
 * pasting all go through Replace, which filters the new text, stores it, sets the caret and raises
 * Changed. Caret moves end in MoveCaret, which keeps the caret inside the text.
 */
namespace Tarvo.Engine;

public partial class InputField
{
    internal void Take(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None:
                Replace(stroke.Character.ToString());
                break;
            case Key.Backspace or Key.Delete:
                Erase(stroke.Key == Key.Delete ? 1 : -1, stroke.Control);
                break;
            // With a selection, a plain arrow goes to its edge instead of stepping: for 2 to 5,
            // left gives 2 and right gives 5. These cases must stand before the general arrow
            // case, which would take the key first.
            case Key.LeftArrow when _mark != _caret && !stroke.Shift:
                Caret = SelectionStart;
                break;
            case Key.RightArrow when _mark != _caret && !stroke.Shift:
                Caret = SelectionEnd;
                break;
            case Key.LeftArrow or Key.RightArrow:
                MoveCaret(Step(stroke.Key == Key.LeftArrow ? -1 : 1, stroke.Control), stroke.Shift);
                break;
            case Key.UpArrow or Key.DownArrow:
                MoveCaret(CaretNear(Laid().CaretX(_caret), stroke.Key == Key.UpArrow ? -1 : 1), stroke.Shift);
                break;
            case Key.Home:
                // Without Control this is the start of the line as laid out, which in a wrapped
                // text need not follow a line break.
                MoveCaret(stroke.Control ? 0 : CaretNear(0, 0), stroke.Shift);
                break;
            case Key.End:
                MoveCaret(stroke.Control ? _text.Length : CaretNear(float.MaxValue, 0), stroke.Shift);
                break;
            case Key.A when stroke.Control:
                SelectAll();
                break;
            case Key.C or Key.X when stroke.Control && !Masked && _mark != _caret:
                Copy(cut: stroke.Key == Key.X);
                break;
            case Key.V when stroke.Control:
                Replace(Machine.Clipboard);
                break;
            case Key.Return or Key.KeypadEnter when Lines > 1:
                Replace("\n");
                break;
            case Key.Return or Key.KeypadEnter:
                // The focus is given up before the handlers run, so focus that a handler sets
                // elsewhere is not cleared afterwards.
                Focus.Clear();
                Submitted.Invoke(_text);
                break;
            case Key.Escape:
                Focus.Clear();
                break;
            case Key.Tab:
                PassFocus(stroke.Shift ? -1 : 1);
                break;
        }
    }

    private void Copy(bool cut)
    {
        Machine.Clipboard = Selection;
        if (cut)
        {
            Replace("");
        }
    }

    private void Erase(int direction, bool word)
    {
        if (_mark == _caret)
        {
            // With nothing selected, the letter or word to erase is selected first. At the end of
            // the text in that direction the selection stays empty, and Replace then changes
            // nothing.
            MoveCaret(Step(direction, word), select: true);
        }
        Replace("");
    }

    /// <summary>Puts what can be typed of a text in the place of the selection.</summary>
    private void Replace(string typed)
    {
        string before = _text[..SelectionStart], after = _text[SelectionEnd..], previous = _text;
        // The selected text makes room for the new: with a limit of 10, 8 letters and 3 of them
        // selected, 5 may come in.
        string inserted = Typable(typed, MaxLength > 0 ? MaxLength - before.Length - after.Length : int.MaxValue);
        Store(before + inserted + after);
        Caret = before.Length + inserted.Length;
        if (_text != previous)
        {
            Changed.Invoke(_text);
        }
    }

    // Surrogates go too: the font has no such characters, and without them an index in the text is an index of a letter.
    private string Typable(string text, int room) =>
        string.Concat(text.ReplaceLineEndings(Lines > 1 ? "\n" : " ")
            .Where(c => DigitsOnly ? char.IsAsciiDigit(c) : c == '\n' || !(char.IsControl(c) || char.IsSurrogate(c)))
            .Take(room));

    /// <summary>
    /// Neither moves the caret nor raises Changed; the caller must set the caret next, as it may
    /// lie beyond a shorter text.
    /// </summary>
    private void Store(string text)
    {
        _text = text;
        Hint?.Visible = text.Length == 0;
    }

    private void MoveCaret(int to, bool select)
    {
        _caret = Math.Clamp(to, 0, _text.Length);
        // Leaving the mark where it was stretches the selection; otherwise the mark follows and
        // the selection ends.
        _mark = select ? _mark : _caret;
        // Restarts the blinking, so that the caret is visible right after a move.
        _movedAt = Runtime.IsRunning ? Clock.Now : 0;
    }

    /// <summary>
    /// The result may be -1 or one past the end; MoveCaret clamps it.
    /// </summary>
    private int Step(int direction, bool word) => word ? WordEdge(_caret, direction) : _caret + direction;

    private int CaretNear(float x, int linesDown)
    {
        var line = Laid().LineOf(_caret);
        // The half aims at the middle of a line: from a top of 20 and a height of 20, one line up
        // gives 10 and one down gives 50.
        return Laid().CaretAt(new Vector2(x, line.Top + line.Height * (linesDown + 0.5f)));
    }

    /// <summary>The far end of the next word. A password is one word, so that the caret does not give its spaces away.</summary>
    private int WordEdge(int from, int direction)
    {
        bool inWord = false;
        // Blanks before the word are passed, the first blank after it stops the walk. In "ab cd",
        // going right from 2 ends at 5 and going left from 5 ends at 3.
        for (int next = direction < 0 ? from - 1 : from; next >= 0 && next < _text.Length; next += direction)
        {
            bool blank = !Masked && char.IsWhiteSpace(_text[next]);
            if (blank && inWord)
            {
                break;
            }
            inWord |= !blank;
            from += direction;
        }
        return from;
    }

    /// <summary>Goes to the next field of the same window.</summary>
    private void PassFocus(int direction)
    {
        var fields = (GetInParents<View>() ?? Root).Object.GetAllInChildren<InputField>().FindAll(field => field.Interactable);
        // Adding the count keeps the remainder from being negative: among three fields, going back
        // from 0 gives 2.
        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
        next.Edit();
        next.SelectAll();
    }
}
