namespace Tarvo.Engine;

/// <summary>Whether a widget stops the pointer from reaching what is behind it.</summary>
public enum PointerMode
{
    /// <summary>When it has a background, or its object handles pointer events.</summary>
    Auto,
    Block,

    /// <summary>Neither it nor anything inside it does.</summary>
    Ignore,
}

/// <summary>
/// A rectangle of the interface; an object has at most one. A plain widget lays its children over each other, each at its
/// anchor. Sizes are in canvas units, and the object's own position and scale play no part.
/// </summary>
public partial class Widget : Component
{
    /// <summary>Whether its object is switched on. A hidden widget takes no room.</summary>
    [Transient]
    public bool Visible
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    /// <summary>The name of the part of the skin that is drawn behind its content.</summary>
    public string? Background { get; set => ChangeLook(ref field, value); }

    public Color BackgroundColor { get; set => ChangeLook(ref field, value); } = Color.White;

    /// <summary>Fades it with everything inside it.</summary>
    public float Alpha { get; set => ChangeLook(ref field, value); } = 1;

    /// <summary>Cuts off what its children draw outside it.</summary>
    public bool Clips { get; set => ChangeLook(ref field, value); }

    /// <summary>Above zero, lifts it with its children over all widgets of a lower order, and out of any clipping.</summary>
    public int SortOrder { get; set => ChangeLook(ref field, value); }

    public PointerMode PointerMode { get; set; }

    /// <summary>The widget of the parent object.</summary>
    public Widget? Container => Object?.Parent?.Widget;

    /// <summary>The number of child objects, hidden ones included.</summary>
    public int ChildCount => Object.Children.Count;

    /// <summary>The component of the child at an index: a row of a list.</summary>
    public T Child<T>(int index) where T : Component =>
        Object.Children[index].Get<T>()
            ?? throw new InvalidOperationException($"Child {index} of {Object.Name} is no {typeof(T).Name}.");

    /// <summary>Moves a widget here, after the other children.</summary>
    public T Append<T>(T child) where T : Widget
    {
        child.Object.SetParent(Object);
        return child;
    }

    /// <summary>Adds children from the factory, or removes the last ones, until there are so many.</summary>
    public void SetChildCount(int count, Func<Widget> create)
    {
        while (ChildCount < count)
        {
            Append(create());
        }
        TrimChildren(count);
    }

    /// <summary>
    /// Destroys the children from an index on. They leave at once, so a list can be refilled in the same frame.
    /// </summary>
    public void TrimChildren(int keep = 0)
    {
        while (ChildCount > Math.Max(0, keep))
        {
            var surplus = Object.Children[^1];
            surplus.Active = false;
            surplus.SetParent(null);
            surplus.Destroy();
        }
    }

    /// <summary>
    /// Counts the changes to its properties and to those of all inside it that change what they paint: their layout, look
    /// and state. A canvas whose widgets paint from these alone may draw its last picture again while it stays.
    /// </summary>
    internal int Looks { get; private set; }

    /// <summary>Draws what it shows over its background and under its children.</summary>
    protected internal virtual void Paint(Painter painter)
    {
    }

    /// <summary>Something that it paints changed.</summary>
    protected internal void LooksChanged()
    {
        for (var widget = this; widget != null; widget = widget.Container)
        {
            widget.Looks++;
        }
    }

    /// <summary>Sets a value that only its painting depends on.</summary>
    protected void ChangeLook<T>(ref T member, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(member, value))
        {
            member = value;
            LooksChanged();
        }
    }

    private protected override void OnEnabledSet() => LooksChanged();

    internal bool StopsPointer => PointerMode == PointerMode.Block || Background != null || Object.Get<IPointerHandler>() != null;
}
