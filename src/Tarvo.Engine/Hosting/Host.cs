namespace Tarvo.Engine;

public enum HostPlatform
{
    Other,
    Windows,
    Linux,
    MacOS,
    Android,
    IPhone,
}

/// <summary>Storage for passwords and the like, protected by the machine.</summary>
public interface ISecretStore
{
    /// <summary>The secret, or null when there is none or it cannot be read.</summary>
    string? Read(string name);

    /// <summary>Keeps a secret; null forgets it.</summary>
    void Write(string name, string? secret);
}

/// <summary>
/// What the engine needs of a machine. As it stands this is the headless host: no screen, no sound, no input.
/// A host with a screen pushes events into <see cref="InputState"/> and shows what <see cref="Runtime.Draw"/> lists.
/// </summary>
public class Host
{
    public required string DataFolder { get; init; }

    public IReadOnlyList<string> Arguments { get; init; } = [];

    public HostPlatform Platform { get; init; } =
        OperatingSystem.IsWindows() ? HostPlatform.Windows :
        OperatingSystem.IsLinux() ? HostPlatform.Linux :
        OperatingSystem.IsMacOS() ? HostPlatform.MacOS : HostPlatform.Other;

    /// <summary>Unless the host has better, secrets last as long as the process.</summary>
    public ISecretStore Secrets { get; init; } = new MemorySecrets();

    public virtual bool HasGraphics => false;

    /// <summary>The size of the screen in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The part of the screen that no notch or rounded corner hides.</summary>
    public virtual Rect SafeArea => new(Vector2.Zero, ScreenSize);

    public virtual string Clipboard { get; set; } = "";

    /// <summary>From 0 to 1; below 0 where there is no battery.</summary>
    public virtual float BatteryLevel => -1;

    /// <summary>The picture of the mouse cursor, its hot spot at the top left; null for the system's own.</summary>
    public virtual Texture? Cursor { get; set; }

    public virtual int FramesPerSecond { get; set; } = 60;

    public virtual bool KeepAwake { get; set; }

    public bool QuitRequested { get; set; }

    /// <summary>Shows a web page in the player's browser.</summary>
    public virtual void OpenLink(Uri link) => Log.Info($"No browser to open {link}");

    private sealed class MemorySecrets : ISecretStore
    {
        private readonly Dictionary<string, string?> _secrets = [];

        public string? Read(string name) => _secrets.GetValueOrDefault(name);

        public void Write(string name, string? secret) => _secrets[name] = secret;
    }
}
