/*
 * Pins the exact answers of the static helpers in Utils, of the text-to-integer conversion and of
 * the Grid's cached neighbour lookup. Most tests are tables of inputs and results that fix edge
 * cases, such as a zero vector, a NaN angle or a null text. The last two build a small grid and a
 * nested class of hooks. No game is started, and the tests can run in any order.
 */
namespace Tarvo.Client.Tests;

public class HelperTests
{
    /// <summary>
    /// A zero vector still gets a direction, left. With four directions (0.8, 0.6) goes up although
    /// x is the greater, while (9, 4) goes right.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, 0, -1, 0)]
    [InlineData(0.8f, 0.6f, 0, 1, 1, 1)]
    [InlineData(9, 4, 1, 0, 1, 1)]
    [InlineData(-1, 0.3f, -1, 0, -1, 1)]
    [InlineData(0, -0.1f, 0, -1, 0, -1)]
    [InlineData(1, -1, 0, -1, 1, -1)]
    [InlineData(5, -1, 1, 0, 1, 0)]
    public void Vectors_snap_to_four_and_eight_directions(float x, float y, float x4, float y4, float x8, float y8)
    {
        Assert.Equal(new Vector2(x4, y4), Utils.OrthonormalVector2(new(x, y)));
        Assert.Equal(new Vector2(x8, y8), Utils.OrthonormalVector2WithDiagonal(new(x, y)));
    }

    /// <summary>
    /// A stick near rest, (0.1, 0.1), faces down. The table is not symmetric: (0.9, -0.3) gives a
    /// diagonal but (-0.9, 0.3) plain left, so rounding to the nearest 45 degrees would not pass.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.9f, 0, 1)]
    [InlineData(0.9f, -0.3f, 1, -1)]
    [InlineData(-0.9f, 0.3f, -1, 0)]
    [InlineData(-0.5f, 0.5f, -1, 1)]
    [InlineData(-0.5f, -0.5f, -1, -1)]
    [InlineData(0.9f, 0.1f, 1, 0)]
    [InlineData(0.1f, 0.1f, 0, -1)]
    public void A_stick_snaps_to_eight_directions(float x, float y, float snappedX, float snappedY) =>
        Assert.Equal(new Vector2(snappedX, snappedY), Utils.GetNormalizedDirection(x, y));

    /// <summary>
    /// Up owns both of its boundaries, 67.5 and 112.5, while 337.5 goes to the diagonal. NaN ends
    /// as down.
    /// </summary>
    [Theory]
    [InlineData(22.5f, 1, 0)]
    [InlineData(45, 1, 1)]
    [InlineData(67.5f, 0, 1)]
    [InlineData(112.5f, 0, 1)]
    [InlineData(202.5f, -1, 0)]
    [InlineData(337.5f, 1, -1)]
    [InlineData(350, 1, 0)]
    [InlineData(float.NaN, 0, -1)]
    public void An_angle_on_a_boundary_has_one_direction(float angle, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Utils.GetVectorWithFullAngle(angle));

    [Theory]
    [InlineData(10, true)]
    [InlineData(355, true)]
    [InlineData(340, false)]
    [InlineData(30, false)]
    public void An_angle_range_may_pass_through_zero(double angle, bool inside) =>
        Assert.Equal(inside, Utils.AngleIsInAngleRange(angle, 350, 20));

    /// <summary>
    /// The leading space is part of the text, missing only for zero and from a day upwards; 90061
    /// is 86400 + 3600 + 60 + 1.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(0.05f, " 0.0s")]
    [InlineData(1.5f, " 1.5s")]
    [InlineData(90, " 1m 30s")]
    [InlineData(3600, " 1h")]
    [InlineData(90061, "1d 1h 1m 1s")]
    public void Durations_read_as_text(float seconds, string text) => Assert.Equal(text, Utils.PrettySeconds(seconds));

    /// <summary>
    /// 4000000000 is a whole number but exceeds the int range, so it falls back like null does.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42)]
    [InlineData("-7", -7)]
    [InlineData("4.5", 3)]
    [InlineData("4000000000", 3)]
    [InlineData(null, 3)]
    public void A_text_that_is_no_integer_gives_the_fallback(string? text, int value) => Assert.Equal(value, text.ToInt(3));

    [Fact]
    public void Rolls_include_both_ends()
    {
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 500).Select(_ => Utils.irand(1, 3)).Distinct().Order());
        // An inclusive bound made by adding one would wrap to zero here.
        Assert.Equal(uint.MaxValue, Utils.urand(uint.MaxValue, uint.MaxValue));
        Assert.All(Enumerable.Range(0, 500), _ => Assert.True(Utils.roll100(100) && !Utils.roll100(0) && !Utils.roll100(-1)));
    }

    [Fact]
    public void A_cached_neighbourhood_follows_the_cells_around_it()
    {
        var grid = new Grid<string>();
        Dictionary<Cell, HashSet<string>>? cached = null;
        Assert.Empty(grid.GetWithNeighbours(new(4, 4), new(4, 4), ref cached));

        grid.Add(new(5, 5), "fox");
        // The second argument is the cell of the previous call. The cell has not changed, yet the
        // new fox must appear in the cached set.
        Assert.Equal(["fox"], grid.GetWithNeighbours(new(4, 4), new(4, 4), ref cached));
        Assert.Empty(grid.GetWithNeighbours(new(7, 5), new(4, 4), ref cached));
        Assert.Equal(["fox"], grid.GetWithNeighbours(new(6, 4), new(7, 5), ref cached));

        grid.Remove(new(5, 5), "fox");
        Assert.Empty(grid.GetWithNeighbours(new(6, 4), new(6, 4), ref cached));
    }

    [Fact]
    public void Hooks_run_in_declaration_order_until_one_fails()
    {
        List<string> calls = [];

        // Assert.Throws wants the exact type, so the hook's exception must not arrive wrapped by
        // reflection.
        Assert.Throws<TimeoutException>(() => Utils.InvokeMany(typeof(Hooked), new Hooked(), "Start_", calls));

        Assert.Equal(["zebra", "apple"], calls);
    }

    /// <summary>
    /// The order of these methods is what the test checks: sorted by name, Apple would come before
    /// Zebra.
    /// </summary>
    private sealed class Hooked
    {
        public static void Start_Zebra(List<string> calls) => calls.Add("zebra");

        public void Started(List<string> calls) => calls.Add("not a hook");

        private void Start_Apple(List<string> calls) => calls.Add("apple");

        private void Start_Failing(List<string> calls) => throw new TimeoutException();

        private void Start_Never(List<string> calls) => calls.Add("never");
    }
}
