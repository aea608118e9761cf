namespace Tarvo.Engine;

/// <summary>
/// A component that hears when the renderer on its object comes into, or goes out of, the view of every camera.
/// </summary>
public interface IVisibilityListener
{
    void OnVisibilityChanged(bool visible);
}

/// <summary>Makes the renderers on and under its object sort as one thing, at this object's height and with this order.</summary>
public sealed class SortGroup : Component
{
    public int SortOrder { get; set; }

    internal uint Serial { get; } = Renderer.NextSerial();
}

/// <summary>Something that cameras draw. Lower orders are drawn first, and within an order what stands higher up.</summary>
public abstract class Renderer : Component
{
    private static uint _lastSerial;

    public int SortOrder { get; set; }

    /// <summary>Some camera saw it in the last frame.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>What it covers in the world.</summary>
    public abstract Rect Bounds { get; }

    internal SortGroup? Group { get; private set; }

    /// <summary>Breaks ties, so that things at the same height never swap places.</summary>
    internal uint Serial { get; } = NextSerial();

    internal int Place { get; set; }

    internal long LastSeenFrame { get; set; }

    /// <summary>Adds its quads in its object's own space; the list's transform is set for that.</summary>
    public abstract void Draw(DrawList list);

    internal static uint NextSerial() => Interlocked.Increment(ref _lastSerial);

    internal void SetVisible(bool visible)
    {
        IsVisible = visible;
        for (var i = 0; i < Object.Components.Count; i++)
        {
            try
            {
                if (Object.Components[i] is IVisibilityListener listener)
                {
                    listener.OnVisibilityChanged(visible);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"A visibility change of {this}");
            }
        }
    }

    protected override void OnEnable()
    {
        OnParentChanged();
        Runtime.Current.Get<WorldView>().Add(this);
    }

    protected override void OnDisable()
    {
        Runtime.Current.Get<WorldView>().Remove(this);
        if (IsVisible)
        {
            SetVisible(false);
        }
    }

    protected override void OnParentChanged() => Group = GetInParents<SortGroup>();
}
