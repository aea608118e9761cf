namespace Tarvo.Client;

/// <summary>
/// What Escape brings up when there is nothing to close: every window by its button, to be dragged onto the short cuts. The
/// options open it too.
/// </summary>
public sealed class UIMainMenu : UIView
{
    public UIShortCutPlugin m_ShortCutMenu = null!;

    /// <summary>A button of the menu, with its icon before its text.</summary>
    public static Button Entry(Image p_Icon, eClientStrings p_Title) =>
        Button(Row(p_Icon, Caption(p_Title).With(caption => caption.Align = TextAlign.Left).Grow())).Pad(new Edges(10, 5, 8, 7));

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    public void ShowOrHide() => Visible = !Visible;

    /// <summary>Puts back what a drag took out of the menu.</summary>
    public void ShowButtons() => m_ShortCutMenu.UpdateShortCut();

    protected override Widget Build() =>
        Dialog(eClientStrings.ShortCutsTitle,
            m_ShortCutMenu = New<UIShortCutPlugin>(),
            Label(eClientStrings.ShortCutsHint, Theme.Note).Centered(),
            Divider(),
            New<UIShortcuts>())
        .Closable(Hide).Width(440).At(Anchor.Center, y: 40);

    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() is null)
        {
            Hide();
        }
    }
}
