namespace Tarvo.Client;

/// <summary>The game's own adjectives for layouts.</summary>
public static class UIFluent
{
    private const float TipWidth = 260;
    private const int TipOrder = 900;

    /// <summary>Shows a fixed text and follows the language from then on. Calling it again changes the text.</summary>
    public static Label Localised(this Label p_Label, eClientStrings p_Text)
    {
        var strings = p_Label.Get<UILocalisedStrings>() ?? p_Label.Object.Add<UILocalisedStrings>();
        if (strings.m_Strings is not [var only] || only.m_StringKey != p_Text)
        {
            strings.m_Strings = [new ClientLocalisedString { m_Text = p_Label, m_StringKey = p_Text }];
            strings.Apply();
        }
        return p_Label;
    }

    /// <summary>What the buttons at and under it play in place of the usual click.</summary>
    public static T Sound<T>(this T p_Widget, InterfaceSfxType p_Sound) where T : Widget =>
        p_Widget.Attach(out InterfaceClickSound sound).With(_ => sound.m_InterfaceSfx = p_Sound);

    /// <summary>What plays whenever it appears.</summary>
    public static T OpeningSound<T>(this T p_Widget, InterfaceSfxType p_Sound) where T : Widget =>
        p_Widget.With(widget => widget.Object.Add(new InterfaceAudioTriggerOnActivate { m_InterfaceSfx = p_Sound }));

    /// <summary>A tooltip, for whatever shows only an icon.</summary>
    public static T Tip<T>(this T p_Widget, eClientStrings p_Text) where T : Widget =>
        p_Widget.Tip(UIView.Label(p_Text, Theme.Small));

    /// <summary>A tooltip that code writes: it shows what the content holds at the moment that it opens.</summary>
    public static T Tip<T>(this T p_Widget, Widget p_Content) where T : Widget
    {
        var tip = p_Content.On(Chrome.Tooltip).Pad(10, 6).Max(TipWidth).At(Anchor.Center).Floating();
        tip.ClickThrough().Attach(out UIKeepInScreen _).SortOrder = TipOrder;
        return p_Widget.With(widget => widget.Object.Add<UIShowToolTip>().m_Template = tip.Object);
    }

    /// <summary>Marks a tab or a list row as the chosen one, or not.</summary>
    public static Button Selected(this Button p_Button, bool p_Selected = true)
    {
        bool isTab = p_Button.Background is Chrome.Tab or Chrome.ActiveTab;
        p_Button.Background = isTab ? (p_Selected ? Chrome.ActiveTab : Chrome.Tab) : p_Selected ? Chrome.SelectedRow : Chrome.Row;
        return p_Button;
    }
}
