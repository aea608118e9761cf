/*
 * Checks text from markup to pixels: which tags RichText obeys, how labels wrap, shrink and get
 * cut, and what happens when glyphs outgrow an atlas or no font is found. Layout tests read
 * LaidSize and the drawn vertices, while colour tests go through Shows, which steps the host and
 * searches the rendered picture.
 */
using static Tarvo.Engine.View;

namespace Tarvo.Engine.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A closing tag with nothing open vanishes, but a tag with an unknown name or unusable value
    /// stays as text. Escaping and then stripping must give back the exact input.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#ff0000>b<size=200%>c</size></color><br>d", "abc\nd")]
    [InlineData("1 < 2 > 0 <unknown> <color=nonsense>x <b", "1 < 2 > 0 <unknown> <color=nonsense>x <b")]
    [InlineData("</color></size><size=>a<size=99999999999999>", "<size=>a<size=99999999999999>")]
    public void Rich_text_obeys_its_tags_and_shows_anything_else(string text, string shown)
    {
        Assert.Equal(shown, RichText.Strip(text));
        Assert.Equal(text, RichText.Strip(RichText.Escape(text)));
    }

    [Fact]
    public void Tags_colour_a_rich_label_and_leave_a_literal_one_alone()
    {
        var label = Label("<color=#ff0000>MMM</color>", Theme.Banner);
        ScreenCanvas.Show(label);
        Assert.False(Shows(Color.Hex(0xFF0000)));

        label.Rich = true;
        Assert.True(Shows(Color.Hex(0xFF0000)));
    }

    [Fact]
    public void A_word_longer_than_the_line_breaks_and_a_single_line_shrinks_before_it_is_cut()
    {
        var word = Label(new string('W', 40)).Width(100).At(Anchor.TopLeft);
        var line = Label("Nearly fits here").OneLine().At(Anchor.BottomLeft);
        ScreenCanvas.Show(word, line);
        float natural = line.LaidSize.X;
        // At 0.8 of its natural width the line can still shrink to fit; at half it has to be cut.
        line.Width = natural * 0.8f;
        _host.CheckLayout();
        Assert.True(word.LaidSize.Y > 80);

        line.Width = natural / 2;
        _host.Step();
        Assert.True(line.IsCutOff);
        // The bound on Y picks out the bottom line and leaves out the long word at the top; 2
        // units of overhang are allowed.
        Assert.DoesNotContain(_host.Draw().Vertices.ToArray(), vertex =>
            vertex.Position.Y < 50 && vertex.Position.X > natural / 2 + 2);
    }

    [Fact]
    public void Text_is_still_drawn_when_the_glyph_atlas_has_filled_up()
    {
        var label = Label(string.Concat(Enumerable.Range('A', 58).Select(code => (char)code)));
        ScreenCanvas.Show(label, Label("M", Theme.Banner with { Color = Theme.Red }).At(Anchor.TopLeft));
        var atlases = new HashSet<Texture>();
        // Each new size needs 58 new glyphs, "A" to "z", so atlases fill up. The set keeps
        // textures that are no longer drawn, so their destruction can be checked.
        for (int size = 60; atlases.Count < 4; size++)
        {
            label.Style = Theme.Body with { Size = size };
            _host.Step();
            atlases.UnionWith(_host.Draw().Batches.ToArray().Select(batch => batch.Texture));
        }
        Assert.True(Shows(Theme.Red));
        Assert.True(atlases.Count(atlas => atlas.IsDestroyed) >= 3);
    }

    [Fact]
    public void Without_a_font_the_error_says_what_to_install()
    {
        using var empty = new TempFolder();
        Assert.Contains("Liberation Sans", Assert.Throws<FontNotFoundException>(() => Typeface.Load([empty.Path])).Message);
    }

    private bool Shows(Color color)
    {
        // A changed label reaches the picture only after a step. The match is exact, so blended
        // edge pixels do not count.
        _host.Step();
        return _host.Picture().Pixels.Contains(color);
    }
}
