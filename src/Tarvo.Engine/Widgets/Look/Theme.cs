namespace Tarvo.Engine;

/// <summary>The colours, text styles and spacing that all windows share, and the skin that they are drawn with.</summary>
public static class Theme
{
    /// <summary>The canvas units of one pixel of the skin.</summary>
    public const float PixelSize = 2;

    public const float SmallGap = 4;
    public const float Gap = 8;
    public const float LargeGap = 16;
    public const float ControlHeight = 34;

    /// <summary>The side of a slot that holds one icon.</summary>
    public const float SlotSize = 48;

    public static readonly Color Text = Color.Hex(0xF4EEDC);
    public static readonly Color Muted = Color.Hex(0xA9ADC4);
    public static readonly Color Accent = Color.Hex(0xF9D858);
    public static readonly Color Good = Color.Hex(0x86DC5C);
    public static readonly Color Bad = Color.Hex(0xFF7A63);
    public static readonly Color Info = Color.Hex(0x7FB8F5);
    public static readonly Color Dark = Color.Hex(0x221A2E);

    /// <summary>What lies over the screen behind a question.</summary>
    public static readonly Color Shade = Color.Hex(0x100D1A) with { A = 160 };

    public static readonly Color Red = Color.Hex(0xE04A48);
    public static readonly Color Green = Color.Hex(0x58C24F);
    public static readonly Color Blue = Color.Hex(0x4A86E8);
    public static readonly Color Purple = Color.Hex(0xA56EE0);
    public static readonly Color Orange = Color.Hex(0xF7A040);

    public static readonly TextStyle Banner = new(32, Accent, Bold: true, TextEffect.Outline);
    public static readonly TextStyle Title = new(20, Accent, Bold: true);
    public static readonly TextStyle Heading = new(17, Accent, Bold: true);
    public static readonly TextStyle Body = new(15, Text);
    public static readonly TextStyle Strong = new(15, Text, Bold: true);
    public static readonly TextStyle Small = new(13, Text);
    public static readonly TextStyle Note = new(13, Muted);

    /// <summary>For text over the world, an icon or a bar.</summary>
    public static readonly TextStyle Overlay = new(13, Text, Bold: true, TextEffect.Outline);

    /// <summary>For text on <see cref="Chrome.Paper"/> and <see cref="Chrome.Bubble"/>.</summary>
    public static readonly TextStyle Written = new(15, Color.Hex(0x3F2630), Effect: TextEffect.None);

    /// <summary>None for the plain built-in look, which also stands in for any part that a skin lacks.</summary>
    public static WidgetSkin? Skin
    {
        get => WidgetService.Current.Skin;
        set => WidgetService.Current.Skin = value;
    }

    /// <summary>The sprite of a named icon or part of the skin.</summary>
    public static Sprite? Icon(string name) => WidgetService.Current.Part(name)?.Sprite;
}
