namespace Tarvo.Client;

/// <summary>The frame that <see cref="UIView.Dialog(eClientStrings, Widget[])"/> makes: a title bar over a column.</summary>
public sealed class UIDialog : Column
{
    public Label m_Title = null!;
    public Column m_Content = null!;
    public Row m_TitleBar = null!;

    /// <summary>Adds a close button to the title bar. It calls the window's own way of closing.</summary>
    public UIDialog Closable(Action p_Close)
    {
        m_TitleBar.Append(View.IconButton(Symbols.Close, p_Close).Danger().Size(30, 32).Pad(new Edges(6, 6, 6, 8)));
        return this;
    }

    internal static UIDialog Create(Label p_Title, Widget?[] p_Children)
    {
        var dialog = View.New<UIDialog>().On(Chrome.Window).Pad(8).Gap(0).Min(300).At(Anchor.Center).Attach(out UIKeepInScreen _);
        p_Title.Style = Theme.Title;
        dialog.m_Title = p_Title.OneLine().Grow();
        dialog.m_TitleBar = View.Row(p_Title).On(Chrome.TitleBar).Pad(new Edges(12, 4, 6, 6)).Min(0, 42)
            .Attach(out UIWindow frame);
        dialog.m_Content = View.Column(p_Children).Gap(10).Pad(12).Grow();
        frame.onClose = CloseOption.DoNothing;
        return dialog.Holding(dialog.m_TitleBar, dialog.m_Content);
    }
}
