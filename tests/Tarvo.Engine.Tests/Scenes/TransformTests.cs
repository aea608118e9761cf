namespace Tarvo.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_move_above_reaches_every_object_below_whenever_it_is_read()
    {
        var (top, middle, leaf) = (Stage.Add("Top"), new SceneObject("Middle"), new SceneObject("Leaf"));
        middle.SetParent(top);
        leaf.SetParent(middle);
        leaf.LocalPosition = new Vector2(1, 0);
        Assert.Equal(new Vector2(1, 0), leaf.Position);

        // Read before and after each change, so that no stale matrix survives a move higher up.
        top.LocalPosition = new Vector2(10, 0);
        Assert.Equal(new Vector2(11, 0), leaf.Position);
        middle.LocalRotation = 90;
        Assert.Equal(10, leaf.Position.X, 4);
        Assert.Equal(1, leaf.Position.Y, 4);
        top.LocalScale = new Vector2(2);
        Assert.Equal(new Vector2(10, 2), Round(leaf.Position));

        // A new parent counts, even when the old one never moved again.
        var other = Stage.Add("Other");
        other.LocalPosition = new Vector2(0, 100);
        middle.SetParent(other);
        Assert.Equal(new Vector2(0, 101), Round(leaf.Position));
        middle.SetParent(top, keepWorldPosition: true);
        Assert.Equal(new Vector2(0, 100), Round(middle.Position));
        Assert.Equal(new Vector2(0, 102), Round(leaf.Position));
        Assert.Equal(new Vector2(-5, 50), Round(middle.LocalPosition));

        // Setting the place in the world works back through every parent.
        leaf.Position = new Vector2(3, 4);
        Assert.Equal(new Vector2(3, 4), Round(leaf.Position));
        top.LocalPosition += new Vector2(1, 1);
        Assert.Equal(new Vector2(4, 5), Round(leaf.Position));

        // What falls out of the tree stands where its own place says.
        leaf.SetParent(null);
        Assert.Equal(leaf.LocalPosition, leaf.Position);
    }

    private static Vector2 Round(Vector2 value) => new(MathF.Round(value.X, 3), MathF.Round(value.Y, 3));
}
