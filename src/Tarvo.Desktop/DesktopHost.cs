/*
 * Answers the engine's requests about the machine through SDL.
 */
namespace Tarvo.Desktop;

/// <summary>A desktop computer, as the engine sees it.</summary>
public sealed class DesktopHost : Host
{
    public override bool HasGraphics => true;

    public override string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    public override float BatteryLevel
    {
        get
        {
            Sdl.SDL_GetPowerInfo(out _, out var percent);
            // SDL gives a negative percentage when it knows no charge. That stays -1, and 50
            // becomes 0.5.
            return percent < 0 ? -1 : percent / 100f;
        }
    }

    public override bool KeepAwake
    {
        set
        {
            // Only the setter is overridden, so the base must get the value too.
            base.KeepAwake = value;
            if (value)
            {
                Sdl.SDL_DisableScreenSaver();
            }
            else
            {
                Sdl.SDL_EnableScreenSaver();
            }
        }
    }

    public override void OpenLink(Uri link)
    {
        // SDL returns 0 for success.
        if (Sdl.SDL_OpenURL(link.AbsoluteUri) != 0)
        {
            base.OpenLink(link);
        }
    }
}
