/*
 * Keeps the picture names in one place, so that code such as UIRoot.AddSideMenu passes
 * HudIcons.Menu and not a literal. The constants are compiled into their users, so another
 * assembly sees a changed name only after it is rebuilt.
 */
namespace Tarvo.Client;

/// <summary>The names of the pictures that the skin holds for the HUD.</summary>
public static class HudIcons
{
    public const string Menu = "hud/menu";
    public const string SlotRim = "hud/slot_rim";
    public const string BrokenWeapon = "hud/broken_weapon";
    public const string NextTarget = "hud/next_target";
    public const string Hand = "hud/hand";
    public const string SoundOff = "hud/sound_off";
    public const string Battery = "hud/battery";
    public const string JoystickBase = "hud/joystick_base";
    public const string JoystickRim = "hud/joystick_rim";
    public const string JoystickKnob = "hud/joystick_knob";
    public const string RoundButton = "hud/round_button";
    public const string Vignette = "hud/vignette";
    public const string Banner = "hud/banner";
    public const string NewBanner = "hud/banner_new";
}
