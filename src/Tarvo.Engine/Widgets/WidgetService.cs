namespace Tarvo.Engine;

/// <summary>Lays out and draws the canvases of a game, and hands them its input.</summary>
internal sealed class WidgetService : Service
{
    private readonly WidgetList _onScreen = new();
    private readonly WidgetList _inWorld = new();
    private readonly Painter _screenPainter;
    private readonly Painter _worldPainter;
    private readonly List<(WorldCanvas Canvas, Placement Place, Rect Clip)> _lifted = [];

    // Counts the skins put on, which change every part that a picture was painted with.
    private int _skins;
    private Dictionary<string, SkinPart> _parts = SkinPart.Index(PlainSkin.Sprites);

    public WidgetService()
    {
        (_screenPainter, _worldPainter) = (new Painter(this), new Painter(this) { PaintsUnseenLines = true });
        Pointers = new PointerRouter(_onScreen);
    }

    public static WidgetService Current => Runtime.Current.Get<WidgetService>();

    public override int Order => 100;

    public List<ScreenCanvas> Canvases { get; } = [];

    public GlyphAtlas Atlas { get; } = new();

    public PointerRouter Pointers { get; }

    public Control? Focused { get; set; }

    public bool TookKeys { get; private set; }

    public WidgetSkin? Skin
    {
        get;
        set
        {
            field = value;
            _parts = SkinPart.Index(PlainSkin.Sprites, value?.Sprites ?? []);
            _skins++;

            // Icons have their own sizes.
            Stage.FindAll<Image>(includeInactive: true).ForEach(image => image.InvalidateLayout());
        }
    }

    public SkinPart? Part(string name) => _parts.GetValueOrDefault(name);

    public override void BeginFrame()
    {
        Atlas.DropRetired();
        if (Focused is { IsRunning: false } or { Interactable: false })
        {
            Focus.Clear();
        }
        Pointers.Update();
        TookKeys = Focused is InputField && Keyboard.Strokes.Length > 0;
        foreach (var stroke in Keyboard.Strokes)
        {
            (Focused as InputField)?.Take(stroke);
        }
    }

    public override void EndFrame()
    {
        if (!Machine.HasGraphics)
        {
            return;
        }
        _onScreen.Begin(new Rect(Vector2.Zero, Display.Size));
        foreach (var canvas in Canvases)
        {
            canvas.UpdateLayout();
            _onScreen.AddRoot(canvas, new Placement(Vector2.Zero, canvas.ScaleFactor));
        }
        _onScreen.End();
    }

    public override void Draw(DrawList list)
    {
        _onScreen.Draw(list, _screenPainter);

        // Where no widget stood for them, over everything.
        PaintLifted(list);
    }

    /// <summary>Keeps a world canvas of this picture to be painted over the interface.</summary>
    internal void Lift(WorldCanvas canvas, Placement place, Rect clip) => _lifted.Add((canvas, place, clip));

    /// <summary>Paints the world canvases lifted in this picture, in the order in which the world drew them, once.</summary>
    internal void PaintLifted(DrawList list)
    {
        foreach (var (canvas, place, clip) in _lifted)
        {
            list.PushClip(clip);
            canvas.PaintLifted(place, list);
            list.PopClip();
        }
        _lifted.Clear();
    }

    /// <summary>Draws one tree on its own, or its kept picture while that is still true.</summary>
    public void DrawAlone(Widget root, Placement place, DrawList list, KeptPicture? picture = null)
    {
        if (picture?.TryDraw(list, root, place, _skins) == true)
        {
            return;
        }
        var firstQuad = list.QuadCount;
        _inWorld.Begin(list.Clip);
        _inWorld.AddRoot(root, place);
        _inWorld.End();
        _inWorld.Draw(list, _worldPainter);
        picture?.Keep(list, firstQuad, _inWorld.Items, root, place, _skins);
    }

    public override void Dispose() => Atlas.Dispose();
}
