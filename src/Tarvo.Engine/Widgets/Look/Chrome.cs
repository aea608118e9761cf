namespace Tarvo.Engine;

/// <summary>The names of the stretching parts that every skin has. States are parts too: "button:hovered".</summary>
public static class Chrome
{
    /// <summary>Plain white, to be coloured.</summary>
    public const string Solid = "solid";

    /// <summary>The frame of a window.</summary>
    public const string Window = "window";
    public const string TitleBar = "title-bar";

    /// <summary>A raised plate.</summary>
    public const string Panel = "panel";

    /// <summary>A sunken well for lists and details.</summary>
    public const string Inset = "inset";

    /// <summary>A see-through plate over the world.</summary>
    public const string Glass = "glass";
    public const string Paper = "paper";
    public const string Bubble = "bubble";
    public const string Tooltip = "tooltip";
    public const string Divider = "divider";

    /// <summary>A hollow frame that marks what is selected.</summary>
    public const string Highlight = "highlight";

    public const string Button = "button";
    public const string PrimaryButton = "button-primary";
    public const string DangerButton = "button-danger";
    public const string Tab = "tab";
    public const string ActiveTab = "tab-active";
    public const string Row = "row";
    public const string SelectedRow = "row-selected";
    public const string Slot = "slot";
    public const string Field = "field";
    public const string Knob = "knob";
    public const string Bar = "bar";
    public const string BarFill = "bar-fill";
    public const string ScrollTrack = "scroll-track";
    public const string ScrollThumb = "scroll-thumb";
}

/// <summary>The names of the small general icons of a skin.</summary>
public static class Symbols
{
    public const string Close = "close";
    public const string Check = "check";
    public const string Up = "arrow-up";
    public const string Down = "arrow-down";
    public const string Left = "arrow-left";
    public const string Right = "arrow-right";
    public const string Plus = "plus";
    public const string Minus = "minus";
    public const string Lock = "lock";
    public const string Search = "search";
    public const string Star = "star";
    public const string Warning = "warning";

    /// <summary>A small white ball, to be coloured: unread, online.</summary>
    public const string Dot = "dot";

    /// <summary>A large white disc, to be coloured.</summary>
    public const string Disc = "disc";

    /// <summary>A large round frame.</summary>
    public const string Ring = "ring";

    /// <summary>The point under a <see cref="Chrome.Bubble"/>.</summary>
    public const string BubbleTail = "bubble-tail";
}
