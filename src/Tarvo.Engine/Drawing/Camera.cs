namespace Tarvo.Engine;

/// <summary>An orthographic view of the world, centred on its object: on the whole screen, or inside a panel.</summary>
public sealed class Camera : Component
{
    // One game runs on each thread.
    [ThreadStatic] private static Camera? _drawing;

    private readonly DrawOrder _seen = new();

    /// <summary>The first running camera that draws on the whole screen.</summary>
    public static Camera? Main => Runtime.Current.Get<WorldView>().Cameras.Find(static camera => !camera.InPanel);

    /// <summary>The camera whose picture is being drawn right now; none between pictures.</summary>
    internal static Camera? Drawing => _drawing;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>Takes the place of <see cref="HalfHeight"/>: the rectangle seen, relative to the camera's position.</summary>
    [Transient]
    public Rect? Projection { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>The layers that it sees.</summary>
    public string[] Layers
    {
        get;
        set
        {
            field = value;
            Mask = LayerMask.Of(value);
        }
    } = [LayerMask.DefaultLayer];

    /// <summary>It is drawn only by a widget, which sets <see cref="Panel"/> and calls <see cref="Draw"/>.</summary>
    public bool InPanel { get; set; }

    /// <summary>Where the widget stands, in screen pixels; empty while it is hidden.</summary>
    [Transient]
    public Rect Panel { get; set; }

    /// <summary>How much of the screen's width it draws on, from the left, when it is in no panel.</summary>
    public float WidthShare { get; set; } = 1;

    /// <summary>The screen pixels that it draws to.</summary>
    public Rect Viewport => InPanel ? Panel : new Rect(0, 0, Display.Width * WidthShare, Display.Height);

    /// <summary>The part of the world that it sees.</summary>
    public Rect View
    {
        get
        {
            var aspect = Viewport.IsEmpty ? 1 : Viewport.Width / Viewport.Height;
            var local = Projection ?? Rect.Around(Vector2.Zero, 2 * HalfHeight * new Vector2(aspect, 1));
            return new Rect(local.Min + Object.Position, local.Size);
        }
    }

    private LayerMask Mask { get; set; } = LayerMask.Of(LayerMask.DefaultLayer);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, Mapping(View, Viewport));

    public Vector2 ScreenToWorld(Vector2 point) => Vector2.Transform(point, Mapping(Viewport, View));

    /// <summary>Draws what it saw at the end of the last frame.</summary>
    public void Draw(DrawList list)
    {
        var outer = list.Transform;
        var toScreen = Mapping(View, Viewport);
        list.Transform = Matrix3x2.Identity;
        list.PushClip(Viewport);
        if (InPanel)
        {
            list.Fill(Viewport, Background);
        }
        else
        {
            list.Background = Background;
        }

        ClearRoom.Begin();
        var outerCamera = _drawing;
        _drawing = this;
        try
        {
            _seen.Draw(list, toScreen);
        }
        finally
        {
            _drawing = outerCamera;
        }

        list.PopClip();
        list.Transform = outer;
    }

    /// <summary>Forgets what it saw, and tells whether it looks at all this frame.</summary>
    internal bool BeginLook(out Rect view, out LayerMask mask)
    {
        _seen.Clear();
        (view, mask) = (View, Mask);
        return !Viewport.IsEmpty;
    }

    internal void See(Renderer renderer) => _seen.Add(renderer);

    protected override void OnEnable() => Runtime.Current.Get<WorldView>().Cameras.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Get<WorldView>().Cameras.Remove(this);
        _seen.Clear();
    }

    private static Matrix3x2 Mapping(Rect from, Rect to)
    {
        var scale = from.IsEmpty ? Vector2.One : to.Size / from.Size;
        return Matrix3x2.CreateScale(scale) with { Translation = to.Min - from.Min * scale };
    }
}
