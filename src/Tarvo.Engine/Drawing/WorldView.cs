namespace Tarvo.Engine;

/// <summary>
/// Knows the running cameras and renderers, works out who sees what, and draws the world under everything else.
/// </summary>
internal sealed class WorldView : Service
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _changed = [];
    private readonly List<(Camera Camera, Rect View, LayerMask Mask)> _looking = [];

    public override int Order => -100;

    public List<Camera> Cameras { get; } = [];

    public void Add(Renderer renderer)
    {
        renderer.Place = _renderers.Count;
        _renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        last.Place = renderer.Place;
        _renderers[last.Place] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    public override void EndFrame()
    {
        if (!Machine.HasGraphics)
        {
            return;
        }

        var frame = Clock.Frame;
        _looking.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.BeginLook(out var view, out var mask))
            {
                _looking.Add((camera, view, mask));
            }
        }

        // One pass over the renderers for every camera; the changes are gathered first, because a listener may switch
        // renderers on or off.
        foreach (var renderer in _renderers)
        {
            var seen = false;
            Rect? bounds = null;
            foreach (var (camera, view, mask) in _looking)
            {
                if (mask.Contains(renderer.Object) && view.Overlaps(bounds ??= renderer.Bounds))
                {
                    camera.See(renderer);
                    seen = true;
                }
            }
            if (seen)
            {
                renderer.LastSeenFrame = frame;
            }
            if (renderer.IsVisible != seen)
            {
                _changed.Add(renderer);
            }
        }

        foreach (var renderer in _changed)
        {
            if (renderer.IsRunning)
            {
                renderer.SetVisible(renderer.LastSeenFrame == frame);
            }
        }

        _changed.Clear();
    }

    public override void Draw(DrawList list) => Camera.Main?.Draw(list);
}
