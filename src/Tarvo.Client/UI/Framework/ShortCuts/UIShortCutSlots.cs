namespace Tarvo.Client;

/// <summary>A button that opens a window, and whose icon can be dragged to the short-cut bar.</summary>
public abstract class UIShortCutSlot : UIView, IDragSource
{
    /// <summary>Its number in drag messages.</summary>
    public int m_Index;
    public UIDragAndDropable m_DragAndDropable = null!;
    public Image m_Image = null!;
    public Button m_Button = null!;

    Sprite? IDragSource.DraggedIcon => Kind is { } kind ? Theme.Icon(kind.Icon) : null;

    protected abstract ShortCutKind? Kind { get; }

    public virtual void OnGhostCreated() => UIUtils.m_ShortCutBar?.HighlightFreeSlots(true);

    public void OnDragEnded()
    {
        UIUtils.m_ShortCutBar?.HighlightFreeSlots(false);
        UIUtils.m_MainMenu?.ShowButtons();
    }

    protected Button Draggable(string p_Tag, Button p_Button)
    {
        m_Button = p_Button.Tagged(p_Tag).Named($"{m_Index}").OnClick(ToggleWindow);
        m_Button.Attach(out m_DragAndDropable).Attach(out InterfaceAudioTrigger sound);
        m_DragAndDropable.m_InterfaceAudioTrigger = sound;

        // Neither the bar nor the menu is long enough to scroll, so a drag needs no hold first.
        m_DragAndDropable.m_SpeedDrag = 0;
        return m_Button;
    }

    private void ToggleWindow()
    {
        if (Kind is { } kind)
        {
            GameMenus.Toggle(kind.Menu);
        }
    }
}

/// <summary>One place of the short-cut bar.</summary>
public sealed class UIShortCutBarSlot : UIShortCutSlot
{
    public ShortCutBarTypeReference m_ShortcutType = ShortCutBarTypeReference.Max;
    public Widget m_HighlightedSlot = null!;

    private Label m_Title = null!;

    protected override ShortCutKind? Kind => ShortCutKind.Of(m_ShortcutType);

    public void Redraw()
    {
        m_Image.Part = Kind?.Icon;
        m_Image.Visible = m_DragAndDropable.dragable = Kind != null;
        m_Button.Background = Kind is null ? Chrome.Glass : Chrome.Button;
        m_Title.Localised(Kind?.Title ?? eClientStrings.EmptyShortCut);
        Object.Name = $"{m_ShortcutType} short cut";
    }

    protected override Widget Build() =>
        Draggable("ShortCutBarSlot", Clickable(
                m_Image = Image().At(Anchor.Center, y: 1),
                m_HighlightedSlot = Stack().On(Chrome.Highlight).ClickThrough().Hidden())
            .Size(UIHud.ButtonSize).Tip(m_Title = Label(Theme.Small)));
}

/// <summary>The main menu's button for the kind of window whose number it has.</summary>
public sealed class UIShortCutMenuSlot : UIShortCutSlot
{
    protected override ShortCutKind Kind => ShortCutKind.All[m_Index];

    /// <summary>Gives the slot its icon back, and its number unless that is negative.</summary>
    public void Clean(int p_Index)
    {
        m_Image.Alpha = 1;
        if (p_Index >= 0)
        {
            m_Button.Object.Name = $"{p_Index}";
        }
    }

    /// <summary>The icon leaves its button while the pointer carries it.</summary>
    public override void OnGhostCreated()
    {
        base.OnGhostCreated();
        m_Image.Alpha = 0;
    }

    protected override Widget Build()
    {
        Object.Name = $"{(ShortCutBarTypeReference)m_Index} menu slot";
        return Draggable("ShortCutMenuSlot", UIMainMenu.Entry(m_Image = Icon(Kind.Icon), Kind.Title));
    }
}
