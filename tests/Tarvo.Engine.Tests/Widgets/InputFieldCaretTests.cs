/*
 * Drives one long input field with keys and clicks, and after each move looks for the caret in the
 * rendered picture. CaretSeen scans the field's pixels, fails if no caret colour is found and
 * returns its horizontal place, which the tests compare with the field's middle, an earlier place
 * or the click. The constructor shows the field 200 units wide, too narrow for the address, so the
 * text must scroll.
 */
using static Tarvo.Engine.View;

namespace Tarvo.Engine.Tests;

/// <summary>However the caret gets somewhere in a long text, the field shows it there.</summary>
public sealed class InputFieldCaretTests : IDisposable
{
    private const string Address = "someone.with.a.very.long.name.indeed@mail.of.a.far.away.company.example.org";

    private readonly TestHost _host = new();
    private readonly InputField _field = Input("Email");

    public InputFieldCaretTests() => ScreenCanvas.Show(Column(_field).Width(200).At(Anchor.Center));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(2560, 1440, false)]
    [InlineData(1920, 1080, true)]
    public void Typing_the_arrows_home_end_deleting_and_clicking_keep_the_caret_in_view(int width, int height, bool masked)
    {
        _host.ScreenSize = new(width, height);
        _field.Masked = masked;
        // The click gives the field focus, without which the typed text would not reach it.
        _host.Click("Email");
        _host.Type(Address);
        var end = CaretSeen("typed to the end");
        Assert.True(end > _field.ScreenRect.Center.X, "The end of what was typed is at the right.");
        _host.Picture($"input-field-caret-{width}{(masked ? "-masked" : "")}");

        _host.Press(Key.Home);
        Assert.True(CaretSeen("at home") < _field.ScreenRect.Center.X);
        Assert.Equal(0, _field.Caret);

        _host.Chord(Key.LeftControl, Key.RightArrow);
        _host.Chord(Key.LeftControl, Key.RightArrow);
        CaretSeen("two words on");

        _host.Press(Key.End);
        // The same end of the same text must be drawn at the same place, to one decimal, even when
        // reached from the left.
        Assert.Equal(end, CaretSeen("at the end again"), 1);

        for (var i = 0; i < 12; i++)
        {
            _host.Press(Key.LeftArrow);
        }

        // The address has 75 letters, so the caret now stands at 63. Thirty erasures leave it at
        // 33 in a text of 45, and the Delete at home leaves 44.
        CaretSeen("twelve letters back");
        for (var i = 0; i < 30; i++)
        {
            _host.Press(Key.Backspace);
        }

        CaretSeen("thirty letters erased");
        _host.Press(Key.Home);
        _host.Press(Key.Delete);
        CaretSeen("the first letter deleted");

        // A click lands where the player sees the letters, in a field that has scrolled.
        _host.Press(Key.End);
        var at = new Vector2(_field.ScreenRect.X + _field.ScreenRect.Width * 0.4f, _field.ScreenRect.Center.Y);
        _host.Click(at);
        // The caret snaps to a gap between letters, so it may miss the click by 8 pixels at a
        // width of 1280, which becomes 12 at 1920.
        Assert.Equal(at.X, CaretSeen("clicked"), 8 * _host.ScreenSize.X / 1280);
        // Neither end of the text will do, as a caret there would mean that the scroll was left
        // out of the reckoning.
        Assert.InRange(_field.Caret, 1, _field.Text.Length - 1);
    }

    [Fact]
    public void A_field_of_several_lines_follows_the_caret_down_and_back_up()
    {
        _field.Lines = 2;
        _host.Click("Email");
        _host.Type(string.Join(" ", Enumerable.Repeat("word", 40)));
        CaretSeen("at the end of the fifth line");

        _host.Chord(Key.LeftControl, Key.Home);
        CaretSeen("back at the top");
        // Two lines are visible, so three moves down from the top force the field to scroll.
        _host.Press(Key.DownArrow);
        _host.Press(Key.DownArrow);
        _host.Press(Key.DownArrow);
        CaretSeen("three lines down");
    }

    /// <summary>Where the caret is drawn, which must be inside the field; else the test fails with the place named.</summary>
    private float CaretSeen(string where)
    {
        var picture = _host.Picture();
        var room = _field.ScreenRect;
        var columns = new List<int>();
        // The margins keep the field's own edge out of the search.
        for (var x = (int)room.X + 2; x < (int)room.MaxX - 2; x++)
        {
            for (var y = (int)room.Y + 3; y < (int)room.MaxY - 3; y++)
            {
                var color = picture[x, y];
                if (color.R > 200 && color.G > 170 && color.B < 140)
                {
                    columns.Add(x);
                    // One hit is enough for a column, so the average gives the caret's middle and
                    // is not weighted by its height.
                    break;
                }
            }
        }

        Assert.True(columns.Count > 0, $"No caret in the field {where}: caret {_field.Caret} of {_field.Text.Length}.");
        return (float)columns.Average();
    }
}
