/*
 * Declares the SDL 2 calls for events, power, the screen saver, the clipboard, links and the
 * window's minimum size. The static constructor chooses the library's file name for the system
 * before the first call. VideoDriver and Clipboard wrap raw pointers, so that callers see only
 * managed strings, empty where SDL gives null.
 */
using System.Runtime.InteropServices;

namespace Tarvo.Desktop;

/// <summary>The few calls into SDL that MonoGame, which ships it, does not offer.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";

    /// <summary>
    /// The runtime asks this for each library that the assembly imports. Returning 0 for another
    /// name, such as openal, leaves it to the usual search. An assembly can have only one resolver,
    /// and setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) => name != Library ? 0 :
        NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
            assembly,
            path));

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
        FingerDown = 0x700,
        FingerUp = 0x701,
        FingerMotion = 0x702,
    }

    public static string VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) ?? "";

    public static string Clipboard
    {
        get
        {
            var text = SDL_GetClipboardText();
            // Copied before the memory is freed. SDL allocates the text for the caller, who must
            // give it back through SDL_free.
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            SDL_free(text);
            return copy;
        }

        set => SDL_SetClipboardText(value);
    }

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    /// <summary>
    /// Removes a watch only when both the function and the state are those that were added.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    [LibraryImport(Library)]
    public static partial int SDL_GetPowerInfo(out int seconds, out int percent);

    [LibraryImport(Library)]
    public static partial void SDL_EnableScreenSaver();

    [LibraryImport(Library)]
    public static partial void SDL_DisableScreenSaver();

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_OpenURL(string url);

    /// <summary>
    /// SDL keeps ownership of this text, so it is not freed.
    /// </summary>
    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    /// <summary>
    /// Returns a raw pointer because a string result would be freed by the marshaller, with the
    /// wrong allocator.
    /// </summary>
    [LibraryImport(Library)]
    private static partial nint SDL_GetClipboardText();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    [LibraryImport(Library)]
    private static partial void SDL_free(nint memory);

    /// <summary>The fields that we read, from the several shapes that an event can have.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        public const byte FocusLost = 13;

        /// <summary>The device of the mouse events that SDL makes up from touches.</summary>
        public const uint TouchAsMouse = uint.MaxValue;

        /// <summary>
        /// The fields below overlap, so check Type before reading them: the bytes at 16 are a scan
        /// code, a mouse button or half of a finger's id.
        /// </summary>
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public byte WindowEvent;
        [FieldOffset(13)] public byte KeyRepeat;
        [FieldOffset(16)] public int ScanCode;
        [FieldOffset(20)] public int KeyCode;
        /// <summary>
        /// UTF-8 that ends with a zero byte.
        /// </summary>
        [FieldOffset(12)] public fixed byte Text[32];
        [FieldOffset(12)] public uint MouseDevice;
        [FieldOffset(16)] public byte MouseButton;
        [FieldOffset(20)] public int MouseX;
        [FieldOffset(24)] public int MouseY;
        /// <summary>
        /// Shares its place with MouseX, as a wheel event has its own x at 16.
        /// </summary>
        [FieldOffset(20)] public int WheelY;
        [FieldOffset(16)] public long Finger;
        /// <summary>
        /// Finger positions are fractions from 0 to 1, while the mouse's are whole window
        /// coordinates.
        /// </summary>
        [FieldOffset(24)] public float FingerX;
        [FieldOffset(28)] public float FingerY;
    }
}
